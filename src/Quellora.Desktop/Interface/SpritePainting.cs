using Quellora.Desktop.Art;
using Quellora.Desktop.Interface.Sprites;
using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>
/// Paints every interface sprite of the game's <see cref="UiSpriteArt"/> into images without the GPU,
/// so it can run on a worker thread while the window opens. With QUELLORA_SPRITE_DUMP set to a folder,
/// each sprite is also written there as a PNG (for art work).
/// </summary>
public static class SpritePainting
{
    public const string IconFontFile = "fonts/FontAwesome.ttf";

    /// <summary>Starts painting on a worker thread; a missing icon font faults the task with a <see cref="ContentException"/>.</summary>
    public static Task<IReadOnlyList<PaintedSprite>> Start(ContentLoader content) =>
        Task.Factory.StartNew(() => Paint(content), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Paints every sprite, on this thread and a few of the pool's; returns once all are painted.</summary>
    public static IReadOnlyList<PaintedSprite> Paint(ContentLoader content)
    {
        var fontPath = content.FilePath(IconFontFile)
            ?? throw new ContentException(Path.Combine(content.Root, IconFontFile), "not found");
        var glyphs = IconGlyphs.Render(fontPath, UiSpriteArt.Glyph.All.Concat(UiSpriteArt.HudGlyph.All).ToArray(), 256);
        var dump = Environment.GetEnvironmentVariable("QUELLORA_SPRITE_DUMP");
        var recipes = UiSpriteArt.Recipes(glyphs);
        var sprites = new PaintedSprite[recipes.Count];
        // Side by side: one after the other they held up the loading view by half a second. On at most
        // six cores: the scene is built, the window opened and the code compiled on the others meanwhile.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 6) };
        Parallel.For(0, recipes.Count, cores, i =>
        {
            var recipe = recipes[i];
            var image = recipe.Paint().ToPixels().ToRaylibImage();
            if (dump != null) Raylib.ExportImage(image, Path.Combine(dump, recipe.Key.Replace('/', '_') + ".png"));
            if (PaintedSprite.NeedsMipmaps(recipe.Border, image.Width)) MipmapChain.Add(ref image);
            sprites[i] = new PaintedSprite(recipe.Key, image, recipe.Border);
        });
        PaintingMemory.Release();
        return sprites;
    }
}
