using System.Numerics;

namespace Quellora.Runtime.Rendering;

/// <summary>Collects vertices and per-submesh triangles, turning every triangle to face its intended side.</summary>
public sealed class MeshBuilder(int submeshes)
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int>[] _triangles = Enumerable.Range(0, submeshes).Select(_ => new List<int>()).ToArray();
    private readonly Dictionary<(Vector3, Vector3, Vector2), int> _known = new();

    /// <summary>Adds a vertex, or returns the one already made with exactly these values (fewer vertices to shade).</summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        if (_known.TryGetValue((position, normal, uv), out int existing)) return existing;
        _known[(position, normal, uv)] = _positions.Count;
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    public Vector3 Position(int index) => _positions[index];

    /// <summary>Adds a triangle whose front faces along <paramref name="outward"/>.</summary>
    public void Triangle(int submesh, int a, int b, int c, Vector3 outward)
    {
        var cross = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (cross.LengthSquared() < 1e-14f) return; // degenerate: nothing to draw
        if (Vector3.Dot(cross, outward) < 0f) (b, c) = (c, b);
        var list = _triangles[submesh];
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    public void Quad(int submesh, int a, int b, int c, int d, Vector3 outward)
    {
        Triangle(submesh, a, b, c, outward);
        Triangle(submesh, a, c, d, outward);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            Vertices = _positions.ToArray(),
            Normals = _normals.ToArray(),
            Uv = _uvs.ToArray(),
            SubMeshCount = _triangles.Length,
        };
        for (int i = 0; i < _triangles.Length; i++) mesh.SetTriangles(_triangles[i].ToArray(), i);
        return mesh;
    }
}
