using Quellora.Game.Art;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>A texture painted into an image, waiting to be uploaded; whoever uploads it frees the image.</summary>
public readonly record struct PaintedTexture(TextureRecipe Recipe, Image Image);
