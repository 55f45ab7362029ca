using Quellora.Game.Art;
using Quellora.Game.Languages;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// Shows on the stopped-round popup the picture and the line of why the round stopped: the clock after
/// a time-out, the full bar, or the sign that no set is left. Follows the round's flags while the popup
/// is up, since a second stop (a dead end found under a time-out's offer) reuses the open popup.
/// </summary>
public sealed class StopReasonArt : Component
{
    /// <summary>Why a round stopped.</summary>
    public enum Reason { TimeUp, BarFull, NoSetLeft }

    private static readonly string[] Pictures = { SpriteKeys.Clock, SpriteKeys.BarFull, SpriteKeys.NoSet };
    private static readonly TextId[] Hints = { TextId.StopHintTime, TextId.StopHintBar, TextId.StopHintNoSet };

    /// <summary>The picture of the reason. Set with the scene.</summary>
    public Image? picture;

    /// <summary>The line under it. Set with the scene.</summary>
    public Text? hint;

    private Reason? _shown;

    /// <summary>The reason the current stop has, from the round's flags.</summary>
    public static Reason Current => GameMgr.DeadEnd ? Reason.NoSetLeft : GameMgr.TimeEnd ? Reason.TimeUp : Reason.BarFull;

    protected override void OnEnable() => Show(Current);

    protected override void LateUpdate() => Show(Current);

    private void Show(Reason reason)
    {
        if (_shown == reason) return;
        _shown = reason;
        if (picture != null) picture.Sprite = Pictures[(int)reason];
        if (hint != null) hint.Value = GameTexts.Get(Hints[(int)reason]);
    }
}
