using Quellora.Game.Core;

namespace Quellora.Game.Ui;

// The effect of a set: its caption and sound, and, with the combo, as many stars as the combo count.
public sealed partial class CanvasMgr
{
    /// <summary>Seconds a set's caption stays up. Default: 1.</summary>
    public const float MatchCaptionSeconds = 1f;

    /// <summary>The kind of the last set shown (for the debug panel and tests).</summary>
    public MATCH_TYPE? LastMatchFx { get; private set; }

    public void Show_MatchFX(MATCH_TYPE type, bool showFx)
    {
        LastMatchFx = type;
        SoundMgr.PlayOneShot(type switch
        {
            MATCH_TYPE.CHI => Clips.CHI,
            MATCH_TYPE.GANG => Clips.GANG,
            _ => Clips.PENG,
        });
        int index = (int)type;
        for (int t = 0; t < text_Fxs.Length; t++) text_Fxs[t]?.SetActive(t == index);
        var caption = index >= 0 && index < text_Fxs.Length ? text_Fxs[index] : null;
        DelayedCall(MatchCaptionSeconds, () => caption?.SetActive(false));
        if (!showFx) return;
        var batter = GameMgr.Instance.batter;
        int stars = batter?.batter_Count ?? 1;
        GameMgr.Instance.stars?.Show_Stars(stars);
        batter?.Battering();
    }
}
