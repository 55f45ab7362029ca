using Quellora.Game.Art;
using Quellora.Runtime.Core;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>
/// The interface sprites as textures, found by key (<see cref="SpriteKeys"/>), uploaded from the images
/// <see cref="SpritePainting"/> made. Their sizes and nine-slice borders are published to an
/// engine's <see cref="SpriteMetrics"/> when the library is given to it, which may be after the
/// upload: a window can upload the sprites while the engine is still being built elsewhere.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteInfo> _infos = new(StringComparer.Ordinal);
    private Quellora.Runtime.Logging.Logger? _log;

    /// <summary>Paints every sprite now, uploads it and gives the library to <paramref name="engine"/>.</summary>
    public SpriteLibrary(Engine engine) : this(SpritePainting.Paint(engine.Content)) => GiveTo(engine);

    /// <summary>Uploads sprites painted beforehand and frees their images.</summary>
    public SpriteLibrary(IReadOnlyList<PaintedSprite> painted)
    {
        foreach (var sprite in painted)
        {
            var image = sprite.Image;
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            if (PaintedSprite.NeedsMipmaps(sprite.Border, image.Width))
            {
                if (texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            }
            else Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[sprite.Key] = texture;
            _infos[sprite.Key] = new SpriteInfo(image.Width, image.Height, sprite.Border);
        }
        White = _textures[SpriteKeys.White];
        NativeHeap.Trim();
    }

    /// <summary>Publishes the sprites' sizes and borders to the engine's interface and reports missing sprites to its log.</summary>
    public void GiveTo(Engine engine)
    {
        _log = engine.Log;
        var metrics = SpriteMetrics.Of(engine);
        foreach (var (key, info) in _infos) metrics.Set(key, info);
    }

    public Texture2D White { get; }

    public IEnumerable<string> Keys => _textures.Keys;

    /// <summary>
    /// The sprite's texture. A key without a painted sprite draws plain white and is logged once, on
    /// the first draw after the library was given to an engine.
    /// </summary>
    public Texture2D Get(string? key)
    {
        if (key == null) return White;
        if (_textures.TryGetValue(key, out var texture)) return texture;
        if (_log != null && _reportedMissing.Add(key))
            _log.Warning($"No interface sprite painted for key \"{key}\" (not among the {nameof(SpriteKeys)} painted by {nameof(UiSpriteArt)}); drawing it as a plain rectangle.");
        return White;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
