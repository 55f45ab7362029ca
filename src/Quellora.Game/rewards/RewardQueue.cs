using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Rewards;

/// <summary>
/// Rewards earned together open one after the other: each waits until the one before it has closed,
/// and opens in the same moment, so two are never up at once and what lies under them (the result and
/// its buttons) stays dark and out of reach from the first to the last.
/// </summary>
public sealed class RewardQueue
{
    private readonly PopupStack _stack;
    private readonly Queue<Func<GameObject?>> _waiting = new();
    private GameObject? _showing;

    public RewardQueue(PopupStack stack)
    {
        _stack = stack;
        stack.Closed += OnClosed;
    }

    /// <summary>Whether a reward of the queue is up or waiting.</summary>
    public bool Busy => Showing != null || _waiting.Count > 0;

    /// <summary>
    /// Opens a reward once those before it have closed (at once when none is up). <paramref name="open"/>
    /// shows it and returns the overlay it opened, or null when, its turn come, it has nothing to show.
    /// </summary>
    public void Enqueue(Func<GameObject?> open)
    {
        _waiting.Enqueue(open);
        if (Showing == null) OpenNext();
    }

    // A reward closed some other way than through the stack (its view switched away) no longer holds the queue.
    private GameObject? Showing => _showing is { ActiveSelf: true } shown && _stack.IsOpen(shown) ? shown : _showing = null;

    private void OnClosed(GameObject overlay)
    {
        if (overlay != _showing) return;
        _showing = null;
        OpenNext();
    }

    private void OpenNext()
    {
        while (_showing == null && _waiting.TryDequeue(out var open))
            _showing = open() is { ActiveSelf: true } shown ? shown : null;
    }
}
