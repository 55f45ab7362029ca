using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// One outline material drawn over one renderer's submesh this frame: where (the uploaded mesh, its
/// submesh and the local-to-world matrix), which pass, and what its properties ask for. Two frames
/// with equal draws show the same outline.
/// </summary>
internal readonly record struct OutlineDraw(
    GpuMesh Mesh, int Submesh, Matrix4x4 World, bool Fill, int Queue, int Sequence, int DepthTest, float Width, Color Color);
