using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Sounds;

namespace Quellora.Game.Shell;

// The popup of a stopped round and the result popup. Box rewards, the multiplier and the gift
// chance come with the result displays.
public sealed partial class CanvasMgr
{
    /// <summary>Text of the stopped-round popup when no set can be made from the tiles left.</summary>
    public static string DeadEndTitle => GameTexts.Get(TextId.NoSetLeft);

    public void Show_Selected(bool timeEnd) => Show_Stopped(GameTexts.Get(timeEnd ? TextId.TimeUp : TextId.BarFull), revive: true);

    /// <summary>The round has stopped with no set left: the same popup, offering a replay instead of a revive.</summary>
    public void Show_DeadEnd() => Show_Stopped(DeadEndTitle, revive: false);

    private void Show_Stopped(string title, bool revive)
    {
        SoundMgr.PlayOneShot(Clips.POPUP);
        SetText(select_Info.text_Titles, title);
        SetText(select_Info.text_Stars, "x" + DataMgr.Game_Stars);
        select_Info.obj_Reward?.SetActive(revive);
        select_Info.obj_Retry?.SetActive(!revive);
        Show_GamePopup(GAME_POPUP.SELECTED, true);
    }

    /// <summary>
    /// The encouragement after a loss, by how much of the deal was cleared: "so close" only from three
    /// quarters on, "halfway there" from half, a gentler word before that.
    /// </summary>
    public static TextId LossHint(int dealt, int left)
    {
        if (dealt <= 0) return TextId.FailHintEarly;
        float cleared = 1f - Math.Clamp(left, 0, dealt) / (float)dealt;
        return cleared >= 0.75f ? TextId.FailHint : cleared >= 0.5f ? TextId.FailHintMiddle : TextId.FailHintEarly;
    }

    public void Show_Result(bool win)
    {
        bool level = GameMgr.Instance.CompareMode(GAME_MODE.LEVEL);
        result_Info.obj_Win?.SetActive(win);
        result_Info.obj_Fail?.SetActive(!win);
        result_Info.obj_LevelBtns?.SetActive(level);
        result_Info.obj_ChallengeBtns?.SetActive(!level);
        if (win)
        {
            SoundMgr.PlayOneShot(Clips.WIN);
            SetText(result_Info.text_WinTitles, GameTexts.Get(level ? TextId.LevelCleared : TextId.ChallengeWon));
            result_Info.obj_LevelReward?.SetActive(true);
            result_Info.obj_ChallengeReward?.SetActive(true);
            SetText(result_Info.text_Stars, "x" + DataMgr.Game_Stars);
            DelayedCall(ResultRewardDelay, Show_ResultReward);
        }
        else
        {
            SetText(result_Info.text_FailTitles, GameTexts.Get(level ? TextId.LevelFailed : TextId.ChallengeFailed));
            SetText(result_Info.text_FailHint, GameTexts.Get(LossHint(TileMgr.Instance.dealt_Count, TileMgr.Instance.tiles_All.Count)));
            SoundMgr.PlayOneShot(Clips.FAIL);
        }
        Show_GamePopup(GAME_POPUP.RESULT, true);
        // Once the popup is up (its routines run only then): the figure counts up under the confetti and
        // pops as it stands; without the show it pops at once.
        if (!win) return;
        if (result_Info.celebration is { } celebration) celebration.Play(DataMgr.Game_Stars, GameMgr.Instance.round_Rating, PopResultStars);
        else PopResultStars();
    }
}
