using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// One texture of the <see cref="TextureLibrary"/>: its key, how it is painted into an image (on any
/// thread; the face font is shared), and how it is sampled once uploaded.
/// </summary>
/// <param name="Repeat">Wraps round at the edges (the felt) instead of clamping.</param>
/// <param name="BlendLevels">Blends two mipmap levels (faces, so they stay crisp when small) instead of taking the nearest one.</param>
public readonly record struct TextureRecipe(string Key, Func<FaceFont, Image> Paint, bool Repeat, bool BlendLevels);
