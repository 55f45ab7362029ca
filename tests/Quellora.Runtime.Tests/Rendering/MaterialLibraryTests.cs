/*
 * Checks how JSON material files turn into Material objects. Each test writes its files into a
 * temporary content folder with Ship, then loads them by a name without the extension. Between
 * them they cover the values read, the sharing of one instance, and the difference between a
 * missing file and a broken one.
 */
using Quellora.Runtime.Content;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Rendering;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Rendering;

public sealed class MaterialLibraryTests : IDisposable
{
    private readonly TempDirectory _content = new("quellora-materials");

    /// <summary>
    /// Each read builds a new library, so a test about sharing one material must keep a library in
    /// a local.
    /// </summary>
    private MaterialLibrary Library => new(new ContentLoader(_content.Path));

    private void Ship(string name, string json)
    {
        var path = Path.Combine(_content.Path, name + ".json");
        // Names include a folder, as in "Materials/Glow", and WriteAllText does not create one.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    [Fact]
    public void A_material_file_gives_its_shader_queue_and_named_properties_once_for_every_caller()
    {
        Ship("Materials/Glow", """
            { "Shader": "OutlineFill", "RenderQueue": 3110, "Color": "#FF000080",
              "Floats": { "_OutlineWidth": 2.5, "_ZTest": 8 }, "Colors": { "_OutlineColor": "#00FF00" } }
            """);
        var library = Library;

        var material = library.Load("Materials/Glow")!;

        Assert.Equal(("Glow", "OutlineFill", 3110), (material.Name, material.Shader, material.RenderQueue));
        // The last two hex digits are alpha: 80 is 128, hence 128 / 255.
        Assert.Equal(new Color(1f, 0f, 0f, 128 / 255f), material.Color);
        Assert.Equal((2.5f, 8f), (material.GetFloat("_OutlineWidth"), material.GetFloat("_ZTest")));
        Assert.Equal(new Color(0f, 1f, 0f), material.GetColor("_OutlineColor"));
        Assert.Equal(0.25f, material.Glossiness); // left out: a new material's default
        Assert.Same(material, library.Load("Materials/Glow"));
    }

    [Fact]
    public void A_missing_material_is_null_and_a_broken_one_names_its_file()
    {
        // This file is valid JSON with an unreadable colour, while the next is not JSON; both must
        // end in the same exception type.
        Ship("Materials/Broken", """{ "Shader": "OutlineMask", "Colors": { "_OutlineColor": "green" } }""");
        Ship("Materials/NotJson", "Shader = OutlineMask");

        Assert.Null(Library.Load("Materials/Missing"));
        foreach (var name in new[] { "Materials/Broken", "Materials/NotJson" })
        {
            var error = Assert.Throws<ContentException>(() => Library.Load(name));
            Assert.EndsWith(name + ".json", error.File.Replace('\\', '/'));
        }
    }

    public void Dispose() => _content.Dispose();
}
