using Quellora.Desktop.Art;
using Quellora.Desktop.Ui.Sprites;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Ui;

/// <summary>
/// Paints every interface sprite into images without the GPU, so it can run on a worker thread while
/// the window opens. With QUELLORA_SPRITE_DUMP set to a folder, each sprite is also written there as
/// a PNG (for art work).
/// </summary>
public static class SpritePainting
{
    public const string IconFontFile = "fonts/FontAwesome.ttf";

    /// <summary>Starts painting on a worker thread; a missing icon font faults the task with a <see cref="ContentException"/>.</summary>
    public static Task<IReadOnlyList<PaintedSprite>> Start(ContentLoader content) =>
        Task.Factory.StartNew(() => Paint(content), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Paints every sprite on this thread.</summary>
    public static IReadOnlyList<PaintedSprite> Paint(ContentLoader content)
    {
        var fontPath = content.FilePath(IconFontFile)
            ?? throw new ContentException(Path.Combine(content.Root, IconFontFile), "not found");
        var glyphs = IconGlyphs.Render(fontPath, UiSpriteArt.Glyph.All.Concat(UiSpriteArt.HudGlyph.All).ToArray(), 256);
        var dump = Environment.GetEnvironmentVariable("QUELLORA_SPRITE_DUMP");
        var sprites = new List<PaintedSprite>();
        foreach (var sprite in UiSpriteArt.PaintAll(glyphs))
        {
            var image = sprite.Painter.ToImage();
            if (dump != null) Raylib.ExportImage(image, Path.Combine(dump, sprite.Key.Replace('/', '_') + ".png"));
            if (PaintedSprite.NeedsMipmaps(sprite.Border, image.Width)) MipmapChain.Add(ref image);
            sprites.Add(new PaintedSprite(sprite.Key, image, sprite.Border));
        }
        PaintingMemory.Release();
        return sprites;
    }
}
