using Quellora.Runtime.Maths;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// How a surface looks: a colour (multiplied with the texture), an optional texture named by key
/// (the window resolves keys such as "face/dot/1" to images), and named number and colour properties
/// that special shaders read (for example "_OutlineWidth").
/// </summary>
public sealed class Material : IHasColor
{
    /// <summary>Opaque surfaces draw first.</summary>
    public const int QueueOpaque = 2000;
    /// <summary>Large opaque surfaces mostly hidden by others (the table) draw after the other opaque ones, so hidden parts cost little.</summary>
    public const int QueueBackdrop = 2400;
    /// <summary>Decals lying on opaque surfaces (tile faces) draw after them.</summary>
    public const int QueueOverlay = 2500;
    /// <summary>See-through surfaces draw last.</summary>
    public const int QueueTransparent = 3000;

    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;

    public Material(string name = "Material") => Name = name;

    public string Name { get; set; }

    /// <summary>Surface colour, multiplied with the texture. Default: opaque white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Key of the texture to show, or null for the plain colour. Default: null.</summary>
    public string? Texture { get; set; }

    /// <summary>Which shader draws it: "Standard" (lit), "Unlit", or one of the <see cref="OutlineShaders"/>. Default: "Standard".</summary>
    public string Shader { get; set; } = "Standard";

    /// <summary>Draw order: lower first (<see cref="QueueOpaque"/>, <see cref="QueueBackdrop"/>, <see cref="QueueOverlay"/>, <see cref="QueueTransparent"/>). Default: 2000.</summary>
    public int RenderQueue { get; set; } = QueueOpaque;

    /// <summary>Strength of the light's highlight on the surface, 0 for matte. Default: 0.25.</summary>
    public float Glossiness { get; set; } = 0.25f;

    public void SetFloat(string name, float value) => (_floats ??= new Dictionary<string, float>())[name] = value;

    /// <summary>The named number, or 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats != null && _floats.TryGetValue(name, out var v) ? v : 0f;

    public void SetColor(string name, Color value) => (_colors ??= new Dictionary<string, Color>())[name] = value;

    /// <summary>The named colour, or transparent black when it was never set.</summary>
    public Color GetColor(string name) => _colors != null && _colors.TryGetValue(name, out var v) ? v : Color.Clear;

    /// <summary>An independent copy with the same settings and properties.</summary>
    public Material Clone() => new(Name)
    {
        Color = Color,
        Texture = Texture,
        Shader = Shader,
        RenderQueue = RenderQueue,
        Glossiness = Glossiness,
        _floats = _floats == null ? null : new Dictionary<string, float>(_floats),
        _colors = _colors == null ? null : new Dictionary<string, Color>(_colors),
    };

    public override string ToString() => $"Material \"{Name}\"";
}
