using System.Numerics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Effects;

// The meshes' side of the outline: smoothed normals in texture-coordinate channel 3, so the pushed-out
// shell stays closed at hard edges (split vertices would push apart and leave gaps), and one more
// submesh holding every triangle, which the outline materials past the last submesh cover.
public sealed partial class Highlight
{
    /// <summary>Gives every mesh of the object not yet registered its smoothed normals and its combined submesh.</summary>
    public void LoadSmoothNormals()
    {
        var registry = SmoothedMeshRegistry.Of(Engine);
        foreach (var filter in GameObject.GetComponentsInChildren<MeshFilter>(includeInactive: true))
        {
            var mesh = filter.Mesh;
            if (mesh == null || !registry.Add(mesh)) continue;
            int baked = bakeKeys.IndexOf(mesh);
            var smooth = baked >= 0 && baked < bakeValues.Count && bakeValues[baked].data.Count == mesh.VertexCount
                ? bakeValues[baked].data
                : SmoothNormals(mesh);
            mesh.Uv3 = smooth.ToArray();
            if (filter.GetComponent<MeshRenderer>() is { } renderer) CombineSubmeshes(mesh, renderer.Materials);
        }
    }

    /// <summary>
    /// The mesh's normals with the normals of vertices at exactly the same position replaced by their
    /// normalised sum; a vertex alone at its position keeps its own. Where the sum vanishes (opposite
    /// normals) the vertices keep theirs too.
    /// </summary>
    public static List<Vector3> SmoothNormals(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var normals = new List<Vector3>(vertices.Length);
        for (int i = 0; i < vertices.Length; i++) normals.Add(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Zero);

        var groups = new Dictionary<Vector3, List<int>>();
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!groups.TryGetValue(vertices[i], out var group)) groups[vertices[i]] = group = new List<int>(4);
            group.Add(i);
        }
        foreach (var group in groups.Values)
        {
            if (group.Count < 2) continue;
            var sum = Vector3.Zero;
            foreach (int i in group) sum += normals[i];
            if (sum.LengthSquared() < 1e-12f) continue;
            var smooth = Vector3.Normalize(sum);
            foreach (int i in group) normals[i] = smooth;
        }
        return normals;
    }

    /// <summary>
    /// Adds one submesh holding all of the mesh's triangles, unless the mesh has a single submesh (it
    /// covers everything already) or more submeshes than <paramref name="materials"/> (the materials
    /// past the last submesh would not land on the added one).
    /// </summary>
    public static void CombineSubmeshes(Mesh mesh, IReadOnlyList<Material> materials)
    {
        if (mesh.SubMeshCount == 1 || mesh.SubMeshCount > materials.Count) return;
        var all = mesh.GetAllTriangles();
        mesh.SetTriangles(all, mesh.SubMeshCount);
    }

    /// <summary>Works out and keeps the smoothed normals of every distinct mesh of the object, so that loading needs no smoothing.</summary>
    public void Bake()
    {
        var seen = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var filter in GameObject.GetComponentsInChildren<MeshFilter>(includeInactive: true))
        {
            if (filter.Mesh is not { } mesh || !seen.Add(mesh)) continue;
            bakeKeys.Add(mesh);
            bakeValues.Add(new ListVector3 { data = SmoothNormals(mesh) });
        }
    }

    /// <summary>
    /// When the component's settings are edited while the game is being made (not during play): drops
    /// baked normals that are no longer wanted or no longer line up, and bakes them when wanted.
    /// </summary>
    public void OnSettingsEdited()
    {
        needsUpdate = true;
        if ((!precomputeOutline && bakeKeys.Count != 0) || bakeKeys.Count != bakeValues.Count)
        {
            bakeKeys.Clear();
            bakeValues.Clear();
        }
        if (precomputeOutline && bakeKeys.Count == 0) Bake();
    }
}
