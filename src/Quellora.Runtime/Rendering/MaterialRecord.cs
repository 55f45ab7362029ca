namespace Quellora.Runtime.Rendering;

/// <summary>
/// A material as a resource file holds it (JSON, members as named here). Colours are "#RRGGBB" or
/// "#RRGGBBAA" texts; members left out keep a new material's defaults.
/// </summary>
public sealed class MaterialRecord
{
    public string? Shader;
    public int? RenderQueue;
    public string? Color;
    public string? Texture;
    public float? Glossiness;
    public Dictionary<string, float>? Floats;
    public Dictionary<string, string>? Colors;
}
