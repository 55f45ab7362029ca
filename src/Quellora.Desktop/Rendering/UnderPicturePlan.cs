namespace Quellora.Desktop.Rendering;

/// <summary>
/// Which picture lies under the change that goes on: everything drawn before its first changed element
/// (a pass, and a place in that pass's drawing order). It is made once that element has gone on
/// changing for a few frames, and kept true from then on: a frame that changed something under it (a
/// clock's text ticking once a second) draws it again where those changes show, one whose changes all
/// lie over it leaves it as it is. Another element going on changing moves it there; a frame drawn
/// whole lets it go.
/// </summary>
public sealed class UnderPicturePlan
{
    private int _pass = -1, _from;

    /// <summary>The pass whose elements the picture holds the first of; -1 when there is none.</summary>
    public int Pass => _pass;

    /// <summary>The picture holds that pass's elements before this one.</summary>
    public int From => _from;

    /// <summary>
    /// The step for a frame with the change under way as <paramref name="change"/> counts it after this
    /// frame (its first changed element; pass -1: the frame was drawn whole, or nothing changed);
    /// <paramref name="drawsInParts"/> tells whether the changing pass can draw its elements from a given one on.
    /// </summary>
    public UnderPictureStep Next(ChangeUnderWay change, bool drawsInParts)
    {
        if (change.Pass < 0)
        {
            Forget();
            return UnderPictureStep.None;
        }
        if (change.GoesOn && drawsInParts && !change.IsAt(_pass, _from))
        {
            (_pass, _from) = (change.Pass, change.From);
            return UnderPictureStep.Make;
        }
        if (_pass < 0) return UnderPictureStep.None;
        bool under = change.Pass < _pass || (change.Pass == _pass && change.From < _from);
        return under ? UnderPictureStep.Refresh : UnderPictureStep.Reuse;
    }

    /// <summary>The picture no longer shows what lies under anything (the window was drawn some other way, or it could not be made).</summary>
    public void Forget() => _pass = -1;
}
