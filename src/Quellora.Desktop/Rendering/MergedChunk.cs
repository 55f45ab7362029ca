using System.Numerics;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// One Raylib mesh holding the world-space vertices of up to <see cref="Capacity"/> instances of a
/// submesh, and this frame's triangle list. Vertex data is uploaded only for the instances that moved.
/// </summary>
internal sealed unsafe class MergedChunk : IDisposable
{
    private readonly int _verticesPerInstance;
    private Mesh _mesh;
    private int _dirtyFrom = int.MaxValue, _dirtyTo = -1;
    private bool _indicesDirty;

    public MergedChunk(int capacity, int verticesPerInstance, int trianglesPerInstance, ReadOnlySpan<Vector2> uv)
    {
        Capacity = capacity;
        _verticesPerInstance = verticesPerInstance;
        int vertices = capacity * verticesPerInstance;
        _mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = capacity * trianglesPerInstance,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(capacity * trianglesPerInstance * 3 * sizeof(ushort))),
        };
        var texCoords = new Span<Vector2>(_mesh.TexCoords, vertices);
        for (int i = 0; i < capacity; i++) uv.CopyTo(texCoords.Slice(i * verticesPerInstance, verticesPerInstance));
        Raylib.UploadMesh(ref _mesh, true);
    }

    public int Capacity { get; }
    /// <summary>Triangles in this frame's list.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>The vertex positions of instance <paramref name="slot"/>, to be written.</summary>
    public Span<Vector3> Positions(int slot) => new((Vector3*)_mesh.Vertices + slot * _verticesPerInstance, _verticesPerInstance);

    /// <summary>The vertex normals of instance <paramref name="slot"/>, to be written.</summary>
    public Span<Vector3> Normals(int slot) => new((Vector3*)_mesh.Normals + slot * _verticesPerInstance, _verticesPerInstance);

    /// <summary>Notes that instance <paramref name="slot"/>'s vertices changed and must be uploaded.</summary>
    public void MarkMoved(int slot)
    {
        _dirtyFrom = Math.Min(_dirtyFrom, slot);
        _dirtyTo = Math.Max(_dirtyTo, slot);
    }

    public void BeginTriangles()
    {
        TriangleCount = 0;
        _indicesDirty = true;
    }

    /// <summary>Appends a triangle of instance <paramref name="slot"/> by its vertex indices within the instance.</summary>
    public void AddTriangle(int slot, int a, int b, int c)
    {
        int first = slot * _verticesPerInstance;
        ushort* index = _mesh.Indices + TriangleCount * 3;
        index[0] = (ushort)(first + a);
        index[1] = (ushort)(first + b);
        index[2] = (ushort)(first + c);
        TriangleCount++;
    }

    /// <summary>Sends what changed since the last upload to the GPU.</summary>
    public void Upload()
    {
        if (_dirtyTo >= _dirtyFrom)
        {
            int offset = _dirtyFrom * _verticesPerInstance * 3 * sizeof(float);
            int size = (_dirtyTo - _dirtyFrom + 1) * _verticesPerInstance * 3 * sizeof(float);
            Raylib.UpdateMeshBuffer(_mesh, 0, (byte*)_mesh.Vertices + offset, size, offset);
            Raylib.UpdateMeshBuffer(_mesh, 2, (byte*)_mesh.Normals + offset, size, offset);
            _dirtyFrom = int.MaxValue;
            _dirtyTo = -1;
        }
        if (_indicesDirty && TriangleCount > 0)
            Raylib.UpdateMeshBuffer(_mesh, 6, _mesh.Indices, TriangleCount * 3 * sizeof(ushort), 0);
        _indicesDirty = false;
    }

    public void Draw(Material material)
    {
        if (TriangleCount == 0) return;
        var mesh = _mesh;
        mesh.TriangleCount = TriangleCount;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        // Frees the buffers and the CPU copies made above.
        Raylib.UnloadMesh(_mesh);
        _mesh = default;
    }
}
