using System.Numerics;
using System.Runtime.CompilerServices;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Every instance of one batch merged into world-space vertex buffers, drawn with one call per
/// 65 535 vertices instead of one instanced call. The triangles are culled against the eye here and
/// listed nearest instance first: the renderer then never touches the vertices of faces turned away
/// (on a software renderer, vertex work and triangle set-up are what a table of tiles costs most) and
/// its depth test throws away hidden pixels before shading them. An instance whose matrix did not
/// change keeps its vertices from the frame before, and with nothing moved nothing is uploaded, so a
/// table at rest costs one draw call per chunk.
/// </summary>
internal sealed unsafe class MergedGeometry : IDisposable
{
    private const int MaxVerticesPerChunk = ushort.MaxValue;
    /// <summary>
    /// Largest change of a matrix entry taken as no move: a tenth of a millimetre of a tile, far below a
    /// pixel. Resting bodies tremble by less, and their vertices then stay as they are.
    /// </summary>
    private const float StillTolerance = 1e-4f;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly Vector2[] _uv;
    private readonly int[] _triangles;
    /// <summary>Per triangle: its outward normal and one of its corners, in the mesh's own space.</summary>
    private readonly Vector3[] _faceNormals, _faceCorners;
    private readonly int _perChunk;
    private readonly List<MergedChunk> _chunks = new();

    private Matrix4x4[] _written = new Matrix4x4[16];
    private Matrix4x4[] _inverse = new Matrix4x4[16];
    private bool[] _valid = new bool[16];
    private float[] _depth = new float[16];
    private int[] _order = new int[16];
    private int _count = -1;
    private Vector3 _eye, _forward;

    public MergedGeometry(RlMesh part)
    {
        int vertices = part.VertexCount;
        _positions = new ReadOnlySpan<Vector3>(part.Vertices, vertices).ToArray();
        _normals = new ReadOnlySpan<Vector3>(part.Normals, vertices).ToArray();
        _uv = new ReadOnlySpan<Vector2>(part.TexCoords, vertices).ToArray();
        _triangles = new int[part.TriangleCount * 3];
        for (int i = 0; i < _triangles.Length; i++) _triangles[i] = part.Indices[i];
        _faceNormals = new Vector3[part.TriangleCount];
        _faceCorners = new Vector3[part.TriangleCount];
        for (int t = 0; t < part.TriangleCount; t++)
        {
            var a = _positions[_triangles[t * 3]];
            var b = _positions[_triangles[t * 3 + 1]];
            var c = _positions[_triangles[t * 3 + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            // Which side is out follows the vertex normals, so the test does not depend on winding.
            var smooth = _normals[_triangles[t * 3]] + _normals[_triangles[t * 3 + 1]] + _normals[_triangles[t * 3 + 2]];
            _faceNormals[t] = Vector3.Dot(cross, smooth) < 0f ? -cross : cross;
            _faceCorners[t] = a;
        }
        _perChunk = Math.Max(1, MaxVerticesPerChunk / Math.Max(1, vertices));
    }

    /// <summary>
    /// Brings the CPU copies up to this frame's instances (local-to-world matrices, System.Numerics
    /// layout), seen from <paramref name="eye"/> looking along <paramref name="forward"/>; true when
    /// anything drawn differs from the frame before. <see cref="Upload"/> then sends what changed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    // The per-frame loops are compiled fully optimised at once: the first seconds of a deal, when every
    // tile moves, are when they cost most.
    public bool Prepare(ReadOnlySpan<Matrix4x4> worlds, Vector3 eye, Vector3 forward)
    {
        int count = worlds.Length;
        EnsureCapacity(count);
        bool changed = count != _count || eye != _eye || forward != _forward;
        for (int slot = 0; slot < count; slot++)
        {
            if (_valid[slot] && IsStill(worlds[slot], _written[slot])) continue;
            Write(slot, worlds[slot]);
            changed = true;
        }
        if (changed)
        {
            if (count != _count) ResetOrder(count);
            _count = count;
            _eye = eye;
            _forward = forward;
            SortNearestFirst(count);
            ListFacingTriangles(count);
        }
        return changed;
    }

    /// <summary>Sends the vertices and triangle lists changed by <see cref="Prepare"/> to the GPU.</summary>
    public void Upload()
    {
        foreach (var chunk in _chunks) chunk.Upload();
    }

    public int ChunkCount => _chunks.Count;

    public void Draw(RlMaterial material)
    {
        foreach (var chunk in _chunks) chunk.Draw(material);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Write(int slot, in Matrix4x4 world)
    {
        _written[slot] = world;
        _valid[slot] = true;
        if (!Matrix4x4.Invert(world, out var inverse)) inverse = Matrix4x4.Identity;
        _inverse[slot] = inverse;
        // Normals go through the inverse transpose, so scaled objects still shade right.
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var chunk = _chunks[slot / _perChunk];
        int local = slot % _perChunk;
        var positions = chunk.Positions(local);
        var normals = chunk.Normals(local);
        for (int i = 0; i < _positions.Length; i++)
        {
            positions[i] = Vector3.Transform(_positions[i], world);
            var n = Vector3.TransformNormal(_normals[i], normalMatrix);
            float length = n.Length();
            normals[i] = length > 1e-12f ? n / length : n;
        }
        chunk.MarkMoved(local);
    }

    /// <summary>True when <paramref name="now"/> differs from <paramref name="drawn"/> by no more than <see cref="StillTolerance"/> in any entry.</summary>
    private static bool IsStill(in Matrix4x4 now, in Matrix4x4 drawn)
    {
        // The last column of an affine matrix is (0, 0, 0, 1) in both.
        var d1 = Vector4.Abs(new Vector4(now.M11 - drawn.M11, now.M12 - drawn.M12, now.M13 - drawn.M13, now.M21 - drawn.M21));
        var d2 = Vector4.Abs(new Vector4(now.M22 - drawn.M22, now.M23 - drawn.M23, now.M31 - drawn.M31, now.M32 - drawn.M32));
        var d3 = Vector4.Abs(new Vector4(now.M33 - drawn.M33, now.M41 - drawn.M41, now.M42 - drawn.M42, now.M43 - drawn.M43));
        var max = Vector4.Max(d1, Vector4.Max(d2, d3));
        return MathF.Max(MathF.Max(max.X, max.Y), MathF.Max(max.Z, max.W)) <= StillTolerance
               && now.M14 == drawn.M14 && now.M24 == drawn.M24 && now.M34 == drawn.M34 && now.M44 == drawn.M44;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortNearestFirst(int count)
    {
        for (int slot = 0; slot < count; slot++)
        {
            var w = _written[slot];
            _depth[slot] = Vector3.Dot(new Vector3(w.M41, w.M42, w.M43) - _eye, _forward);
        }
        // Insertion sort from last frame's order: nearly sorted already, so close to linear.
        for (int i = 1; i < count; i++)
        {
            int slot = _order[i];
            float depth = _depth[slot];
            int j = i - 1;
            while (j >= 0 && _depth[_order[j]] > depth)
            {
                _order[j + 1] = _order[j];
                j--;
            }
            _order[j + 1] = slot;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ListFacingTriangles(int count)
    {
        foreach (var chunk in _chunks) chunk.BeginTriangles();
        int triangles = _faceNormals.Length;
        for (int i = 0; i < count; i++)
        {
            int slot = _order[i];
            var eye = Vector3.Transform(_eye, _inverse[slot]);
            var chunk = _chunks[slot / _perChunk];
            int local = slot % _perChunk;
            for (int t = 0; t < triangles; t++)
            {
                if (Vector3.Dot(_faceNormals[t], eye - _faceCorners[t]) <= 0f) continue;
                chunk.AddTriangle(local, _triangles[t * 3], _triangles[t * 3 + 1], _triangles[t * 3 + 2]);
            }
        }
    }

    private void ResetOrder(int count)
    {
        for (int i = 0; i < count; i++) _order[i] = i;
    }

    /// <summary>Makes room for <paramref name="count"/> instances: more slots, and chunks that hold them.</summary>
    private void EnsureCapacity(int count)
    {
        if (count > _written.Length)
        {
            int size = Math.Max(count, _written.Length * 2);
            Array.Resize(ref _written, size);
            Array.Resize(ref _inverse, size);
            Array.Resize(ref _valid, size);
            Array.Resize(ref _depth, size);
            Array.Resize(ref _order, size);
        }
        int held = 0;
        for (int c = 0; c < _chunks.Count; c++) held += _chunks[c].Capacity;
        if (held >= count) return;
        // Only the last chunk can be short of room: replace it with a bigger one (its slots are written again).
        if (_chunks.Count > 0 && _chunks[^1].Capacity < _perChunk)
        {
            held -= _chunks[^1].Capacity;
            int first = (_chunks.Count - 1) * _perChunk;
            _chunks[^1].Dispose();
            _chunks.RemoveAt(_chunks.Count - 1);
            Array.Clear(_valid, first, _valid.Length - first);
        }
        while (held < count)
        {
            int capacity = Math.Min(_perChunk, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, count - held)));
            _chunks.Add(new MergedChunk(capacity, _positions.Length, _faceNormals.Length, _uv));
            held += capacity;
        }
        _count = -1; // the triangle lists must be made again
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks) chunk.Dispose();
        _chunks.Clear();
    }
}
