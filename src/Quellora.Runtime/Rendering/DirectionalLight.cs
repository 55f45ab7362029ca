using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Rendering;

/// <summary>One soft light from far away plus an ambient fill; the first active one lights the scene.</summary>
public sealed class DirectionalLight : Component
{
    private Vector3 _direction = Vector3.Normalize(new Vector3(-0.35f, -1f, 0.45f));

    /// <summary>Direction the light travels, in world space (kept unit length). Default: down, a little to the left and away.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set => _direction = value.LengthSquared() > 0f ? Vector3.Normalize(value) : -Vector3.UnitY;
    }

    /// <summary>Colour of the direct light. Default: warm white.</summary>
    public Color Color { get; set; } = new(1f, 0.97f, 0.92f);

    /// <summary>Multiplier of the direct light. Default: 0.7.</summary>
    public float Intensity { get; set; } = 0.7f;

    /// <summary>Light that reaches every surface, also those turned away. Default: soft grey-blue.</summary>
    public Color Ambient { get; set; } = new(0.36f, 0.37f, 0.40f);

    protected internal override void OnEnable() => RenderRegistry.Of(Engine).Add(this);
    protected internal override void OnDisable() => RenderRegistry.Of(Engine).Remove(this);
}
