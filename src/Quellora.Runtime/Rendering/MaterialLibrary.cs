using Quellora.Runtime.Content;
using Quellora.Runtime.Json;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// Materials shipped as resources, by name: "Materials/OutlineFill" is read from the content file
/// "Materials/OutlineFill.json" (a <see cref="MaterialRecord"/>) the first time it is asked for and kept.
/// The material handed out is shared by every caller: one that changes it makes its own copy first.
/// </summary>
public sealed class MaterialLibrary
{
    private readonly ContentLoader _content;
    private readonly Dictionary<string, Material?> _loaded = new();

    public MaterialLibrary(ContentLoader content) => _content = content;

    public static MaterialLibrary Of(Core.Engine engine)
    {
        var library = engine.Services.Get<MaterialLibrary>();
        if (library != null) return library;
        library = new MaterialLibrary(engine.Content);
        engine.Services.Add(library);
        return library;
    }

    /// <summary>
    /// The material of that name, or null when no such resource is shipped. A file that is not a
    /// material throws a <see cref="ContentException"/> naming it.
    /// </summary>
    public Material? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var known)) return known;
        var material = Read(name);
        _loaded[name] = material;
        return material;
    }

    /// <summary>The material of that name; a missing or broken file throws a <see cref="ContentException"/> naming it.</summary>
    public Material Require(string name) =>
        Load(name) ?? throw new ContentException(Path.Combine(_content.Root, name + ".json"), "not found");

    private Material? Read(string name)
    {
        var path = _content.Resolve(name);
        if (path == null) return null;
        if (!JsonRecords.TryFromJson<MaterialRecord>(File.ReadAllText(path), out var record, out var problem))
            throw new ContentException(path, problem ?? "not a material");
        var leaf = name[(name.LastIndexOf('/') + 1)..];
        var material = new Material(leaf);
        try
        {
            if (record.Shader != null) material.Shader = record.Shader;
            if (record.RenderQueue is { } queue) material.RenderQueue = queue;
            if (record.Color != null) material.Color = Color.FromHex(record.Color);
            if (record.Texture != null) material.Texture = record.Texture;
            if (record.Glossiness is { } gloss) material.Glossiness = gloss;
            if (record.Floats != null)
                foreach (var (key, value) in record.Floats) material.SetFloat(key, value);
            if (record.Colors != null)
                foreach (var (key, value) in record.Colors) material.SetColor(key, Color.FromHex(value));
        }
        catch (FormatException ex)
        {
            throw new ContentException(path, ex.Message, ex);
        }
        return material;
    }
}
