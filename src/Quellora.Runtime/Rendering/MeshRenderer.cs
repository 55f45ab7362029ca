using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with its materials: material i covers
/// submesh i, and materials beyond the mesh's submesh count are drawn again over its last submesh
/// (how extra passes such as an outline cover the whole object).
/// </summary>
public sealed class MeshRenderer : Component
{
    internal int RegistryIndex = -1;
    private MeshFilter? _filter;

    /// <summary>The materials in submesh order; shared with the template the object was made from until replaced.</summary>
    public List<Material> Materials { get; set; } = new();

    /// <summary>The first material; setting it replaces the whole list with that one material.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            Materials = new List<Material>();
            if (value != null) Materials.Add(value);
        }
    }

    /// <summary>The filter on the same object (looked up once).</summary>
    public MeshFilter? Filter => _filter is { Destroyed: false } ? _filter : _filter = GetComponent<MeshFilter>();

    protected internal override void OnEnable() => RenderRegistry.Of(Engine).Add(this);
    protected internal override void OnDisable() => RenderRegistry.Of(Engine).Remove(this);

    protected internal override void OnCloned()
    {
        RegistryIndex = -1;
        _filter = null;
    }
}
