using Quellora.Desktop.Art;

namespace Quellora.Desktop;

/// <summary>What the face gallery pass shows: sections of textures on the felt. Present only in the face showcases.</summary>
public sealed class FaceGallery(TextureLibrary library)
{
    private readonly List<FaceGallerySection> _sections = new();

    public TextureLibrary Library { get; } = library;
    public IReadOnlyList<FaceGallerySection> Sections => _sections;

    /// <summary>Adds a section; with <paramref name="facesPerTile"/> 2, keys pair up onto double tiles.</summary>
    public FaceGallery Add(string title, string[] keys, float tileWidth, bool asTiles = true, int facesPerTile = 1)
    {
        if (facesPerTile is < 1 or > 2 || keys.Length % facesPerTile != 0)
            throw new ArgumentException("A section shows one or two faces per tile, and a whole number of tiles.", nameof(facesPerTile));
        var textures = keys.Select(Library.Get).ToArray();
        _sections.Add(new FaceGallerySection(title, keys, textures, tileWidth, asTiles, facesPerTile));
        return this;
    }
}
