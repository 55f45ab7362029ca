namespace Quellora.Game.Art;

/// <summary>Makes a raster of that size in pixels, every pixel <paramref name="ground"/>.</summary>
public delegate IFaceRaster FaceRasterFactory(int width, int height, Rgba ground);
