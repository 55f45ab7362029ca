/*
 * Turns runtime meshes into Raylib meshes for drawing and owns the native memory behind them. Get
 * is the way in: it answers from the dictionary while the stored version matches, and otherwise
 * frees the old buffers, uploads every submesh and stores the result. Uploading and unloading both
 * go through Raylib, so the window must be open for Get and still open for Dispose.
 */
using System.Numerics;
using Raylib_cs;
using RuntimeMesh = Quellora.Runtime.Rendering.Mesh;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Uploads each runtime mesh once per version and keeps it; a changed mesh is uploaded again and the
/// old buffers freed. Each submesh becomes its own Raylib mesh holding only the vertices it uses.
/// Texture-coordinate channel 3, when the mesh has one, rides in the tangent attribute (xyz, w = 0).
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    /// <summary>
    /// Keyed by object identity, so two meshes with equal contents get separate uploads. An entry
    /// keeps its mesh referenced until Dispose.
    /// </summary>
    private readonly Dictionary<RuntimeMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Goes up with each upload, so a mesh uploaded again gets a new id; the first is 1.
    /// </summary>
    private int _nextId;

    public GpuMesh Get(RuntimeMesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var gpu) && gpu.Version == mesh.Version) return gpu;
        if (gpu != null) Unload(gpu);
        gpu = Upload(mesh);
        _meshes[mesh] = gpu;
        return gpu;
    }

    private GpuMesh Upload(RuntimeMesh mesh)
    {
        var parts = new Mesh[mesh.SubMeshCount];
        for (int s = 0; s < parts.Length; s++) parts[s] = UploadPart(mesh, mesh.GetTriangles(s));
        return new GpuMesh(++_nextId, mesh.Version, parts);
    }

    private static Mesh UploadPart(RuntimeMesh mesh, int[] triangles)
    {
        var part = new Mesh();
        if (triangles.Length == 0) return part;
        // Renumbers the used vertices in order of first use: triangles 5,9,7,7,9,2 give order
        // 5,9,7,2 and indices 0,1,2,2,1,3.
        var remap = new Dictionary<int, ushort>();
        var order = new List<int>();
        foreach (int index in triangles)
        {
            if (remap.ContainsKey(index)) continue;
            if (order.Count >= ushort.MaxValue) throw new InvalidOperationException($"Submesh of \"{mesh.Name}\" uses more than {ushort.MaxValue} vertices.");
            remap[index] = (ushort)order.Count;
            order.Add(index);
        }
        part.VertexCount = order.Count;
        part.TriangleCount = triangles.Length / 3;
        // Raylib's own allocator is needed here because UnloadMesh frees these arrays along with
        // the GPU buffers.
        part.Vertices = (float*)Raylib.MemAlloc((uint)(order.Count * 3 * sizeof(float)));
        part.Normals = (float*)Raylib.MemAlloc((uint)(order.Count * 3 * sizeof(float)));
        part.TexCoords = (float*)Raylib.MemAlloc((uint)(order.Count * 2 * sizeof(float)));
        part.Indices = (ushort*)Raylib.MemAlloc((uint)(triangles.Length * sizeof(ushort)));
        // A channel counts only when it has one entry per vertex; otherwise normals point up,
        // texture coordinates are zero and tangents are left out.
        bool hasNormals = mesh.Normals.Length == mesh.VertexCount;
        bool hasUv = mesh.Uv.Length == mesh.VertexCount;
        var uv3 = mesh.Uv3 is { } channel && channel.Length == mesh.VertexCount ? channel : null;
        if (uv3 != null) part.Tangents = (float*)Raylib.MemAlloc((uint)(order.Count * 4 * sizeof(float)));
        for (int i = 0; i < order.Count; i++)
        {
            var p = mesh.Vertices[order[i]];
            var n = hasNormals ? mesh.Normals[order[i]] : Vector3.UnitY;
            var uv = hasUv ? mesh.Uv[order[i]] : Vector2.Zero;
            part.Vertices[i * 3] = p.X; part.Vertices[i * 3 + 1] = p.Y; part.Vertices[i * 3 + 2] = p.Z;
            part.Normals[i * 3] = n.X; part.Normals[i * 3 + 1] = n.Y; part.Normals[i * 3 + 2] = n.Z;
            part.TexCoords[i * 2] = uv.X; part.TexCoords[i * 2 + 1] = uv.Y;
            if (uv3 == null) continue;
            var extra = uv3[order[i]];
            part.Tangents[i * 4] = extra.X; part.Tangents[i * 4 + 1] = extra.Y; part.Tangents[i * 4 + 2] = extra.Z; part.Tangents[i * 4 + 3] = 0f;
        }
        for (int i = 0; i < triangles.Length; i++) part.Indices[i] = remap[triangles[i]];
        // Passed by ref because Raylib writes the buffer ids into the struct; false asks for
        // static buffers.
        Raylib.UploadMesh(ref part, false);
        return part;
    }

    private static void Unload(GpuMesh gpu)
    {
        // Empty submeshes were never uploaded, so they are passed over.
        foreach (var part in gpu.Parts)
            if (part.VertexCount > 0) Raylib.UnloadMesh(part);
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) Unload(gpu);
        _meshes.Clear();
    }
}
