namespace Quellora.Game.Data;

/// <summary>A number that lives only while the game runs and announces every write.</summary>
public sealed class WatchedCount
{
    private int _value;

    /// <summary>Raised after each write.</summary>
    public event Action? Changed;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            Changed?.Invoke();
        }
    }
}
