using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Host;

namespace Quellora.Game.Ui;

// What the named buttons do. The flow buttons are here; the gift, shop, mission and multiplier
// buttons come with their features and until then only click.
public sealed partial class CanvasMgr
{
    public void Button_Click(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        var game = GameMgr.Instance;
        switch (name)
        {
            case "Setting":
                if (game.CompareState(GAME_STATE.GAME))
                {
                    game.Change_State(GAME_STATE.PAUSED);
                    Show_GamePopup(GAME_POPUP.SETTING, true);
                }
                else if (game.CompareState(GAME_STATE.MENU))
                {
                    Show_GamePopup(GAME_POPUP.SETTING, true);
                }
                break;
            case "SettingClose":
                if (game.CompareState(GAME_STATE.PAUSED))
                {
                    game.Change_State(GAME_STATE.GAME);
                    CloseAll();
                }
                else if (game.CompareState(GAME_STATE.MENU))
                {
                    CloseAll();
                }
                break;
            case "Rule":
                if (!game.CompareState(GAME_STATE.GAME)) break;
                game.Change_State(GAME_STATE.PAUSED);
                Show_GamePopup(GAME_POPUP.RULE, true);
                break;
            case "RuleClose":
                RuleClose();
                break;
            case "Home":
                game.Game_Menu(true);
                break;
            case "Retry":
                game.Game_Retry();
                break;
            case "Next":
                DataMgr.Level += 1;
                TileMgr.Instance.Clear_Tiles();
                Bar.TileBar.Instance.Clear_Tiles();
                game.Game_Ready(true, false);
                break;
            case "LevelMode":
                game.mode = GAME_MODE.LEVEL;
                game.Game_Ready(true, false);
                break;
            case "ChallengeMode":
                Show_GameView(GAME_VIEW.CHALLENGE);
                break;
            case "ChallengeClose":
                Show_GameView(GAME_VIEW.MENU);
                break;
            case "ChallengeFree":
                game.mode = GAME_MODE.CHALLENGE;
                game.Game_Ready(true, false);
                break;
            case "SelectReward":
                Constant.instance.openVideo(() =>
                {
                    DataMgr.Rewarded_Count += 1;
                    game.Game_Revive();
                });
                break;
            case "SelectCancle":
                game.Game_Result(false, false);
                break;
            case "MultiplierReward":
                MultiplierReward();
                break;
        }
    }

    public void Prop_Click(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        if (name == "PropClose")
        {
            GameMgr.Instance.Change_State(GAME_STATE.GAME);
            CloseAll();
        }
    }

    private void RuleClose()
    {
        GameMgr.Instance.Change_State(GAME_STATE.GAME);
        CloseAll();
        var tiles = TileMgr.Instance;
        if (tiles.first_Tips && !MessageMgr.Instance.ShowTips())
            MessageMgr.Instance.ShowTips("点击选择麻将，进行匹配消除", 3f, () => tiles.first_Tips = false);
        if (GuideMgr.Guiding && DataMgr.GameGuide_1 && GuideMgr.Instance.index == 0)
            GuideMgr.Instance.ShowGuide(1);
    }

    private void CloseAll() => Show_GamePopup(GAME_POPUP.NONE, true);
}
