using Quellora.Desktop.Ui.Sprites;
using Quellora.Runtime.Content;
using Quellora.Runtime.Engine;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop.Ui;

/// <summary>
/// The interface sprites as textures, painted once when the window opens and found by key
/// ("ui/star"). Their sizes and nine-slice borders are published to the engine's <see cref="SpriteMetrics"/>.
/// With QUELLORA_SPRITE_DUMP set to a folder, each sprite is also written there as a PNG (for art work).
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly Quellora.Runtime.Logging.Logger _log;

    public SpriteLibrary(Engine engine)
    {
        _log = engine.Log;
        var fontPath = engine.Content.FilePath("fonts/FontAwesome.ttf")
            ?? throw new ContentException(Path.Combine(engine.Content.Root, "fonts/FontAwesome.ttf"), "not found");
        var glyphs = IconGlyphs.Render(fontPath, UiSpriteArt.Glyph.All.Concat(UiSpriteArt.HudGlyph.All).ToArray(), 256);
        var metrics = SpriteMetrics.Of(engine);
        foreach (var sprite in UiSpriteArt.PaintAll(glyphs))
        {
            var image = sprite.Painter.ToImage();
            if (Environment.GetEnvironmentVariable("QUELLORA_SPRITE_DUMP") is { } dump)
                Raylib.ExportImage(image, Path.Combine(dump, sprite.Key.Replace('/', '_') + ".png"));
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            if (sprite.Border == 0 && sprite.Painter.Width >= 64)
            {
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            }
            else Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[sprite.Key] = texture;
            metrics.Set(sprite.Key, new SpriteInfo(sprite.Painter.Width, sprite.Painter.Height, sprite.Border));
        }
        White = _textures["ui/white"];
    }

    public Texture2D White { get; }

    public IEnumerable<string> Keys => _textures.Keys;

    /// <summary>The sprite's texture; an unknown key draws plain white and is logged once.</summary>
    public Texture2D Get(string? key)
    {
        if (key == null) return White;
        if (_textures.TryGetValue(key, out var texture)) return texture;
        if (_reportedMissing.Add(key)) _log.Warning($"No interface sprite \"{key}\"; drawing it plain.");
        return White;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
