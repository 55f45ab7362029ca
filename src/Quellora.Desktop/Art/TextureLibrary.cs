using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// Every tile face and surface texture, looked up by key (<see cref="TextureKeys"/>). The images are
/// painted on worker threads (<see cref="TexturePainting"/>) and uploaded here on the window's thread,
/// either all at once (<see cref="Paint"/>) or a few a frame while the loading view is up.
/// </summary>
public sealed class TextureLibrary : IDisposable
{
    private const int MinFilter = 0x2801; // GL_TEXTURE_MIN_FILTER
    private const int LinearMipmapNearest = 0x2701; // GL_LINEAR_MIPMAP_NEAREST

    private readonly Dictionary<string, Texture2D> _textures = new();

    /// <summary>An empty library, filled by <see cref="Upload"/>.</summary>
    public TextureLibrary() { }

    /// <summary>The engine's library, painted on first request and disposed with the engine.</summary>
    public static TextureLibrary For(Engine engine)
    {
        var library = engine.Services.Get<TextureLibrary>();
        if (library != null) return library;
        library = Paint(engine.Content);
        engine.Services.Add(library);
        return library;
    }

    /// <summary>Paints every texture, on as many threads as the machine has, and uploads them all.</summary>
    public static TextureLibrary Paint(ContentLoader content)
    {
        var library = new TextureLibrary();
        try
        {
            using var painting = TexturePainting.Start(content, Environment.ProcessorCount);
            while (painting.Take(out var painted)) library.Upload(painted);
            NativeHeap.Trim();
        }
        catch
        {
            library.Dispose();
            throw;
        }
        return library;
    }

    /// <summary>The texture of that key, or null for a key the library does not hold (yet).</summary>
    public Texture2D? Get(string key) => _textures.TryGetValue(key, out var texture) ? texture : null;

    public IReadOnlyCollection<string> Keys => _textures.Keys;

    /// <summary>How many textures the library holds; a drawing made with fewer is out of date.</summary>
    public int Count => _textures.Count;

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    /// <summary>
    /// Uploads a painted image with its mipmaps (made here when it has none) and trilinear filtering
    /// (so faces stay crisp when small), or with the nearest level only when its recipe blends none,
    /// then frees the image.
    /// </summary>
    public void Upload(PaintedTexture painted)
    {
        var recipe = painted.Recipe;
        var texture = Raylib.LoadTextureFromImage(painted.Image);
        Raylib.UnloadImage(painted.Image);
        if (texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        if (!recipe.BlendLevels) Rlgl.TextureParameters(texture.Id, MinFilter, LinearMipmapNearest);
        Raylib.SetTextureWrap(texture, recipe.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (_textures.Remove(recipe.Key, out var old)) Raylib.UnloadTexture(old);
        _textures[recipe.Key] = texture;
    }
}
