namespace Quellora.Runtime.Clock;

/// <summary>The local date and time of the player's machine.</summary>
public interface IClock
{
    DateTime Now { get; }
}
