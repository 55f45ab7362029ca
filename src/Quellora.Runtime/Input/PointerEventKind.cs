namespace Quellora.Runtime.Input;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
    /// <summary>The pointer left the window (a mouse moved off it): it is over nothing until it moves again.</summary>
    Leave,
}
