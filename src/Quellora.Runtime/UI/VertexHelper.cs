using System.Numerics;
using System.Runtime.InteropServices;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.UI;

/// <summary>
/// The mesh a graphic hands to the renderer: vertices in the graphic's own space (the pivot is the
/// origin) and triangles as index triples. Kept by the graphic and refilled only when it changes.
/// </summary>
public sealed class VertexHelper
{
    private readonly List<UiVertex> _vertices = new();
    private readonly List<int> _indices = new();

    public int CurrentVertCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVert(Vector3 position, Color color, Vector2 uv) => _vertices.Add(new UiVertex(position, color, uv));

    public UiVertex GetVertex(int index) => _vertices[index];

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A rectangle from <paramref name="min"/> to <paramref name="max"/> mapped to the sprite area <paramref name="uvMin"/>–<paramref name="uvMax"/>.</summary>
    public void AddRect(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        int first = _vertices.Count;
        AddVert(new Vector3(min.X, min.Y, 0f), color, uvMin);
        AddVert(new Vector3(min.X, max.Y, 0f), color, new Vector2(uvMin.X, uvMax.Y));
        AddVert(new Vector3(max.X, max.Y, 0f), color, uvMax);
        AddVert(new Vector3(max.X, min.Y, 0f), color, new Vector2(uvMax.X, uvMin.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Sum of the triangles' areas (in the element's units²); tests read fill geometry with it.</summary>
    public float Area()
    {
        float area = 0f;
        for (int i = 0; i + 2 < _indices.Count; i += 3)
        {
            var a = _vertices[_indices[i]].Position;
            var b = _vertices[_indices[i + 1]].Position;
            var c = _vertices[_indices[i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }
        return area;
    }

    /// <summary>Whether a point of the element's space lies in one of the triangles.</summary>
    public bool Covers(Vector2 p)
    {
        for (int i = 0; i + 2 < _indices.Count; i += 3)
        {
            var a = _vertices[_indices[i]].Position;
            var b = _vertices[_indices[i + 1]].Position;
            var c = _vertices[_indices[i + 2]].Position;
            float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
            bool neg = d1 < -1e-4f || d2 < -1e-4f || d3 < -1e-4f;
            bool pos = d1 > 1e-4f || d2 > 1e-4f || d3 > 1e-4f;
            if (!(neg && pos)) return true;
        }
        return false;
    }

    private static float Side(Vector2 p, Vector3 a, Vector3 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
