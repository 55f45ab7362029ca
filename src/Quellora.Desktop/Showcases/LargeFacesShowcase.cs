using Quellora.Desktop.Art;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>One group of faces at twice the in-game size, for a closer look than the full gallery allows.</summary>
public sealed class LargeFacesShowcase(string name, params (string Title, string[] Keys, bool AsTiles)[] groups) : IShowcase
{
    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        var gallery = new FaceGallery(TextureLibrary.For(engine));
        foreach (var (title, keys, asTiles) in groups) gallery.Add(title, keys, FacesShowcase.TileWidth * 2f, asTiles);
        engine.Services.Add(gallery);
    }
}
