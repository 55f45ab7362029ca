using System.Numerics;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Rendering;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Draws every active <see cref="MeshRenderer"/> through the scene's main camera, lit by the first
/// directional light (or a default one). Renderers sharing a submesh and a material are drawn in one
/// instanced call, so a table of tiles costs a handful of draw calls, not one per tile.
/// </summary>
public sealed unsafe class MeshPass : IRenderPass
{
    private static readonly DirectionalLight DefaultLight = new();

    private readonly GpuMeshCache _meshes = new();
    private readonly LitShader _shader = new();
    private readonly Dictionary<DrawBatchKey, DrawBatch> _batches = new();
    private readonly List<DrawBatch> _frameBatches = new();
    private readonly List<DrawBatchKey> _stale = new();
    private RlMaterial _material;
    private long _frame;
    private int _batchOrder;

    public MeshPass()
    {
        _material = Raylib.LoadMaterialDefault();
        if (_shader.IsAvailable) _material.Shader = _shader.Shader;
    }

    public int Order => 0;

    /// <summary>Finds the GPU texture for a material's texture key; null (or no resolver) draws the plain colour.</summary>
    public Func<string, Texture2D?>? TextureResolver { get; set; }

    /// <summary>Draw calls issued in the last frame (one per batch when instancing works).</summary>
    public int LastDrawCalls { get; private set; }

    public void Draw(Engine engine)
    {
        var registry = RenderRegistry.Of(engine);
        var camera = registry.MainCamera;
        LastDrawCalls = 0;
        if (camera == null) return;
        _frame++;
        CollectBatches(registry);
        if (_frameBatches.Count == 0) return;
        _frameBatches.Sort(DrawBatchOrder.Instance);

        BeginCamera(camera);
        var light = registry.MainLight ?? DefaultLight;
        if (_shader.IsAvailable)
        {
            var direct = light.Color;
            var ambient = light.Ambient;
            _shader.SetLight(light.Direction,
                new Vector3(direct.R, direct.G, direct.B) * light.Intensity,
                new Vector3(ambient.R, ambient.G, ambient.B),
                camera.Transform.Position);
        }
        // Front faces wind clockwise as the camera sees them (see Mesh), so cull the other side.
        Rlgl.SetCullFace(0);
        foreach (var batch in _frameBatches) DrawBatch(batch);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Raylib.EndMode3D();
    }

    private void CollectBatches(RenderRegistry registry)
    {
        _frameBatches.Clear();
        var renderers = registry.Renderers;
        for (int r = 0; r < renderers.Count; r++)
        {
            var renderer = renderers[r];
            var mesh = renderer.Filter?.Mesh;
            var materials = renderer.Materials;
            if (mesh == null || mesh.VertexCount == 0 || materials.Count == 0) continue;
            var gpu = _meshes.Get(mesh);
            var transform = RaylibConvert.ToRaylibMatrix(renderer.Transform);
            int lastSubmesh = gpu.Parts.Length - 1;
            for (int m = 0; m < materials.Count; m++)
            {
                var material = materials[m];
                if (material == null || !IsDrawable(material)) continue;
                // Materials past the last submesh draw over it again (extra passes such as outlines).
                int submesh = Math.Min(m, lastSubmesh);
                if (gpu.Parts[submesh].TriangleCount == 0) continue;
                var key = new DrawBatchKey(gpu.Id, submesh, material);
                if (!_batches.TryGetValue(key, out var batch) || batch.Mesh != gpu)
                {
                    batch = new DrawBatch(gpu, submesh, material, _batchOrder++);
                    _batches[key] = batch;
                }
                if (batch.Begin(_frame)) _frameBatches.Add(batch);
                batch.Add(transform);
            }
        }
        if (_frame % 600 == 0) DropStaleBatches();
    }

    private static bool IsDrawable(RuntimeMaterial material) => material.Shader is "Standard" or "Unlit";

    private void DrawBatch(DrawBatch batch)
    {
        var material = batch.Material;
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = ResolveTexture(material.Texture);
        map->Color = material.Color.ToRaylib();
        // Blending only where it can show: opaque bodies skip the read-back of the colour buffer.
        bool transparent = material.RenderQueue >= RuntimeMaterial.QueueTransparent;
        bool blended = material.RenderQueue >= RuntimeMaterial.QueueOverlay || material.Color.A < 1f;
        if (transparent) Rlgl.DisableDepthMask();
        else Rlgl.EnableDepthMask();
        if (blended) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        var part = batch.Mesh.Parts[batch.Submesh];
        if (_shader.IsAvailable)
        {
            _shader.SetSurface(material.Glossiness, material.Shader == "Unlit");
            Raylib.DrawMeshInstanced(part, _material, batch.Transforms, batch.Count);
            LastDrawCalls++;
        }
        else
        {
            for (int i = 0; i < batch.Count; i++) Raylib.DrawMesh(part, _material, batch.Transforms[i]);
            LastDrawCalls += batch.Count;
        }
    }

    private Texture2D ResolveTexture(string? key)
    {
        if (key != null && TextureResolver?.Invoke(key) is { Id: not 0 } texture) return texture;
        return new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Sets Raylib's matrices to the runtime camera's view and projection, with its own near and far planes.</summary>
    private static void BeginCamera(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double top = camera.Near * Math.Tan(camera.FieldOfView * Math.PI / 360.0);
        double right = top * camera.Aspect;
        Rlgl.Frustum(-right, right, -top, top, camera.Near, camera.Far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibConvert.ToRaylibView(camera));
        Rlgl.EnableDepthTest();
    }

    /// <summary>Forgets batches of materials or meshes nobody drew for a while (replaced materials, re-uploaded meshes).</summary>
    private void DropStaleBatches()
    {
        _stale.Clear();
        foreach (var (key, batch) in _batches)
            if (_frame - batch.Frame > 300) _stale.Add(key);
        foreach (var key in _stale) _batches.Remove(key);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        // The default material's shader and texture belong to Raylib; only free the maps array.
        Raylib.MemFree(_material.Maps);
    }
}
