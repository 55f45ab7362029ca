using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// Delivers the pointer to the interface each frame, before components update: finds the top-most
/// graphic under the pointer (canvases by sort order, then later siblings over earlier ones and
/// children over parents; inactive objects skipped, ray-cast filters asked, clipped parts of scroll
/// views left out), presses and clicks buttons, marks the button a resting mouse hovers, drags and
/// wheels scroll views, and answers the input's "is the pointer over the interface" test.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = new();
    private Button? _pressedButton;
    private Button? _hoveredButton;
    private ScrollRect? _dragCandidate;
    private ScrollRect? _dragging;
    private Canvas? _pressCanvas;

    private EventSystem() { }

    public FramePhase Phase => FramePhase.BeforeUpdate;

    /// <summary>Canvases in drawing order (lowest sort order first).</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Screen pixels the pointer must travel while held before a press becomes a drag. Default: 12.</summary>
    public float DragThresholdPixels { get; set; } = 12f;

    /// <summary>The button held down now, if any.</summary>
    public Button? PressedButton => _pressedButton;

    /// <summary>The button under a pointer that hovers (inside the window, nothing held), if any.</summary>
    public Button? HoveredButton => _hoveredButton;

    /// <summary>The engine's event system, made and registered (as a service and a frame system) on first use.</summary>
    public static EventSystem Ensure(Core.Engine engine)
    {
        var system = engine.Services.Get<EventSystem>();
        if (system != null) return system;
        system = new EventSystem();
        engine.Services.Add(system);
        engine.AddSystem(system);
        engine.Input.OverInterfaceTest = system.IsOverInterface;
        return system;
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        int i = _canvases.Count;
        while (i > 0 && _canvases[i - 1].SortOrder > canvas.SortOrder) i--;
        _canvases.Insert(i, canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// Until the returned scope is disposed, each canvas lays itself out at its first hit test only:
    /// for many tests in a row while nothing runs in between (the automatic player looking over every
    /// tile), the interface does not move, and laying out a canvas already laid out walks all of it
    /// for nothing.
    /// </summary>
    public LayoutHold HoldLayout()
    {
        _heldLayouts ??= new HashSet<Canvas>();
        _holds++;
        return new LayoutHold(this);
    }

    internal void ReleaseLayout()
    {
        if (_holds == 0) return;
        if (--_holds == 0) _heldLayouts!.Clear();
    }

    private int _holds;
    private HashSet<Canvas>? _heldLayouts;

    /// <summary>Whether a screen pixel (bottom-left origin) is over a graphic that takes touches.</summary>
    public bool IsOverInterface(Vector2 screenPoint) => Raycast(screenPoint) != null;

    /// <summary>The top-most graphic that takes a touch at this screen pixel, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => Raycast(screenPoint, out _);

    private Graphic? Raycast(Vector2 screenPoint, out Canvas? hitCanvas)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            if (_holds == 0 || _heldLayouts!.Add(canvas)) canvas.SyncLayout();
            var hit = HitTree(canvas.GameObject, canvas.ScreenToCanvas(screenPoint), screenPoint);
            if (hit != null) { hitCanvas = canvas; return hit; }
        }
        hitCanvas = null;
        return null;
    }

    /// <summary>Children last to first (the later is drawn on top), each before its parent.</summary>
    private static Graphic? HitTree(GameObject obj, Vector2 canvasPoint, Vector2 screenPoint)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        var rect = RectTransform.Of(obj);
        var children = obj.ChildList;
        bool clipped = false;
        if (rect != null && children.Count > 0)
        {
            var mask = MaskOf(obj);
            if (mask != null && mask.Enabled && !rect.LocalRect.Contains(rect.WorldToLocalAsLaidOut(canvasPoint))) clipped = true;
        }
        if (!clipped)
        {
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = HitTree(children[i], canvasPoint, screenPoint);
                if (hit != null) return hit;
            }
        }
        if (rect == null) return null;
        var components = obj.ComponentList;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic g || !g.RaycastTarget || !g.Enabled) continue;
            if (!rect.LocalRect.Contains(rect.WorldToLocalAsLaidOut(canvasPoint))) return null;
            if (g.IsRaycastLocationValid(screenPoint)) return g;
        }
        return null;
    }

    private static RectMask? MaskOf(GameObject obj)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectMask mask && !mask.Destroyed) return mask;
        return null;
    }

    public void Run(Core.Engine engine)
    {
        var input = engine.Input;
        float dt = engine.Time.UnscaledDeltaTime;

        if (input.PointerPressedThisFrame) Press(input.PressPosition);

        if (_pressedButton != null || _dragCandidate != null || _dragging != null)
        {
            var point = input.PointerPosition;
            if (_dragging == null && _dragCandidate != null &&
                Vector2.Distance(point, input.PressPosition) >= DragThresholdPixels && _pressCanvas != null)
            {
                _dragging = _dragCandidate;
                _dragging.BeginDrag(_pressCanvas.ScreenToCanvas(input.PressPosition));
                CancelPress();
            }
            if (_dragging != null && _pressCanvas != null && (input.PointerHeld || input.PointerReleasedThisFrame))
                _dragging.Drag(_pressCanvas.ScreenToCanvas(point), dt);
            if (_pressedButton != null && input.PointerHeld)
                _pressedButton.SetPressed(FindButton(Raycast(point)) == _pressedButton);
        }

        if (input.PointerReleasedThisFrame) Release(input.PointerPosition);
        Hover(input.PointerInside && !input.PointerHeld && _pressedButton == null && _dragging == null
            ? FindButton(Raycast(input.PointerPosition))
            : null);

        if (input.ScrollDelta != 0f)
        {
            var scroll = FindInParents<ScrollRect>(Raycast(input.PointerPosition));
            scroll?.Scroll(input.ScrollDelta);
        }
    }

    private void Press(Vector2 screenPoint)
    {
        CancelPress();
        EndDrag();
        var hit = Raycast(screenPoint, out _pressCanvas);
        var button = FindButton(hit);
        if (button != null && button.Interactable)
        {
            _pressedButton = button;
            button.SetPressed(true);
        }
        _dragCandidate = FindInParents<ScrollRect>(hit);
    }

    private void Release(Vector2 screenPoint)
    {
        var button = _pressedButton;
        bool wasDragging = _dragging != null;
        CancelPress();
        EndDrag();
        _dragCandidate = null;
        if (button == null || wasDragging) return;
        if (FindButton(Raycast(screenPoint)) == button) button.Click();
    }

    /// <summary>Moves the hover look to <paramref name="button"/> (none for null).</summary>
    private void Hover(Button? button)
    {
        if (button == _hoveredButton) return;
        if (_hoveredButton != null && !_hoveredButton.GameObject.IsDestroyed) _hoveredButton.SetHovered(false);
        _hoveredButton = button;
        button?.SetHovered(true);
    }

    private void CancelPress()
    {
        if (_pressedButton != null && !_pressedButton.GameObject.IsDestroyed) _pressedButton.SetPressed(false);
        _pressedButton = null;
    }

    private void EndDrag()
    {
        _dragging?.EndDrag();
        _dragging = null;
    }

    /// <summary>The interactable button the hit graphic belongs to (on its object or above it).</summary>
    private static Button? FindButton(Graphic? hit)
    {
        for (var o = hit?.GameObject; o != null; o = o.Parent)
        {
            var button = o.GetComponent<Button>();
            if (button != null && button.Enabled) return button.Interactable ? button : null;
        }
        return null;
    }

    private static T? FindInParents<T>(Graphic? hit) where T : Component
    {
        for (var o = hit?.GameObject; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found != null && found.Enabled) return found;
        }
        return null;
    }
}
