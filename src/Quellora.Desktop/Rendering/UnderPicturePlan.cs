namespace Quellora.Desktop.Rendering;

/// <summary>
/// Which picture lies under the change that goes on: everything drawn before its first changed element.
/// It stays good while that element stays the first to change, since every element before it is then
/// as it was when the picture was made; any other change, or a frame drawn whole, lets it go.
/// </summary>
public sealed class UnderPicturePlan
{
    private int _pass = -1, _from;

    /// <summary>The pass whose elements the picture holds the first of; -1 when there is none.</summary>
    public int Pass => _pass;

    /// <summary>The picture holds that pass's elements before this one.</summary>
    public int From => _from;

    /// <summary>
    /// The step for a frame with the change under way as <paramref name="change"/> counts it, where
    /// <paramref name="drawsInParts"/> tells whether the changing pass can draw its elements from a given one on.
    /// </summary>
    public UnderPictureStep Next(ChangeUnderWay change, bool drawsInParts)
    {
        if (!change.GoesOn || !drawsInParts)
        {
            Forget();
            return UnderPictureStep.None;
        }
        if (change.IsAt(_pass, _from)) return UnderPictureStep.Reuse;
        (_pass, _from) = (change.Pass, change.From);
        return UnderPictureStep.Make;
    }

    /// <summary>The picture no longer shows what lies under anything (the window was drawn some other way, or it could not be made).</summary>
    public void Forget() => _pass = -1;
}
