using Quellora.Desktop.Art;

namespace Quellora.Desktop;

/// <summary>What the face gallery pass shows: sections of textures on the felt. Present only in the face showcases.</summary>
public sealed class FaceGallery(TextureLibrary library)
{
    private readonly List<FaceGallerySection> _sections = new();

    public TextureLibrary Library { get; } = library;
    public IReadOnlyList<FaceGallerySection> Sections => _sections;

    public FaceGallery Add(string title, string[] keys, float tileWidth, bool asTiles = true)
    {
        var textures = keys.Select(Library.Get).ToArray();
        _sections.Add(new FaceGallerySection(title, keys, textures, tileWidth, asTiles));
        return this;
    }
}
