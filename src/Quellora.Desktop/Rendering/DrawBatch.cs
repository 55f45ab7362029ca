using System.Numerics;

namespace Quellora.Desktop.Rendering;

/// <summary>Every instance of one submesh drawn with one look this frame.</summary>
internal sealed class DrawBatch(GpuMesh mesh, int submesh, MaterialLook look, int order) : IDisposable
{
    private Matrix4x4[] _transforms = new Matrix4x4[16];

    public GpuMesh Mesh { get; } = mesh;
    public int Submesh { get; } = submesh;
    /// <summary>This frame's look (a fading material's batch follows its material frame by frame).</summary>
    public MaterialLook Look { get; set; } = look;
    /// <summary>When the batch was first made; keeps the draw order stable within a render queue.</summary>
    public int Order { get; } = order;
    public int Count { get; private set; }
    public long Frame { get; private set; } = -1;
    /// <summary>Local-to-world matrices of this frame's instances (System.Numerics layout), <see cref="Count"/> of them.</summary>
    public Matrix4x4[] Transforms => _transforms;
    /// <summary>The instances merged into world-space buffers, made on first use by the mesh pass.</summary>
    public MergedGeometry? Merged { get; set; }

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

    public void Dispose()
    {
        Merged?.Dispose();
        Merged = null;
    }
}
