using System.Numerics;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>Feeds the mouse and keys into the runtime's input: the left button is the finger, Escape the back key.</summary>
public sealed class RaylibInput
{
    private Vector2 _lastPoint = new(float.NaN);

    public void Poll(Engine engine)
    {
        var point = RaylibConvert.ToScreenPoint(Raylib.GetMousePosition(), engine.Screen.Height);
        var input = engine.Input;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.QueuePointer(PointerEventKind.Down, point);
        else if (point != _lastPoint) input.QueuePointer(PointerEventKind.Move, point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.QueuePointer(PointerEventKind.Up, point);
        _lastPoint = point;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.QueueScroll(wheel);

        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.QueueKey(Key.Back);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter)) input.QueueKey(Key.Enter);
        if (Raylib.IsKeyPressed(KeyboardKey.Space)) input.QueueKey(Key.Space);
        if (Raylib.IsKeyPressed(KeyboardKey.F1)) input.QueueKey(Key.F1);
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) input.QueueKey(Key.F12);
    }
}
