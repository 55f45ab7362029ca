namespace Quellora.Desktop.Rendering;

/// <summary>
/// The first changed element of the frames drawn through the kept picture (the pass, and the element's
/// place in that pass's drawing order), and for how many frames running it has been the same one. A
/// change that goes on, such as a pulse or a turning light, keeps its first element frame after frame;
/// one that starts earlier in the drawing, or a frame drawn whole, starts the count again.
/// </summary>
public sealed class ChangeUnderWay
{
    /// <summary>Frames running with the same first changed element before it counts as a change that goes on. Default: 3.</summary>
    public const int GoesOnAfterFrames = 3;

    /// <summary>The pass of the first changed element; -1 when none has been seen since the count started.</summary>
    public int Pass { get; private set; } = -1;

    /// <summary>The first changed element's place in its pass's drawing order.</summary>
    public int From { get; private set; }

    /// <summary>Frames running with that first changed element.</summary>
    public int Frames { get; private set; }

    /// <summary>True once the same element has been the first to change for <see cref="GoesOnAfterFrames"/> frames.</summary>
    public bool GoesOn => Pass >= 0 && Frames >= GoesOnAfterFrames;

    /// <summary>True when <paramref name="pass"/> and <paramref name="from"/> are the change under way's first element.</summary>
    public bool IsAt(int pass, int from) => Pass >= 0 && pass == Pass && from == From;

    /// <summary>Counts a drawn frame: its first changed element (pass -1 for none), or a frame drawn whole.</summary>
    public void Note(int pass, int from, bool whole)
    {
        if (whole || pass < 0) Forget();
        else if (IsAt(pass, from)) Frames++;
        else (Pass, From, Frames) = (pass, from, 1);
    }

    public void Forget() => (Pass, Frames) = (-1, 0);
}
