using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>One runtime mesh on the GPU: a Raylib mesh per submesh, and the version it was made from.</summary>
internal sealed class GpuMesh(int id, int version, Mesh[] parts)
{
    public int Id { get; } = id;
    public int Version { get; } = version;
    /// <summary>One Raylib mesh per submesh; an empty submesh has TriangleCount 0.</summary>
    public Mesh[] Parts { get; } = parts;
}
