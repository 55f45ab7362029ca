using Quellora.Game.Languages;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The words of the rules popup's play button: "Start" when the rules open a round, "Continue" when the
/// player opened them in the middle of one.
/// </summary>
public sealed class RulePlayWords : Component
{
    public static readonly UiText Continue = new("继续", "Continue");

    /// <summary>The button's label.</summary>
    public Text? label;

    /// <summary>Set by the heads-up "?" just before it opens the rules; the next opening reads "Continue".</summary>
    public bool resuming;

    protected override void OnEnable()
    {
        if (label == null) return;
        label.Value = resuming ? Continue.Shown : GameTexts.Get(TextId.Start);
        resuming = false;
    }
}
