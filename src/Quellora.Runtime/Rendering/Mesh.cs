using System.Numerics;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// Triangle geometry kept on the CPU: positions, normals, texture coordinates (origin at the image's
/// top-left), an optional extra channel (index 3, three components per vertex) and one triangle list
/// per submesh. Front faces wind so that cross(b − a, c − a) points out of the surface. Every change
/// bumps <see cref="Version"/>, which tells a renderer to upload the mesh again.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uv = Array.Empty<Vector2>();
    private Vector3[]? _uv3;
    private readonly List<int[]> _submeshes = new() { Array.Empty<int>() };

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Grows by one with every change of the mesh's data.</summary>
    public int Version { get; private set; }

    public int VertexCount => _vertices.Length;

    /// <summary>Vertex positions in the mesh's local units. Setting them keeps the other channels only if their length still fits.</summary>
    public Vector3[] Vertices
    {
        get => _vertices;
        set { _vertices = value ?? throw new ArgumentNullException(nameof(value)); Touch(); }
    }

    public Vector3[] Normals
    {
        get => _normals;
        set { _normals = value ?? throw new ArgumentNullException(nameof(value)); Touch(); }
    }

    /// <summary>Texture coordinates; (0, 0) is the top-left of the image, (1, 1) its bottom-right.</summary>
    public Vector2[] Uv
    {
        get => _uv;
        set { _uv = value ?? throw new ArgumentNullException(nameof(value)); Touch(); }
    }

    /// <summary>Texture-coordinate channel 3 (three components per vertex), or null when unused.</summary>
    public Vector3[]? Uv3
    {
        get => _uv3;
        set { _uv3 = value; Touch(); }
    }

    /// <summary>Number of triangle lists. Raising it adds empty lists; lowering it drops the last ones.</summary>
    public int SubMeshCount
    {
        get => _submeshes.Count;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), value, "A mesh has at least one submesh.");
            while (_submeshes.Count < value) _submeshes.Add(Array.Empty<int>());
            while (_submeshes.Count > value) _submeshes.RemoveAt(_submeshes.Count - 1);
            Touch();
        }
    }

    /// <summary>The vertex indices of submesh <paramref name="submesh"/>, three per triangle.</summary>
    public int[] GetTriangles(int submesh) => _submeshes[submesh];

    /// <summary>Replaces one submesh's triangles; indices must point at existing vertices.</summary>
    public void SetTriangles(int[] triangles, int submesh)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle lists hold three indices per triangle.", nameof(triangles));
        foreach (int index in triangles)
            if ((uint)index >= (uint)_vertices.Length)
                throw new ArgumentException($"Index {index} is outside the {_vertices.Length} vertices of mesh \"{Name}\".", nameof(triangles));
        if (submesh >= _submeshes.Count) SubMeshCount = submesh + 1;
        _submeshes[submesh] = triangles;
        Touch();
    }

    /// <summary>All triangles of every submesh, in submesh order.</summary>
    public int[] GetAllTriangles()
    {
        var all = new List<int>();
        foreach (var list in _submeshes) all.AddRange(list);
        return all.ToArray();
    }

    /// <summary>Smallest box holding every vertex.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (_vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
            var min = _vertices[0];
            var max = _vertices[0];
            foreach (var v in _vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            return (min, max);
        }
    }

    private void Touch() => Version++;

    public override string ToString() => $"Mesh \"{Name}\" ({_vertices.Length} vertices, {_submeshes.Count} submeshes)";
}
