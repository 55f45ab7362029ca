using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// The pixels a face is painted on, in pixels of the enlarged painting (y down), and the few fills a
/// <see cref="FaceCanvas"/> builds every shape from. The window provides it: its image drawing and its
/// font rasterising make the faces' exact pixels.
/// </summary>
public interface IFaceRaster : IDisposable
{
    int Width { get; }

    /// <summary>Paints every pixel.</summary>
    void Fill(Rgba colour);

    void Circle(Vector2 centre, int radius, Rgba colour);

    void Rect(float x, float y, float width, float height, Rgba colour);

    /// <summary>A filled triangle, its corners in either order round it.</summary>
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour);

    /// <summary>
    /// Face-font text whose ink is centred on <paramref name="centre"/>, the font's em square
    /// <paramref name="emPixels"/> wide, its strokes thickened by <paramref name="thickenPixels"/> on every side.
    /// </summary>
    void Glyph(string text, Vector2 centre, float emPixels, int thickenPixels, Rgba colour);

    /// <summary>The painting shrunk to its final size; the raster is spent.</summary>
    RgbaImage Finish(int width, int height);
}
