namespace Quellora.Runtime.Input;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
}
