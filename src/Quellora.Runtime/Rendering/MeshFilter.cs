using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Rendering;

/// <summary>Holds the mesh its object shows; the mesh is shared, not copied, by clones.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The shared mesh, or null to show nothing. Default: null.</summary>
    public Mesh? Mesh { get; set; }
}
