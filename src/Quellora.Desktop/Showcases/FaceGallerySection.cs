using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>One titled row group of the face gallery: textures shown at one tile width.</summary>
public sealed class FaceGallerySection(string title, string[] keys, Texture2D?[] textures, float tileWidth, bool asTiles, int facesPerTile)
{
    public string Title { get; } = title;
    /// <summary>The title as null-terminated UTF-8, made once so drawing it each frame allocates nothing.</summary>
    public byte[] TitleUtf8 { get; } = System.Text.Encoding.UTF8.GetBytes(title + "\0");
    public string[] Keys { get; } = keys;
    /// <summary>Resolved once when the gallery is built; null marks a key the library lacks.</summary>
    public Texture2D?[] Textures { get; } = textures;
    /// <summary>Width of one tile in pixels at the default 540-pixel-wide window; scaled with the window.</summary>
    public float TileWidth { get; } = tileWidth;
    /// <summary>True draws each face on a mock tile (ivory body over a jade back); false shows the bare texture.</summary>
    public bool AsTiles { get; } = asTiles;
    /// <summary>1 for single tiles; 2 for double tiles, which show consecutive keys side by side on one tile twice as wide.</summary>
    public int FacesPerTile { get; } = facesPerTile;
}
