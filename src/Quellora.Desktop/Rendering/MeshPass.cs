using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Rendering;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Draws every active <see cref="MeshRenderer"/> through the scene's main camera, lit by the first
/// directional light (or a default one). Renderers sharing a submesh and a look are drawn together:
/// opaque ones merged into world-space buffers (<see cref="MergedGeometry"/>), see-through ones in one
/// instanced call, so a table of tiles costs a handful of draw calls, not one per tile. Outline
/// materials are drawn last, by the <see cref="OutlinePass"/>.
/// </summary>
public sealed unsafe class MeshPass : IRenderPass
{
    private static readonly DirectionalLight DefaultLight = new();

    private readonly GpuMeshCache _meshes = new();
    private readonly LitShader _shader = new(instanced: true);
    private readonly LitShader _mergedShader = new(instanced: false);
    private readonly Dictionary<DrawBatchKey, DrawBatch> _batches = new();
    private readonly List<DrawBatch> _frameBatches = new();
    private readonly List<DrawBatchKey> _stale = new();
    private readonly StillFrame _still = new();
    private readonly StillFrameCheck _stillCheck = new();
    private readonly OutlinePass _outline = new();
    private Matrix4x4[] _drawMatrices = new Matrix4x4[16];
    private RlMaterial _material;
    private readonly bool _merging;
    private long _frame;
    private int _batchOrder;
    // What the last Prepare found, for the Draw that follows it.
    private bool? _prepared;
    private bool _changesAsked;
    private bool _hasScene;
    private Camera? _camera;
    private DirectionalLight _light = DefaultLight;
    private Vector3 _eye, _forward;
    private int _textureCount;

    public MeshPass()
    {
        _material = Raylib.LoadMaterialDefault();
        if (_shader.IsAvailable) _material.Shader = _shader.Shader;
        _merging = _shader.IsAvailable && _mergedShader.IsAvailable;
        // Made now rather than on the first still frame, where it would make that one frame slow.
        _still.Reserve();
    }

    public int Order => 0;

    /// <summary>Finds the GPU texture for a material's texture key; null (or no resolver) draws the plain colour.</summary>
    public Func<string, Texture2D?>? TextureResolver { get; set; }

    /// <summary>Draw calls issued in the last frame (one per batch when instancing works).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Colour the window is cleared to; the kept image of a still table starts from it.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>How many textures the resolver can find; a drawing made with fewer is out of date. Null: never changes.</summary>
    public Func<int>? TextureCount { get; set; }

    public bool HasChanges(Engine engine)
    {
        bool changed = Prepare(engine);
        _prepared = changed;
        _changesAsked = true;
        return changed;
    }

    /// <summary>A changed table changes the whole window: it is drawn whole or not at all.</summary>
    public bool AddChangedAreas(List<WindowArea> areas) => _prepared == false;

    public int FirstChanged => _prepared == false ? int.MaxValue : 0;

    /// <summary>True when the coming Draw shows the kept image of a still table, or draws nothing.</summary>
    public bool CanDrawIntoPicture => _prepared == false && (!_hasScene || _still.IsValid);

    public void Draw(Engine engine)
    {
        bool changed = _prepared ?? Prepare(engine);
        // Asked before each frame, the answer holds for every drawing of the frame (a frame drawn in
        // parts draws the pass more than once); otherwise each drawing looks again.
        if (!_changesAsked) _prepared = null;
        LastDrawCalls = 0;
        if (!_hasScene) return;
        if (!changed && _still.IsValid)
        {
            _still.Show();
            LastDrawCalls = 1;
            return;
        }
        // A table that did not change since the frame before is drawn once more into the kept image and
        // shown from it; while it moves, it is drawn straight to the window.
        if (changed) _still.Invalidate();
        bool keep = !changed && _still.Begin(Backdrop);
        DrawScene(_camera!, _light, _eye, _forward);
        if (!keep) return;
        _still.End();
        _still.Show();
    }

    /// <summary>Collects this frame's batches and compares them with the last frame's; true when the picture would differ.</summary>
    private bool Prepare(Engine engine)
    {
        var registry = RenderRegistry.Of(engine);
        bool hadScene = _hasScene;
        _camera = registry.MainCamera;
        _hasScene = false;
        if (_camera == null)
        {
            _still.Invalidate();
            return hadScene;
        }
        _frame++;
        CollectBatches(registry);
        if (_frameBatches.Count == 0)
        {
            _still.Invalidate();
            return hadScene;
        }
        _hasScene = true;
        _frameBatches.Sort(DrawBatchOrder.Comparison);

        _light = registry.MainLight ?? DefaultLight;
        _eye = _camera.Transform.Position;
        _forward = Vector3.Transform(Vector3.UnitZ, _camera.Transform.Rotation);
        bool changed = PrepareBatches(_eye, _forward) | _stillCheck.Changed(_camera, _light, _frameBatches) | _outline.Changed() | !hadScene;
        int textures = TextureCount?.Invoke() ?? 0;
        if (textures != _textureCount)
        {
            _textureCount = textures;
            changed = true;
        }
        return changed;
    }

    /// <summary>Brings every merged batch's vertices and triangle lists up to this frame; true when any changed.</summary>
    private bool PrepareBatches(Vector3 eye, Vector3 forward)
    {
        bool changed = false;
        foreach (var batch in _frameBatches)
        {
            if (!IsMerged(batch.Look))
            {
                // Instanced batches are the see-through and fading ones: treated as moving.
                changed = true;
                continue;
            }
            batch.Merged ??= new MergedGeometry(batch.Mesh.Parts[batch.Submesh]);
            changed |= batch.Merged.Prepare(batch.Transforms.AsSpan(0, batch.Count), eye, forward);
        }
        return changed;
    }

    private bool IsMerged(MaterialLook look) => _merging && !look.Transparent && look.Color.A >= 1f;

    private void DrawScene(Camera camera, DirectionalLight light, Vector3 eye, Vector3 forward)
    {
        BeginCamera(camera);
        if (_shader.IsAvailable)
        {
            var direct = light.Color;
            var ambient = light.Ambient;
            var lightColor = new Vector3(direct.R, direct.G, direct.B) * light.Intensity;
            var ambientColor = new Vector3(ambient.R, ambient.G, ambient.B);
            _shader.SetLight(light.Direction, lightColor, ambientColor, eye);
            if (_merging) _mergedShader.SetLight(light.Direction, lightColor, ambientColor, eye);
        }
        // Front faces wind clockwise as the camera sees them (see Mesh), so cull the other side.
        Rlgl.SetCullFace(0);
        // The tile bodies go to the rasteriser as soon as they are all handed over, so it works on them
        // while the faces and the table are being prepared.
        bool flushed = false;
        foreach (var batch in _frameBatches)
        {
            if (!flushed && batch.Look.RenderQueue > RuntimeMaterial.QueueOpaque)
            {
                GlFlush.Now();
                flushed = true;
            }
            DrawBatch(batch);
        }
        _outline.Draw(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void CollectBatches(RenderRegistry registry)
    {
        _frameBatches.Clear();
        _outline.Begin();
        var renderers = registry.Renderers;
        for (int r = 0; r < renderers.Count; r++)
        {
            var renderer = renderers[r];
            var mesh = renderer.Filter?.Mesh;
            var materials = renderer.Materials;
            if (mesh == null || mesh.VertexCount == 0 || materials.Count == 0) continue;
            var gpu = _meshes.Get(mesh);
            var transform = renderer.Transform.LocalToWorldMatrix;
            int lastSubmesh = gpu.Parts.Length - 1;
            for (int m = 0; m < materials.Count; m++)
            {
                var material = materials[m];
                if (material == null) continue;
                // Materials past the last submesh draw over it again (extra passes such as outlines).
                int submesh = Math.Min(m, lastSubmesh);
                if (gpu.Parts[submesh].TriangleCount == 0) continue;
                if (OutlineShaders.IsOutline(material))
                {
                    _outline.Add(gpu, submesh, transform, material);
                    continue;
                }
                if (!IsDrawable(material)) continue;
                var look = MaterialLook.Of(material);
                var key = look.Color.A < 1f ? new DrawBatchKey(gpu.Id, submesh, default, material) : new DrawBatchKey(gpu.Id, submesh, look, null);
                if (!_batches.TryGetValue(key, out var batch) || batch.Mesh != gpu)
                {
                    batch?.Dispose();
                    batch = new DrawBatch(gpu, submesh, look, _batchOrder++);
                    _batches[key] = batch;
                }
                if (batch.Begin(_frame))
                {
                    batch.Look = look;
                    _frameBatches.Add(batch);
                }
                batch.Add(transform);
            }
        }
        if (_frame % 600 == 0) DropStaleBatches();
    }

    private static bool IsDrawable(RuntimeMaterial material) => material.Shader is "Standard" or "Unlit";

    private void DrawBatch(DrawBatch batch)
    {
        var look = batch.Look;
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = ResolveTexture(look.Texture);
        map->Color = look.Color.ToRaylib();
        // Blending only where it can show: opaque bodies skip the read-back of the colour buffer.
        bool blended = look.RenderQueue >= RuntimeMaterial.QueueOverlay || look.Color.A < 1f;
        if (look.Transparent) Rlgl.DisableDepthMask();
        else Rlgl.EnableDepthMask();
        if (blended) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        var part = batch.Mesh.Parts[batch.Submesh];
        var transforms = batch.Transforms.AsSpan(0, batch.Count);
        if (batch.Merged != null && IsMerged(look))
        {
            // Merged drawing keeps each instance's place in the buffers. See-through and fading
            // batches are few and small, and stay instanced.
            batch.Merged.Upload();
            _material.Shader = _mergedShader.Shader;
            _mergedShader.SetSurface(look.Glossiness, look.Unlit);
            batch.Merged.Draw(_material);
            LastDrawCalls += batch.Merged.ChunkCount;
            return;
        }
        if (_drawMatrices.Length < transforms.Length) _drawMatrices = new Matrix4x4[Math.Max(transforms.Length, _drawMatrices.Length * 2)];
        for (int i = 0; i < transforms.Length; i++) _drawMatrices[i] = RaylibConvert.ToRaylibMatrix(transforms[i]);
        if (_shader.IsAvailable)
        {
            _material.Shader = _shader.Shader;
            _shader.SetSurface(look.Glossiness, look.Unlit);
            Raylib.DrawMeshInstanced(part, _material, _drawMatrices, transforms.Length);
            LastDrawCalls++;
        }
        else
        {
            for (int i = 0; i < transforms.Length; i++) Raylib.DrawMesh(part, _material, _drawMatrices[i]);
            LastDrawCalls += transforms.Length;
        }
    }

    private Texture2D ResolveTexture(string? key)
    {
        if (key != null && TextureResolver?.Invoke(key) is { Id: not 0 } texture) return texture;
        return new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Sets Raylib's matrices to the runtime camera's view and projection, with its own near and far planes, drawing into its part of the window.</summary>
    private static void BeginCamera(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        // Screen points are window points with y up, like the viewport's; the window may have more pixels than points.
        var view = camera.Viewport;
        float scaleX = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float scaleY = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        Rlgl.Viewport((int)MathF.Round(view.X * scaleX), (int)MathF.Round(view.Y * scaleY),
            (int)MathF.Round(view.Width * scaleX), (int)MathF.Round(view.Height * scaleY));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double top = camera.Near * Math.Tan(camera.FieldOfView * Math.PI / 360.0);
        double right = top * camera.Aspect;
        var window = RaylibConvert.ShiftedFrustum(right, top, camera.PictureShift, new Vector2(view.Width, view.Height));
        Rlgl.Frustum(window.Left, window.Right, window.Bottom, window.Top, camera.Near, camera.Far);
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
        foreach (var key in _stale)
        {
            _batches[key].Dispose();
            _batches.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values) batch.Dispose();
        _batches.Clear();
        _meshes.Dispose();
        _still.Dispose();
        _outline.Dispose();
        _shader.Dispose();
        _mergedShader.Dispose();
        // The default material's shader and texture belong to Raylib; only free the maps array.
        Raylib.MemFree(_material.Maps);
    }
}
