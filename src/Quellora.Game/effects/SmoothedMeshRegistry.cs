using Quellora.Runtime.Rendering;

namespace Quellora.Game.Effects;

/// <summary>
/// The meshes already given smoothed normals in this game, shared by every outline: a mesh is
/// smoothed and its submeshes combined once, however many objects show it and however often their
/// outline is added and removed. Lives as long as the engine, so a new game starts empty.
/// </summary>
public sealed class SmoothedMeshRegistry
{
    private readonly HashSet<Mesh> _meshes = new(ReferenceEqualityComparer.Instance);

    public static SmoothedMeshRegistry Of(Runtime.Core.Engine engine)
    {
        var registry = engine.Services.Get<SmoothedMeshRegistry>();
        if (registry != null) return registry;
        registry = new SmoothedMeshRegistry();
        engine.Services.Add(registry);
        return registry;
    }

    public bool Contains(Mesh mesh) => _meshes.Contains(mesh);

    /// <summary>Registers the mesh; true when it was not registered before (it still needs its normals).</summary>
    public bool Add(Mesh mesh) => _meshes.Add(mesh);

    public int Count => _meshes.Count;
}
