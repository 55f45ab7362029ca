using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;
using Quellora.Desktop.Rendering;
using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>
/// Draws every canvas over the board: graphics in hierarchy order (children over parents, later
/// siblings over earlier ones), images as textured meshes, texts glyph by glyph, and scroll views
/// clipped with the scissor. Made once per engine; drawing a frame does not allocate.
/// </summary>
public sealed class CanvasRenderPass : IRenderPass
{
    private readonly SpriteLibrary _sprites;
    private readonly UiFonts _fonts;
    private readonly TextDrawer _texts;
    private readonly Dictionary<Text, int> _notedVersions = new(ReferenceEqualityComparer.Instance);
    private readonly List<Rectangle> _clips = new();
    private readonly List<Text> _forgotten = new();
    private readonly CanvasSnapshot _shown = new();
    private readonly ScreenAreas _changedBefore = new();
    private Canvas _canvas = null!;
    private int _screenHeight;
    private int _screenWidth;
    private bool _changesAsked, _counted;
    private long _drawn;
    // The scissor the whole drawing stays within, when only part of the window is drawn again.
    private Rectangle? _within;

    public CanvasRenderPass(Engine engine) : this(engine, new SpriteLibrary(engine)) { }

    /// <summary>Draws with sprites uploaded (and fonts read) beforehand; the pass owns them from now on.</summary>
    public CanvasRenderPass(Engine engine, SpriteLibrary sprites, UiFonts? fonts = null)
    {
        _sprites = sprites;
        _fonts = fonts ?? new UiFonts(engine.Content);
        _texts = new TextDrawer(_fonts);
    }

    /// <summary>After the board (0).</summary>
    public int Order => 100;

    public SpriteLibrary Sprites => _sprites;
    public UiFonts Fonts => _fonts;

    /// <summary>Pixels added on every side of a changed area, for the linear filtering of sprites and glyphs at its edges.</summary>
    private const int AreaMargin = 2;

    public bool HasChanges(Engine engine)
    {
        _changesAsked = true;
        _counted = false;
        _screenHeight = engine.Screen.Height;
        return _shown.Take(engine.Services.Get<EventSystem>()?.Canvases ?? Array.Empty<Canvas>(), engine.Screen.Width, engine.Screen.Height);
    }

    public bool AddChangedAreas(List<WindowArea> areas)
    {
        var changed = _shown.ChangedAreas;
        for (int i = 0; i < changed.Count; i++) areas.Add(WindowArea.FromScreen(changed[i], _screenHeight, AreaMargin));
        return true;
    }

    public int FirstChanged => _shown.FirstChanged;

    public bool AddChangedAreasBefore(List<WindowArea> areas, int before)
    {
        _changedBefore.Clear();
        _shown.AddChangedAreasBefore(before, _changedBefore);
        for (int i = 0; i < _changedBefore.Count; i++) areas.Add(WindowArea.FromScreen(_changedBefore[i], _screenHeight, AreaMargin));
        return true;
    }

    /// <summary>
    /// Draws what can reach <paramref name="area"/>, the scissor the caller set, with every mask's clip
    /// kept within it. After <see cref="HasChanges"/> it draws from the snapshot just taken, which holds
    /// the elements in drawing order with where each draws, so the rest costs nothing.
    /// </summary>
    public void DrawWithin(Engine engine, WindowArea area)
    {
        _within = new Rectangle(area.X, area.Y, area.Width, area.Height);
        try
        {
            if (_changesAsked) DrawSnapshot(engine, area, 0, int.MaxValue);
            else Draw(engine);
        }
        finally
        {
            _within = null;
        }
    }

    public bool DrawsInParts => _changesAsked;

    public void DrawElementsWithin(Engine engine, WindowArea area, int from, int until)
    {
        _within = new Rectangle(area.X, area.Y, area.Width, area.Height);
        try
        {
            DrawSnapshot(engine, area, from, until);
        }
        finally
        {
            _within = null;
        }
    }

    // Entries outside [from, until) draw nothing, but the canvases and masks among them still set where
    // the drawn ones go and what clips them.
    private void DrawSnapshot(Engine engine, WindowArea area, int from, int until)
    {
        if (_shown.Count == 0) return;
        _screenHeight = engine.Screen.Height;
        _screenWidth = engine.Screen.Width;
        BeginDrawing();
        for (int i = 0; i < _shown.Count; i++)
        {
            var entry = _shown[i];
            switch (entry.Kind)
            {
                case ShownKind.Canvas:
                    _canvas = (Canvas)entry.Source!;
                    break;
                case ShownKind.Graphic when i >= from && i < until && Meets(_shown.CoveredAt(i), area):
                    DrawMesh((Graphic)entry.Source!);
                    break;
                case ShownKind.Text when i >= from && i < until && Meets(_shown.CoveredAt(i), area):
                    DrawText((Text)entry.Source!);
                    break;
                case ShownKind.ClipStart:
                    PushClip((RectMask)entry.Source!);
                    break;
                case ShownKind.ClipEnd:
                    PopClip();
                    break;
            }
        }
        EndDrawing();
    }

    private bool Meets(UiRect screenArea, WindowArea area)
    {
        var reach = WindowArea.FromScreen(screenArea, _screenHeight, AreaMargin);
        return !reach.IsEmpty && reach.X < area.X + area.Width && reach.X + reach.Width > area.X
               && reach.Y < area.Y + area.Height && reach.Y + reach.Height > area.Y;
    }

    public void Draw(Engine engine)
    {
        var events = engine.Services.Get<EventSystem>();
        if (events == null || events.Canvases.Count == 0) return;
        _screenHeight = engine.Screen.Height;
        _screenWidth = engine.Screen.Width;
        BeginDrawing();
        var canvases = events.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            _canvas = canvas;
            canvas.SyncLayout();
            DrawTree(canvas.GameObject);
        }
        EndDrawing();
    }

    private void BeginDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        // Counted in frames drawn, not frames run: while the window skips unchanged frames, the faces
        // of the texts on show stay made. A frame drawn in parts counts once.
        if (!_counted)
        {
            _drawn++;
            _fonts.BeginFrame(_drawn);
        }
        _counted = _changesAsked;
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    private void EndDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        if (_drawn % 600 == 0) ForgetDestroyedTexts();
    }

    private void ForgetDestroyedTexts()
    {
        _forgotten.Clear();
        foreach (var text in _notedVersions.Keys)
            if (text.GameObject.IsDestroyed) _forgotten.Add(text);
        foreach (var text in _forgotten) _notedVersions.Remove(text);
    }

    private void DrawTree(GameObject obj)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Text text when text.Enabled: DrawText(text); break;
                case Graphic graphic when graphic.Enabled: DrawMesh(graphic); break;
                case RectMask m when m.Enabled: mask = m; break;
            }
        }
        var children = obj.Children;
        if (children.Count == 0) return;
        if (mask != null) PushClip(mask);
        for (int i = 0; i < children.Count; i++) DrawTree(children[i]);
        if (mask != null) PopClip();
    }

    /// <summary>False for an element that cannot reach the area being drawn again, when only part of the window is.</summary>
    private bool Reaches(UiRect screenArea)
    {
        if (_within is not { } within) return true;
        var area = WindowArea.FromScreen(screenArea, _screenHeight, AreaMargin);
        return !area.IsEmpty && area.X < within.X + within.Width && area.X + area.Width > within.X
               && area.Y < within.Y + within.Height && area.Y + area.Height > within.Y;
    }

    private void DrawMesh(Graphic graphic)
    {
        if (graphic.Color.A <= 0f) return;
        if (!Reaches(ShownArea.OfMesh(graphic, graphic.Transform.LocalToWorldMatrix, _canvas))) return;
        var mesh = graphic.GetMesh();
        var indices = mesh.Indices;
        if (indices.Length == 0) return;
        var vertices = mesh.Vertices;
        var texture = _sprites.Get(graphic.TextureKey);
        var world = graphic.Transform.LocalToWorldMatrix;
        // Triangles go out as quads whose last corner repeats the third: the batch stays in one draw
        // mode with the glyph quads, so Raylib never has to realign its vertex buffer between them.
        Rlgl.CheckRenderBatchLimit(indices.Length / 3 * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            for (int k = 0; k < 4; k++)
            {
                var v = vertices[indices[i + Math.Min(k, 2)]];
                var p = RaylibConvert.CanvasToWindow(_canvas, Vector3.Transform(v.Position, world), _screenHeight);
                var c = v.Color.ToRaylib();
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
                Rlgl.Vertex2f(p.X, p.Y);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawText(Text text)
    {
        if (_notedVersions.TryGetValue(text, out int version) is false || version != text.Version)
        {
            _fonts.Note(text.Value, text.Bold);
            _notedVersions[text] = text.Version;
        }
        var rect = text.RectTransform;
        if (!Reaches(ShownArea.OfText(text, rect.WorldRect, _canvas, _screenWidth))) return;
        var box = RaylibConvert.CanvasRectToWindow(_canvas, rect.WorldRect, _screenHeight);
        float ownScale = text.Transform.LossyScale.Y;
        _texts.Draw(text, box, _canvas.Scale, _canvas.Scale * ownScale);
    }

    private void PushClip(RectMask mask)
    {
        var r = RaylibConvert.CanvasRectToWindow(_canvas, mask.RectTransform.WorldRect, _screenHeight);
        if (_clips.Count > 0 || _within != null)
        {
            var parent = _clips.Count > 0 ? _clips[^1] : _within!.Value;
            float x0 = MathF.Max(r.X, parent.X), y0 = MathF.Max(r.Y, parent.Y);
            float x1 = MathF.Min(r.X + r.Width, parent.X + parent.Width), y1 = MathF.Min(r.Y + r.Height, parent.Y + parent.Height);
            r = new Rectangle(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
        _clips.Add(r);
        ApplyClip(r);
    }

    private void PopClip()
    {
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count > 0) ApplyClip(_clips[^1]);
        else if (_within is { } within) ApplyClip(within);
        else Raylib.EndScissorMode();
    }

    private static void ApplyClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    public void Dispose()
    {
        _fonts.Dispose();
        _sprites.Dispose();
    }
}
