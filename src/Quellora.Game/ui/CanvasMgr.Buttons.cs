using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Host;

namespace Quellora.Game.Ui;

// What the named buttons do: the buttons of the game flow here, and the buttons an interface feature
// registers with its own handler, which are looked up first.
public sealed partial class CanvasMgr
{
    private readonly Dictionary<string, Action> _buttonHandlers = new(StringComparer.Ordinal);

    /// <summary>
    /// Makes <paramref name="handler"/> the action of the button named <paramref name="name"/>. A name
    /// belongs to one handler: registering it twice is a fault in the building of the scene.
    /// </summary>
    public void Register_Button(string name, Action handler)
    {
        if (!_buttonHandlers.TryAdd(name, handler))
            throw new InvalidOperationException($"The button \"{name}\" already has a handler.");
    }

    public void Button_Click(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        if (_buttonHandlers.TryGetValue(name, out var handler))
        {
            handler();
            return;
        }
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
            case "Gift":
                Show_GamePopup(GAME_POPUP.GIFT, true);
                break;
            case "GiftClose" or "Gift1Close" or "MissionClose" or "RankingClose" or "ShopClose":
                CloseAll();
                break;
            case "GiftReward":
                Engine.Log.Info("领取奖励");
                Constant.instance.openVideo(GiftReward);
                break;
            case "Gift1Reward":
                Constant.instance.openVideo(() =>
                {
                    CloseAll();
                    Progression.GiftMgr.Instance.action_G1?.Invoke();
                });
                break;
            case "Gift2Close":
                Show_GamePopup(GAME_POPUP.NONE, false);
                break;
            case "Gift2Reward":
                Constant.instance.openVideo(() =>
                {
                    Show_GamePopup(GAME_POPUP.NONE, false);
                    Progression.GiftMgr.Instance.action_G2?.Invoke();
                });
                break;
            case "Mission":
                Show_GamePopup(GAME_POPUP.MISSION, true);
                break;
            case "Ranking":
                Show_GamePopup(GAME_POPUP.RANKING, true);
                break;
            case "Shop":
                Update_PropInfo();
                Show_GamePopup(GAME_POPUP.SHOP, true);
                break;
            case "ShopProp1" or "ShopProp2" or "ShopProp3" or "ShopProp4":
                int prop = name[^1] - '1';
                Constant.instance.openVideo(() => ShopReward(prop));
                break;
            case "ChallengeReward":
                Constant.instance.openVideo(() =>
                {
                    DataMgr.Rewarded_Count += 1;
                    game.mode = GAME_MODE.CHALLENGE;
                    game.Game_Ready(true, false);
                });
                break;
            case "Home":
                // The settings popup of the menu has it too: there the player is home already, and going
                // "back" would replay the transition and hand out the free gift on every press.
                if (game.CompareState(GAME_STATE.MENU)) CloseAll();
                else game.Game_Menu(true);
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
            // The stopped round's popup stays up under the cover while a replay is set up, and the back
            // key still presses its buttons: they answer only while the round is stopped.
            case "SelectReward":
                if (!game.CompareState(GAME_STATE.SELECTED)) break;
                Constant.instance.openVideo(() =>
                {
                    DataMgr.Rewarded_Count += 1;
                    game.Game_Revive();
                });
                break;
            case "SelectCancle":
                if (game.CompareState(GAME_STATE.SELECTED)) game.Game_Result(false, false);
                break;
            case "MultiplierReward":
                MultiplierReward();
                break;
        }
    }

    /// <summary>The prop buttons of the heads-up display and of the prop popup.</summary>
    public void Prop_Click(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        Prop_Act(name);
    }

    private void RuleClose()
    {
        ResumeFromPause();
        CloseAll();
        var tiles = TileMgr.Instance;
        if (tiles.first_Tips && !MessageMgr.Instance.ShowTips())
            MessageMgr.Instance.ShowTips(GameTexts.Get(TextId.FirstTip), 3f, () => tiles.first_Tips = false);
        if (GuideMgr.Guiding && DataMgr.GameGuide_1 && GuideMgr.Instance.index == 0)
            GuideMgr.Instance.ShowGuide(1);
    }

    private void CloseAll() => Show_GamePopup(GAME_POPUP.NONE, true);

    // Closing a popup of the round returns to play only from the pause it made: the last set can land
    // while it is up, and a round that ended under it stays ended (its result follows).
    private static void ResumeFromPause()
    {
        if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED)) GameMgr.Instance.Change_State(GAME_STATE.GAME);
    }

    /// <summary>The timed gift, once its video has been watched: two of every prop.</summary>
    private void GiftReward()
    {
        DataMgr.Rewarded_Count += 1;
        CloseAll();
        foreach (var prop in PropTable.All) prop.Stock.Value += 2;
        DataMgr.GiftReceived = true;
        Progression.GiftMgr.Instance.CheckGiftState();
        Progression.RewardMgr.Instance.ShowOtherReward(new[] { 2, 2, 2, 2 });
    }

    /// <summary>A shop purchase of prop <paramref name="index"/> + 1, once its video has been watched: three of it.</summary>
    private void ShopReward(int index)
    {
        DataMgr.Rewarded_Count += 1;
        var items = new int[4];
        items[index] = 3;
        Progression.RewardMgr.Instance.ShowOtherReward(items);
        PropTable.All[Math.Clamp(index, 0, PropTable.All.Count - 1)].Stock.Value += 3;
        Update_PropInfo();
    }
}
