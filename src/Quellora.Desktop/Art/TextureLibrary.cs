using Quellora.Game.Core;
using Quellora.Runtime.Content;
using Quellora.Runtime.Engine;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// Every tile face and surface texture, painted once when the library is made and looked up by key
/// (<see cref="TextureKeys"/>). Needs an open window, since it uploads to the GPU.
/// </summary>
public sealed class TextureLibrary : IDisposable
{
    private const int MinFilter = 0x2801; // GL_TEXTURE_MIN_FILTER
    private const int LinearMipmapNearest = 0x2701; // GL_LINEAR_MIPMAP_NEAREST

    private readonly Dictionary<string, Texture2D> _textures = new();

    private TextureLibrary() { }

    /// <summary>The engine's library, painted on first request and disposed with the engine.</summary>
    public static TextureLibrary For(Engine engine)
    {
        var library = engine.Services.Get<TextureLibrary>();
        if (library != null) return library;
        library = Paint(engine.Content);
        engine.Services.Add(library);
        return library;
    }

    /// <summary>Paints every texture; the face font is read from the content folder and let go afterwards.</summary>
    public static TextureLibrary Paint(ContentLoader content)
    {
        var library = new TextureLibrary();
        try
        {
            using (var font = FaceFont.Load(content))
            {
                library.PaintFaces(font);
            }
            // The bodies and the felt have no fine detail: one mipmap level per pixel looks the same as a
            // blend of two, and halves their texture reads.
            library.Add(TextureKeys.TileBack, TileBodyPainter.Back(), repeat: false, blendLevels: false);
            library.Add(TextureKeys.TileIvory, TileBodyPainter.Ivory(), repeat: false, blendLevels: false);
            library.Add(TextureKeys.TableFelt, FeltPainter.Paint(), repeat: true, blendLevels: false);
            library.AddFace(TextureKeys.TileProp, null, PropFacePainter.Paint, background: false);
        }
        catch
        {
            library.Dispose();
            throw;
        }
        return library;
    }

    /// <summary>The texture of that key, or null for a key the library does not paint.</summary>
    public Texture2D? Get(string key) => _textures.TryGetValue(key, out var texture) ? texture : null;

    public IReadOnlyCollection<string> Keys => _textures.Keys;

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private void PaintFaces(FaceFont font)
    {
        for (int n = 1; n <= 9; n++)
        {
            int number = n;
            AddFace(TextureKeys.Dots[n - 1], font, c => DotFacePainter.Paint(c, number));
            AddFace(TextureKeys.Bamboos[n - 1], font, c => BambooFacePainter.Paint(c, number));
            AddFace(TextureKeys.Characters[n - 1], font, c => CharacterFacePainter.Paint(c, number));
        }
        for (int seat = 0; seat < TextureKeys.Winds.Length; seat++)
        {
            int wind = seat;
            AddFace(TextureKeys.Winds[seat], font, c => HonourFacePainter.Wind(c, wind));
        }
        AddFace(TextureKeys.DragonRed, font, HonourFacePainter.RedDragon);
        AddFace(TextureKeys.DragonGreen, font, HonourFacePainter.GreenDragon);
        AddFace(TextureKeys.DragonWhite, font, HonourFacePainter.WhiteDragon);
        for (int n = 1; n <= 4; n++)
        {
            int number = n;
            AddFace(TextureKeys.Flowers[n - 1], font, c => HonourFacePainter.Flower(c, number));
            AddFace(TextureKeys.Seasons[n - 1], font, c => HonourFacePainter.Season(c, number));
        }
    }

    private void AddFace(string key, FaceFont? font, Action<FaceCanvas> paint, bool background = true)
    {
        using var canvas = new FaceCanvas(FacePalette.FaceWidth, FacePalette.FaceHeight, font);
        if (background) FaceBackground.Paint(canvas);
        paint(canvas);
        Add(key, canvas.Finish(), repeat: false);
    }

    /// <summary>
    /// Uploads the image with mipmaps and trilinear filtering (so faces stay crisp when small), or with
    /// the nearest level only when <paramref name="blendLevels"/> is false, then frees it.
    /// </summary>
    private void Add(string key, Image image, bool repeat, bool blendLevels = true)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        if (!blendLevels) Rlgl.TextureParameters(texture.Id, MinFilter, LinearMipmapNearest);
        Raylib.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[key] = texture;
    }
}
