namespace Quellora.Game.Art;

/// <summary>
/// One texture of the tiles and the table: its key, how it is painted (on any thread; faces on a raster
/// the window makes), and how it is to be sampled once uploaded.
/// </summary>
/// <param name="Repeat">Wraps round at the edges (the felt) instead of clamping.</param>
/// <param name="BlendLevels">Blends two mipmap levels (faces, so they stay crisp when small) instead of taking the nearest one.</param>
public readonly record struct TextureRecipe(string Key, Func<FaceRasterFactory, RgbaImage> Paint, bool Repeat, bool BlendLevels);
