namespace Quellora.Runtime.Input;

/// <summary>Keys the game listens to. Escape on the desktop is the phone's back key.</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    F1,
    F12,
    /// <summary>The digit keys 1 to 4 (top row or keypad).</summary>
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    M,
}
