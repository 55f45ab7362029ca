namespace Quellora.Runtime.Input;

/// <summary>Keys the game listens to. Escape on the desktop is the phone's back key.</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    F1,
    F12,
}
