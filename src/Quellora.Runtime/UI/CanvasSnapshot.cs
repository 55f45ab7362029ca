using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// What the canvases show, entry by entry in drawing order, compared with what they showed when it
/// was last taken: a window can skip drawing a frame that would come out the same. It walks the tree
/// as a canvas renderer does (active objects, enabled graphics, texts and masks, children after their
/// parent) and keeps what that drawing reads: each visible graphic's mesh by its rebuild count, its
/// place and sprite; each text's words, look and box; each mask's rectangle; each canvas's scale.
/// Taking it again on an unchanged interface allocates nothing.
/// <para>
/// Beside the answer it gathers where on the screen the change shows (<see cref="ChangedArea"/>): what
/// each changed entry covered before and covers now, so a window that keeps its last picture can draw
/// again only that part of it.
/// </para>
/// </summary>
public sealed class CanvasSnapshot
{
    private readonly List<ShownElement> _shown = new();
    // What each entry covered on the screen when it was recorded, beside it.
    private readonly List<UiRect> _covered = new();
    private int _count;
    // The screen, or a canvas's scale or place on it, differs from the last snapshot: the screen areas
    // of the elements after it are measured again, though the elements themselves are the same.
    private bool _placeChanged;
    private bool _changed;
    private Canvas? _canvas;
    private Vector2 _screen;
    private readonly ScreenAreas _changedAreas = new();
    // Each change the last Take found: the entry's index and a screen area it covered, before or now.
    private readonly List<(int Index, UiRect Area)> _changes = new();

    /// <summary>
    /// The parts of the screen (pixels, y up) that the last <see cref="Take"/> found changed: together
    /// they hold what each changed entry covered before and covers now. A text counts the whole width
    /// of the screen about its box, since its words may run past the box. A change of the screen's size
    /// or of a canvas's place covers the whole screen. None when nothing changed.
    /// </summary>
    public ScreenAreas ChangedAreas => _changedAreas;

    /// <summary>
    /// The index, in drawing order, of the first entry the last <see cref="Take"/> found changed
    /// (<see cref="int.MaxValue"/> when none): everything drawn before it is as it was. Entry 0 is the
    /// screen, then each canvas has an entry before its elements, and a mask an entry where its clip
    /// starts and one where it ends, as drawing meets them.
    /// </summary>
    public int FirstChanged { get; private set; } = int.MaxValue;

    /// <summary>Adds to <paramref name="into"/> where the changes the last <see cref="Take"/> found among the entries before <paramref name="before"/> show.</summary>
    public void AddChangedAreasBefore(int before, ScreenAreas into)
    {
        foreach (var (index, area) in _changes)
            if (index < before) into.Add(area);
    }

    /// <summary>Entries of the last snapshot, in drawing order.</summary>
    public int Count => _count;

    /// <summary>An entry of the last snapshot.</summary>
    public ShownElement this[int index] => _shown[index];

    /// <summary>Where on the screen (pixels, y up) an entry of the last snapshot draws; no area for a mask's end.</summary>
    public UiRect CoveredAt(int index) => _covered[index];

    /// <summary>
    /// Takes the snapshot of <paramref name="canvases"/> (in drawing order) on a screen of the given
    /// size, laying each canvas out first; true when anything shown differs from the last snapshot.
    /// </summary>
    public bool Take(IReadOnlyList<Canvas> canvases, int screenWidth, int screenHeight)
    {
        _count = 0;
        _changed = false;
        _placeChanged = false;
        _canvas = null;
        _screen = new Vector2(screenWidth, screenHeight);
        _changedAreas.Clear();
        _changes.Clear();
        FirstChanged = int.MaxValue;
        Record(new ShownElement(ShownKind.Screen, null, default, new Vector4(screenWidth, screenHeight, 0f, 0f), 0, null, default));
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SyncLayout();
            var offset = canvas.ScreenOffset;
            _canvas = canvas;
            Record(new ShownElement(ShownKind.Canvas, canvas, default, new Vector4(offset, canvas.Scale, 0f), 0, null, default));
            Walk(canvas.GameObject);
        }
        if (_count != _shown.Count)
        {
            for (int i = _count; i < _covered.Count; i++) Cover(_count, _covered[i]);
            FirstChanged = Math.Min(FirstChanged, _count);
            _shown.RemoveRange(_count, _shown.Count - _count);
            _covered.RemoveRange(_count, _covered.Count - _count);
            _changed = true;
        }
        return _changed;
    }

    private void Walk(GameObject obj)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Text text when text.Enabled:
                    Record(new ShownElement(ShownKind.Text, text, text.Transform.LocalToWorldMatrix, Box(text.RectTransform), 0, null, TextLook.Of(text)));
                    break;
                // An invisible graphic is skipped, as drawing skips it; its mesh is rebuilt when it shows again.
                case Graphic graphic when graphic.Enabled && graphic.Color.A > 0f:
                    graphic.GetMesh();
                    Record(new ShownElement(ShownKind.Graphic, graphic, graphic.Transform.LocalToWorldMatrix, default, graphic.MeshRebuildCount, graphic.TextureKey, default));
                    break;
                case RectMask m when m.Enabled:
                    mask = m;
                    break;
            }
        }
        var children = obj.Children;
        if (children.Count == 0) return;
        if (mask != null) Record(new ShownElement(ShownKind.ClipStart, mask, default, Box(mask.RectTransform), 0, null, default));
        for (int i = 0; i < children.Count; i++) Walk(children[i]);
        if (mask != null) Record(new ShownElement(ShownKind.ClipEnd, mask, default, default, 0, null, default));
    }

    private static Vector4 Box(RectTransform rect)
    {
        var world = rect.WorldRect;
        return new Vector4(world.Min, world.Max.X, world.Max.Y);
    }

    private void Record(in ShownElement entry)
    {
        if (_count < _shown.Count)
        {
            if (!_shown[_count].Equals(entry))
            {
                _shown[_count] = entry;
                Cover(_count, _covered[_count]);
                _covered[_count] = Covered(entry);
                Cover(_count, _covered[_count]);
                FirstChanged = Math.Min(FirstChanged, _count);
                _changed = true;
                if (entry.Kind is ShownKind.Screen or ShownKind.Canvas) _placeChanged = true;
            }
            else if (_placeChanged)
            {
                // The same element in the same place on its canvas, but the canvas sits elsewhere on the
                // screen (a resize): where it draws on the screen is measured again.
                var now = Covered(entry);
                if (!now.Equals(_covered[_count]))
                {
                    Cover(_count, _covered[_count]);
                    _covered[_count] = now;
                    Cover(_count, now);
                    FirstChanged = Math.Min(FirstChanged, _count);
                    _changed = true;
                }
            }
        }
        else
        {
            _shown.Add(entry);
            _covered.Add(Covered(entry));
            Cover(_count, _covered[_count]);
            FirstChanged = Math.Min(FirstChanged, _count);
            _changed = true;
        }
        _count++;
    }

    private void Cover(int index, UiRect area)
    {
        _changedAreas.Add(area);
        if (area.Width > 0f && area.Height > 0f) _changes.Add((index, area));
    }

    /// <summary>Where on the screen an entry draws (a mask's end draws nothing).</summary>
    private UiRect Covered(in ShownElement entry)
    {
        var whole = new UiRect(Vector2.Zero, _screen);
        if (_canvas == null) return whole;
        switch (entry.Kind)
        {
            case ShownKind.Graphic:
                return ShownArea.OfMesh((Graphic)entry.Source!, entry.Place, _canvas);
            case ShownKind.Text:
                return ShownArea.OfText((Text)entry.Source!, UiRect.FromMinMax(new Vector2(entry.Box.X, entry.Box.Y), new Vector2(entry.Box.Z, entry.Box.W)), _canvas, _screen.X);
            case ShownKind.ClipStart:
                return UiRect.FromMinMax(_canvas.CanvasToScreen(new Vector2(entry.Box.X, entry.Box.Y)), _canvas.CanvasToScreen(new Vector2(entry.Box.Z, entry.Box.W)));
            case ShownKind.ClipEnd:
                return default;
            default:
                return whole;
        }
    }

}
