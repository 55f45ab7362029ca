/*
 * Fills two end-of-round popups from the round's outcome, mode and stars, then opens each through
 * Show_GamePopup last, after its texts are set.
 */
using Quellora.Game.Core;

namespace Quellora.Game.Ui;

// The revive offer and the result popup. Box rewards, the multiplier and the gift chance come with
// the result displays.
public sealed partial class CanvasMgr
{
    /// <summary>
    /// A false timeEnd is captioned as full slots, the only other reason offered.
    /// </summary>
    public void Show_Selected(bool timeEnd)
    {
        SoundMgr.PlayOneShot(Clips.POPUP);
        SetText(select_Info.text_Titles, timeEnd ? "时间耗尽" : "空槽满了");
        SetText(select_Info.text_Stars, "x" + DataMgr.Game_Stars);
        Show_GamePopup(GAME_POPUP.SELECTED, true);
    }

    public void Show_Result(bool win)
    {
        // Any mode but LEVEL gets the challenge buttons and wording.
        bool level = GameMgr.Instance.CompareMode(GAME_MODE.LEVEL);
        // Both sides are set on each call, so nothing from an earlier result stays visible.
        result_Info.obj_Win?.SetActive(win);
        result_Info.obj_Fail?.SetActive(!win);
        result_Info.obj_LevelBtns?.SetActive(level);
        result_Info.obj_ChallengeBtns?.SetActive(!level);
        if (win)
        {
            SoundMgr.PlayOneShot(Clips.WIN);
            SetText(result_Info.text_WinTitles, level ? "恭喜通关" : "挑战成功");
            SetText(result_Info.text_Stars, "x" + DataMgr.Game_Stars);
        }
        else
        {
            SetText(result_Info.text_FailTitles, level ? "闯关失败" : "挑战失败");
            SoundMgr.PlayOneShot(Clips.FAIL);
        }
        Show_GamePopup(GAME_POPUP.RESULT, true);
    }
}
