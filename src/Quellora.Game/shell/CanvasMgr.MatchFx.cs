using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Game.Tiles;

namespace Quellora.Game.Shell;

// The effect of a set: its caption and sound when asked for, and always as many stars as the combo count.
public sealed partial class CanvasMgr
{
    /// <summary>Seconds a set's caption stays up. Default: 1.</summary>
    public const float MatchCaptionSeconds = 1f;

    private int _captionsShown;

    /// <summary>The kind of the last set whose caption was shown (for the debug panel and tests).</summary>
    public MATCH_TYPE? LastMatchFx { get; private set; }

    /// <summary>
    /// A set has been found. <paramref name="showFx"/> shows its caption and plays its sound (the
    /// auto-match prop shows only its last set's); every set, shown or not, earns the combo's stars
    /// and raises the combo.
    /// </summary>
    public void Show_MatchFX(MATCH_TYPE type, bool showFx)
    {
        if (showFx)
        {
            // Three identical tiles show the peng's caption; only their sound is their own.
            var captionKind = type == MATCH_TYPE.KEZI ? MATCH_TYPE.PENG : type;
            LastMatchFx = captionKind;
            int index = (int)captionKind;
            // Hidden first, then shown: a caption shown again while still up starts afresh.
            foreach (var fx in text_Fxs) fx?.SetActive(false);
            var caption = index >= 0 && index < text_Fxs.Length ? text_Fxs[index] : null;
            caption?.SetActive(true);
            SoundMgr.PlayOneShot(type switch
            {
                MATCH_TYPE.CHI => Clips.CHI,
                MATCH_TYPE.GANG => Clips.GANG,
                MATCH_TYPE.KEZI => Clips.KEZI,
                _ => Clips.PENG,
            });
            // Only the latest caption's own wait hides it: the wait of a set a moment earlier must not
            // cut short the caption of the set that followed it.
            int shown = ++_captionsShown;
            DelayedCall(MatchCaptionSeconds, () =>
            {
                if (shown == _captionsShown) caption?.SetActive(false);
            });
        }
        var batter = GameMgr.Instance.batter;
        GameMgr.Instance.stars?.Show_Stars(batter?.batter_Count ?? 1);
        batter?.Battering();
    }
}
