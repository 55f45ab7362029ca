using System.Numerics;
using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>Every instance of one submesh drawn with one material this frame: one instanced draw call.</summary>
internal sealed class DrawBatch(GpuMesh mesh, int submesh, RuntimeMaterial material, int order)
{
    private Matrix4x4[] _transforms = new Matrix4x4[16];

    public GpuMesh Mesh { get; } = mesh;
    public int Submesh { get; } = submesh;
    public RuntimeMaterial Material { get; } = material;
    /// <summary>When the batch was first made; keeps the draw order stable within a render queue.</summary>
    public int Order { get; } = order;
    public int Count { get; private set; }
    public long Frame { get; private set; } = -1;
    public Matrix4x4[] Transforms => _transforms;

    /// <summary>Starts the batch for a new frame; true the first time in that frame.</summary>
    public bool Begin(long frame)
    {
        if (Frame == frame) return false;
        Frame = frame;
        Count = 0;
        return true;
    }

    public void Add(in Matrix4x4 transform)
    {
        if (Count == _transforms.Length) Array.Resize(ref _transforms, _transforms.Length * 2);
        _transforms[Count++] = transform;
    }
}
