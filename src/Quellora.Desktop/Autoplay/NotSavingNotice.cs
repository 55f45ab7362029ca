using Quellora.Runtime.Storage;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The line an automatic run prints on the error stream when its progress is not saved (the data folder
/// claimed by another copy of the game, the save locked or read-only, the folder unusable): as soon as
/// it is known, at a game's start or at the write that failed, and once a run however many games it plays.
/// </summary>
public sealed class NotSavingNotice(TextWriter error)
{
    private bool _told;

    /// <summary>Tells now if <paramref name="store"/> is not saving, or later when it stops.</summary>
    public void Watch(KeyValueStore store)
    {
        if (store.NotSavingReason is { } reason) Tell(reason);
        else store.SavingStopped += _ => Tell(store.NotSavingReason ?? "the save stopped");
    }

    /// <summary>Whether <paramref name="message"/>, a line of the game's log, is the one this notice tells.</summary>
    public static bool Tells(KeyValueStore store, string message) => message == store.NotSavingReason;

    private void Tell(string reason)
    {
        if (_told) return;
        _told = true;
        error.WriteLine(reason);
    }
}
