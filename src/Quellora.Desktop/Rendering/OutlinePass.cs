using System.Numerics;
using Quellora.Runtime.Rendering;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Draws the outline materials (<see cref="OutlineShaders"/>) after everything else of the board, in
/// the order of their render queues. Each mask marks its object's pixels that pass its depth test in
/// the stencil; each fill then draws its pushed-out shell with its own depth test wherever the
/// stencil is not marked, so only the ring round the object shows, and with "always" also over the
/// tiles in front of it. The masks are drawn once more at the end to clear their marks, which leaves
/// the stencil empty for the next frame without clearing the whole of it. Only outlined objects
/// (the one lit tile) cost anything here.
/// </summary>
internal sealed unsafe class OutlinePass : IDisposable
{
    /// <summary>How far a depth-tested mask is moved towards the eye, as a share of the depth range: about a hundredth of a tile on the board.</summary>
    private const float MaskDepthBias = 1e-5f;
    /// <summary>Width units across the picture's height: a width of 2 is 4 pixels in the 960-pixel window, and grows with it.</summary>
    private const float PictureUnits = 480f;
    /// <summary>The ring's outer edge: how much further than the ring it reaches, as a share of the width, and how dark it is.</summary>
    private const float RimReach = 0.5f, RimShade = 0.3f;

    private static readonly Comparison<OutlineDraw> ByQueue = static (a, b) =>
        a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Sequence.CompareTo(b.Sequence);

    private readonly OutlineShader _mask = new(fill: false);
    private readonly OutlineShader _fill = new(fill: true);
    private readonly List<OutlineDraw> _draws = new();
    private readonly List<OutlineDraw> _drawn = new();
    private RlMaterial _material;
    private float _unit;
    private (int Width, int Height) _size;

    public OutlinePass()
    {
        _material = Raylib.LoadMaterialDefault();
        IsAvailable = _mask.IsAvailable && _fill.IsAvailable && GlStencil.IsAvailable;
    }

    /// <summary>False when the shaders or the stencil calls are missing: outline materials are then skipped.</summary>
    public bool IsAvailable { get; }

    public void Begin() => _draws.Clear();

    /// <summary>Adds an outline material drawn over <paramref name="submesh"/> of <paramref name="mesh"/> placed by <paramref name="world"/>.</summary>
    public void Add(GpuMesh mesh, int submesh, in Matrix4x4 world, RuntimeMaterial material)
    {
        if (!IsAvailable) return;
        bool fill = material.Shader == OutlineShaders.Fill;
        int test = (int)MathF.Round(material.GetFloat(OutlineShaders.DepthTestProperty));
        float width = fill ? material.GetFloat(OutlineShaders.WidthProperty) : 0f;
        var color = fill ? material.GetColor(OutlineShaders.ColorProperty) : default;
        _draws.Add(new OutlineDraw(mesh, submesh, world, fill, material.RenderQueue, _draws.Count, test, width, color));
    }

    /// <summary>Puts this frame's outlines in drawing order, compares them with the last frame's and remembers them; true when they differ.</summary>
    public bool Changed()
    {
        _draws.Sort(ByQueue);
        bool changed = _draws.Count != _drawn.Count;
        for (int i = 0; i < _draws.Count && !changed; i++) changed = _draws[i] != _drawn[i];
        if (!changed) return false;
        _drawn.Clear();
        _drawn.AddRange(_draws);
        return true;
    }

    /// <summary>
    /// Draws this frame's outlines (in the order <see cref="Changed"/> sorted them); called inside the
    /// board camera, after the other surfaces.
    /// </summary>
    public void Draw(Camera camera)
    {
        if (!IsAvailable) return;
        // A new or resized window starts with whatever stencil the driver left. Its first frame is
        // always drawn straight to the window (the kept image is made anew, cleared, at its size).
        var size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != _size)
        {
            _size = size;
            GlStencil.Clear();
        }
        if (_draws.Count == 0) return;
        // Eye-space size of one width unit at distance one: a 480th of the picture's height there.
        _unit = 2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) / PictureUnits;
        Rlgl.DrawRenderBatchActive();
        GlStencil.Enable(true);
        Rlgl.DisableDepthMask();
        foreach (var draw in _draws)
        {
            if (draw.Fill) DrawFill(draw);
            else DrawMask(draw, GlStencil.Always, 1, DepthFunc(draw.DepthTest));
        }
        foreach (var draw in _draws)
            if (!draw.Fill) DrawMask(draw, GlStencil.Always, 0, GlStencil.Always);
        GlStencil.DepthFunc(GlStencil.LessEqual);
        GlStencil.Enable(false);
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
    }

    private void DrawMask(in OutlineDraw draw, int stencilFunc, int mark, int depthFunc)
    {
        Rlgl.ColorMask(false, false, false, false);
        GlStencil.Set(stencilFunc, mark, GlStencil.Replace);
        GlStencil.DepthFunc(depthFunc);
        _material.Shader = _mask.Shader;
        // A test that lets the object's own pixels through needs the nudge; "always" and "greater" do not.
        _mask.SetDepthBias(depthFunc is GlStencil.LessEqual or GlStencil.Less ? MaskDepthBias : 0f);
        DrawMesh(draw);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawFill(in OutlineDraw draw)
    {
        GlStencil.Set(GlStencil.NotEqual, 1, GlStencil.Keep);
        GlStencil.DepthFunc(DepthFunc(draw.DepthTest));
        Rlgl.EnableColorBlend();
        _material.Shader = _fill.Shader;
        var c = draw.Color;
        float width = MathF.Max(0f, draw.Width);
        // A darker edge round the ring keeps it apart from pale surfaces as well as dark ones.
        if (width > 0f)
        {
            _fill.SetFill(width * (1f + RimReach) * _unit, new Vector4(c.R * RimShade, c.G * RimShade, c.B * RimShade, c.A));
            DrawMesh(draw);
        }
        _fill.SetFill(width * _unit, new Vector4(c.R, c.G, c.B, c.A));
        DrawMesh(draw);
    }

    private void DrawMesh(in OutlineDraw draw)
    {
        var part = draw.Mesh.Parts[draw.Submesh];
        Raylib.DrawMesh(part, _material, RaylibConvert.ToRaylibMatrix(draw.World));
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>A depth comparison code (1 never … 4 less or equal, 5 greater … 8 always) as GL's; anything else compares less or equal.</summary>
    private static int DepthFunc(int code) => code is >= 1 and <= 8 ? GlStencil.Never + code - 1 : GlStencil.LessEqual;

    public void Dispose()
    {
        _mask.Dispose();
        _fill.Dispose();
        Raylib.MemFree(_material.Maps);
    }
}
