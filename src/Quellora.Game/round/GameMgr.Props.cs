using Quellora.Game.Board;
using Quellora.Game.Props;
using Quellora.Game.Shell;

namespace Quellora.Game.Round;

// The four props: auto-match, redeal, more time, combo freeze. Each is used from stock or, paid for
// by a rewarded video, without touching the stock.
public sealed partial class GameMgr
{
    /// <summary>Sets the auto-match prop completes. Default: 2.</summary>
    public const int PropMatchSets = 2;

    /// <summary>Seconds the more-time prop adds to the round's clock when its icon lands. Default: 60.</summary>
    public const float PropExtraSeconds = 60f;

    /// <summary>
    /// Uses prop <paramref name="index"/> (1 to 4); <paramref name="rewarded"/> when a video paid for
    /// it, so no stock is taken. The stock is not checked: callers offer "use" only when there is some.
    /// Play resumes at once, so the clock runs while the icons of props 3 and 4 fly to their buttons
    /// and their effects start when the icon lands.
    /// </summary>
    public void Game_Prop(int index, bool rewarded)
    {
        DebugLog("使用道具：" + index);
        if (index >= 1 && index <= PropTable.All.Count)
        {
            var prop = PropTable.Numbered(index);
            if (!rewarded) prop.Stock.Value -= 1;
            prop.Use(this);
        }
        ResumeAfterProp();
    }

    public void Prop_AutoMatch() => TileMgr.Instance.Match_Tiles(PropMatchSets);

    public void Prop_Redeal() => TileMgr.Instance.Redeal_Tiles();

    public void Prop_MoreTime()
    {
        var canvas = CanvasMgr.Instance;
        canvas.Show_PropFX(2, () =>
        {
            timer += PropExtraSeconds;
            // Shown at once: under a popup opened during the flight the clock would not redraw.
            canvas.Update_Timer();
        });
    }

    public void Prop_FreezeCombo() => CanvasMgr.Instance.Show_PropFX(3, () => batter?.SetBatterState(true));

    // Back to play with every popup closed, but only over a round still in play. Auto-match can clear
    // the board, and then the round's result (or level-up) is under way: play resumed over it would run
    // the clock on under the result. A revive offer that opened under the bonus tile's reward popup
    // (the clock ran out) stays up rather than leaving the round stopped with nothing to press.
    private void ResumeAfterProp()
    {
        if (state == GAME_STATE.SELECTED) return;
        if (state is GAME_STATE.GAME or GAME_STATE.PAUSED) state = GAME_STATE.GAME;
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.NONE, true);
    }
}
