using Quellora.Game.Tiles;

namespace Quellora.Game.Art;

/// <summary>
/// The painter of every texture key (<see cref="TextureKeys"/>): each tile face, the tile's back and body,
/// the felt and the prop face.
/// </summary>
public static class TextureRecipes
{
    public static IReadOnlyList<TextureRecipe> All { get; } = Make();

    private static List<TextureRecipe> Make()
    {
        var recipes = new List<TextureRecipe>();
        for (int n = 1; n <= 9; n++)
        {
            int number = n;
            recipes.Add(Face(TextureKeys.Dots[n - 1], c => DotFacePainter.Paint(c, number)));
            recipes.Add(Face(TextureKeys.Bamboos[n - 1], c => BambooFacePainter.Paint(c, number)));
            recipes.Add(Face(TextureKeys.Characters[n - 1], c => CharacterFacePainter.Paint(c, number)));
        }
        for (int seat = 0; seat < TextureKeys.Winds.Length; seat++)
        {
            int wind = seat;
            recipes.Add(Face(TextureKeys.Winds[seat], c => HonourFacePainter.Wind(c, wind)));
        }
        recipes.Add(Face(TextureKeys.DragonRed, HonourFacePainter.RedDragon));
        recipes.Add(Face(TextureKeys.DragonGreen, HonourFacePainter.GreenDragon));
        recipes.Add(Face(TextureKeys.DragonWhite, HonourFacePainter.WhiteDragon));
        for (int n = 1; n <= 4; n++)
        {
            int number = n;
            recipes.Add(Face(TextureKeys.Flowers[n - 1], c => HonourFacePainter.Flower(c, number)));
            recipes.Add(Face(TextureKeys.Seasons[n - 1], c => HonourFacePainter.Season(c, number)));
        }
        // The bodies and the felt have no fine detail: one mipmap level per pixel looks the same as a
        // blend of two, and halves their texture reads.
        recipes.Add(new(TextureKeys.TileBack, _ => TileBodyPainter.Back(), Repeat: false, BlendLevels: false));
        recipes.Add(new(TextureKeys.TileIvory, _ => TileBodyPainter.Ivory(), Repeat: false, BlendLevels: false));
        recipes.Add(new(TextureKeys.TableFelt, _ => FeltPainter.Paint(), Repeat: true, BlendLevels: false));
        recipes.Add(Face(TextureKeys.TileProp, PropFacePainter.Paint, background: false, glyphs: false));
        return recipes;
    }

    private static TextureRecipe Face(string key, Action<FaceCanvas> paint, bool background = true, bool glyphs = true) =>
        new(key, rasters =>
        {
            using var raster = rasters(FacePalette.FaceWidth * FacePalette.Supersample, FacePalette.FaceHeight * FacePalette.Supersample, FacePalette.Ivory);
            var canvas = new FaceCanvas(raster, glyphs);
            if (background) FaceBackground.Paint(canvas);
            paint(canvas);
            return raster.Finish(FacePalette.FaceWidth, FacePalette.FaceHeight);
        }, Repeat: false, BlendLevels: true);
}
