using Quellora.Desktop.Interface;
using Quellora.Desktop.Interface.Sprites;
using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The interface sprites are painted side by side on several cores; a recipe that shared anything
/// with another (a canvas, a buffer, a glyph it changed) would come out different from its painting
/// alone, or land in another's place.
/// </summary>
public sealed class SpritePaintingTests
{
    [Fact]
    public unsafe void Sprites_painted_side_by_side_match_each_painted_alone_in_order_and_pixels()
    {
        var content = ContentLoader.Default();
        var painted = SpritePainting.Paint(content);
        var glyphs = IconGlyphs.Render(content.FilePath(SpritePainting.IconFontFile)!,
            UiSpriteArt.Glyph.All.Concat(UiSpriteArt.HudGlyph.All).ToArray(), 256);
        var recipes = UiSpriteArt.Recipes(glyphs);
        try
        {
            Assert.Equal(recipes.Select(r => r.Key), painted.Select(p => p.Key));
            for (int i = 0; i < recipes.Count; i++)
            {
                var alone = recipes[i].Paint().ToPixels();
                var together = painted[i].Image;
                Assert.Equal(recipes[i].Border, painted[i].Border);
                Assert.Equal((alone.Width, alone.Height), (together.Width, together.Height));
                // The first level only: the mipmaps below it are made from it.
                var spanTogether = new ReadOnlySpan<byte>(together.Data, alone.Pixels.Length);
                Assert.True(alone.Pixels.AsSpan().SequenceEqual(spanTogether), $"{recipes[i].Key} differs when painted beside the others");
            }
        }
        finally
        {
            foreach (var sprite in painted) Raylib.UnloadImage(sprite.Image);
        }
    }
}
