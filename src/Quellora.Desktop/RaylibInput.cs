using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>
/// Feeds the mouse and keys into the runtime's input: the left button is the finger, Escape the back
/// key; a mouse that moves off the window leaves it. Shows the pointing hand over a button it hovers.
/// </summary>
public sealed class RaylibInput
{
    private Vector2 _lastPoint = new(float.NaN);
    private bool _inside;
    private bool _handCursor;

    public void Poll(Engine engine)
    {
        var point = RaylibConvert.ToScreenPoint(Raylib.GetMousePosition(), engine.Screen.Height);
        var input = engine.Input;
        bool inside = Raylib.IsCursorOnScreen();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.QueuePointer(PointerEventKind.Down, point);
        else if (point != _lastPoint || (inside && !_inside)) input.QueuePointer(PointerEventKind.Move, point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.QueuePointer(PointerEventKind.Up, point);
        if (!inside && _inside && !Raylib.IsMouseButtonDown(MouseButton.Left)) input.QueuePointer(PointerEventKind.Leave, point);
        _inside = inside;
        _lastPoint = point;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.QueueScroll(wheel);

        // Raylib's queue of presses, not the key states: a tap pressed and let go between two frames
        // still counts.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            Key? key = (KeyboardKey)pressed switch
            {
                KeyboardKey.Escape => Key.Back,
                KeyboardKey.Enter => Key.Enter,
                KeyboardKey.Space => Key.Space,
                KeyboardKey.F1 => Key.F1,
                KeyboardKey.F12 => Key.F12,
                _ => null,
            };
            if (key is { } known) input.QueueKey(known);
        }
    }

    /// <summary>After a frame: the pointing hand while a button is hovered or held, the arrow otherwise.</summary>
    public void ShowCursor(Engine engine)
    {
        var events = engine.Services.Get<EventSystem>();
        bool hand = events is { HoveredButton: not null } or { PressedButton: not null };
        if (hand == _handCursor) return;
        _handCursor = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
