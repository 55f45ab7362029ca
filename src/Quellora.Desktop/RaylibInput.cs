using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>
/// Feeds the mouse and keys into the runtime's input: the left button is the finger, Escape the back
/// key, the digits 1 to 4 (top row or keypad), Space, Enter and M the game's shortcuts; F11 and
/// Alt+Enter are kept for the window. A mouse that moves off the window leaves it. Shows the pointing hand over a button it hovers.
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
        FullScreenAsked = false;
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            var raylibKey = (KeyboardKey)pressed;
            if (AsksFullScreen(raylibKey))
            {
                FullScreenAsked = true;
                continue; // Alt+Enter is the window's, not the main button's
            }
            if (GameKey(raylibKey) is { } key) input.QueueKey(key);
        }
    }

    /// <summary>Whether F11 or Alt+Enter was pressed in the last <see cref="Poll"/>: the window's full-screen switch.</summary>
    public bool FullScreenAsked { get; private set; }

    private static bool AsksFullScreen(KeyboardKey key) =>
        key == KeyboardKey.F11
        || key is KeyboardKey.Enter or KeyboardKey.KpEnter && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));

    /// <summary>The game's key for a key of the keyboard, or null for one the game does not listen to.</summary>
    public static Key? GameKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Back,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.F12 => Key.F12,
        KeyboardKey.One or KeyboardKey.Kp1 => Key.Digit1,
        KeyboardKey.Two or KeyboardKey.Kp2 => Key.Digit2,
        KeyboardKey.Three or KeyboardKey.Kp3 => Key.Digit3,
        KeyboardKey.Four or KeyboardKey.Kp4 => Key.Digit4,
        KeyboardKey.M => Key.M,
        _ => null,
    };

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
