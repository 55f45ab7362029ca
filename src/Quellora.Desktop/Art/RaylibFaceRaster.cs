/*
 * Holds one native image that the drawing methods change in place, until Finish scales it to the
 * wanted size, converts it and frees it. The raster can't be drawn on after that. The font is
 * borrowed and outlives it.
 */
using System.Numerics;
using Quellora.Game.Art;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// A face's enlarged painting as a Raylib image: the game's <see cref="FaceCanvas"/> draws on it, and
/// Raylib's image fills, its resizing and the face font make the pixels.
/// </summary>
public sealed class RaylibFaceRaster : IFaceRaster
{
    private readonly FaceFont _font;
    private Image _image;

    public RaylibFaceRaster(int width, int height, Rgba ground, FaceFont font)
    {
        _font = font;
        _image = Raylib.GenImageColor(width, height, ground.ToRaylib());
    }

    public int Width => _image.Width;

    public void Fill(Rgba colour) => Raylib.ImageClearBackground(ref _image, colour.ToRaylib());

    public void Circle(Vector2 centre, int radius, Rgba colour) =>
        Raylib.ImageDrawCircleV(ref _image, centre, radius, colour.ToRaylib());

    public void Rect(float x, float y, float width, float height, Rgba colour) =>
        Raylib.ImageDrawRectangleRec(ref _image, new Rectangle(x, y, width, height), colour.ToRaylib());

    /// <summary>
    /// For (0,0), (1,0), (0,1) the cross product is 1, so the last two corners swap; a negative one
    /// is already the right way round.
    /// </summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        // raylib fills only one winding; put every triangle the same way round.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (cross > 0) (b, c) = (c, b);
        Raylib.ImageDrawTriangle(ref _image, a, b, c, colour.ToRaylib());
    }

    public void Glyph(string text, Vector2 centre, float emPixels, int thickenPixels, Rgba colour)
    {
        var ink = _font.Ink(text);
        float factor = emPixels / _font.BaseSize;
        int width = Math.Max(1, (int)MathF.Round(ink.Width * factor));
        int height = Math.Max(1, (int)MathF.Round(ink.Height * factor));
        // The font keeps and shares its ink image, so the resizing and thickening work on a copy,
        // freed below.
        var sized = Raylib.ImageCopy(ink);
        Raylib.ImageResize(ref sized, width, height);
        // Thickening follows the resize so the radius counts in this image's pixels. It also
        // enlarges the image: 100 pixels wide with radius 3 becomes 106, which is why the target
        // is measured afterwards.
        InkWeight.Thicken(ref sized, thickenPixels);
        var target = new Rectangle(centre.X - sized.Width / 2f, centre.Y - sized.Height / 2f, sized.Width, sized.Height);
        Raylib.ImageDraw(ref _image, sized, new Rectangle(0, 0, sized.Width, sized.Height), target, colour.ToRaylib());
        Raylib.UnloadImage(sized);
    }

    public RgbaImage Finish(int width, int height)
    {
        Raylib.ImageResize(ref _image, width, height);
        var done = _image.ToRgbaImage();
        Dispose();
        return done;
    }

    public void Dispose()
    {
        // Resetting the image makes its width 0, so a second Dispose, such as one after Finish,
        // frees nothing twice.
        if (_image.Width > 0) Raylib.UnloadImage(_image);
        _image = default;
    }
}
