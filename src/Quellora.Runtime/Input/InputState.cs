using System.Numerics;

namespace Quellora.Runtime.Input;

/// <summary>
/// The pointer (mouse with the left button = a finger on the glass) and keys, as seen by this frame.
/// Screen points are window pixels with the origin at the bottom-left and y up. Hosts queue events;
/// they are applied in order at the start of each frame, so a press and a release queued together
/// are both seen in one frame.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(PointerEventKind kind, Vector2 point)> _pointerQueue = new();
    private readonly Queue<Key> _keyQueue = new();
    private readonly HashSet<Key> _keysThisFrame = new();
    private float _queuedScroll;

    /// <summary>The pointer's position in screen pixels (bottom-left origin).</summary>
    public Vector2 PointerPosition { get; private set; }
    /// <summary>True while the button (finger) is held.</summary>
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }
    /// <summary>
    /// Whether the pointer is over the window: true from its first event, false after it left (a
    /// mouse moved off the window). A mouse resting inside with no button held hovers what is under it.
    /// </summary>
    public bool PointerInside { get; private set; }
    /// <summary>Where the last press happened.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>
    /// Answers whether a screen point is over an interactive interface element; set by the canvas.
    /// Without a canvas nothing is.
    /// </summary>
    public Func<Vector2, bool>? OverInterfaceTest { get; set; }

    public bool IsPointerOverInterface() => OverInterfaceTest?.Invoke(PointerPosition) ?? false;

    public bool KeyPressedThisFrame(Key key) => _keysThisFrame.Contains(key);

    /// <summary>Mouse-wheel notches this frame; positive scrolls content up (towards its start).</summary>
    public float ScrollDelta { get; private set; }

    public void QueueScroll(float notches) => _queuedScroll += notches;

    public void QueuePointer(PointerEventKind kind, Vector2 screenPoint) => _pointerQueue.Enqueue((kind, screenPoint));
    public void QueueKey(Key key) => _keyQueue.Enqueue(key);

    internal void BeginFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        _keysThisFrame.Clear();
        ScrollDelta = _queuedScroll;
        _queuedScroll = 0f;
        while (_pointerQueue.TryDequeue(out var e))
        {
            PointerInside = e.kind != PointerEventKind.Leave;
            if (e.kind == PointerEventKind.Leave) continue;
            PointerPosition = e.point;
            switch (e.kind)
            {
                case PointerEventKind.Down when !PointerHeld:
                    PointerHeld = true;
                    PointerPressedThisFrame = true;
                    PressPosition = e.point;
                    break;
                case PointerEventKind.Up when PointerHeld:
                    PointerHeld = false;
                    PointerReleasedThisFrame = true;
                    break;
            }
        }
        while (_keyQueue.TryDequeue(out var key)) _keysThisFrame.Add(key);
    }
}
