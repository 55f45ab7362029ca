using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;

namespace Quellora.Game.Round;

// Start-up, the menu, the tutorial round and the life of an ordinary round.
public sealed partial class GameMgr
{
    public void Game_Load()
    {
        state = GAME_STATE.LOADING;
        SoundMgr.PlayBgm(Clips.BGM);
        ChallengeMgr.Instance.Init();
        CanvasMgr.Instance.Show_Loading();
    }

    public void Game_Menu(bool showGift)
    {
        _roundsSetUp++; // a round still being set up behind the transition is not wanted any more
        GC.Collect();
        GuideMgr.Guiding = false;
        state = GAME_STATE.MENU;
        GiftMgr.Instance.CheckGiftState();
        DataMgr.Level = DataMgr.Level_Unlocks; // the menu always offers the highest unlocked level
        PlayTransition(
            changed: () =>
            {
                levelItems?.Update_State();
                CanvasMgr.Instance.Show_Menu();
                TileMgr.Instance.Clear_Tiles();
                TileBar.Instance.Clear_Tiles();
            },
            completed: () =>
            {
                if (showGift) GiftMgr.Instance.ShowGift_1();
            });
    }

    public void Game_Guide()
    {
        DebugLog("首次进入，开始教程");
        state = GAME_STATE.READY;
        GuideMgr.Guiding = true;
        DeadEnd = false;
        DataMgr.Game_Stars = 0;
        DataMgr.Level_Lv = 0;
        RemoveExtraSlot();
        TileMgr.Instance.Create_GuideTiles();
        CanvasMgr.Instance.Show_Game(RULE_TYPE.CHI_PENG_GANG_KEZI);
    }

    public void Game_Ready(bool transAni, bool retry)
    {
        state = GAME_STATE.READY;
        DeadEnd = false;
        DataMgr.Game_Stars = 0;
        DataMgr.Level_Lv = 1;
        Matching = false;
        PropTile = false;
        propTimer = 30;
        if (!retry) TileMgr.Instance.first_Tips = true;
        RemoveExtraSlot();

        var setup = Choose_RoundSetup(DataMgr.Level, retry);
        round_Setup = setup;
        timer = setup.timer;
        int round = ++_roundsSetUp;
        void Deal() => TileMgr.Instance.Create_Tiles(setup.kinds, setup.groups, setup.inverses, setup.rule, setup.matchType);

        if (transAni)
        {
            // The player can still leave while the screen is covered (the back key presses the result
            // popup's "Home"): a round left, or set up again since, is not dealt when the cover opens.
            PlayTransition(changed: () => CanvasMgr.Instance.Show_Game(setup.rule), completed: () =>
            {
                if (round == _roundsSetUp) Deal();
            });
        }
        else
        {
            Deal();
            CanvasMgr.Instance.Show_Game(setup.rule);
        }
    }

    /// <summary>The dealt tiles are in place: play begins.</summary>
    public void Game_Start()
    {
        state = GAME_STATE.GAME;
        batter?.Init();
        GiftMgr.Instance.SetTimerState(false);
        CanvasMgr.Instance.Update_TileInfo(true);
        if (!GuideMgr.Guiding) StartRoundTimer();
        DelayedCall(0.25f, () =>
        {
            // Unless the player has left the round in that quarter second (home, from the settings popup).
            if ((GuideMgr.Guiding || DataMgr.Level_Lv == 1) && state is GAME_STATE.GAME or GAME_STATE.PAUSED)
            {
                state = GAME_STATE.PAUSED;
                CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.RULE, true);
            }
        });
    }

    /// <summary>
    /// Applied after every set that leaves the board: an empty board ends the round, or, in the
    /// tutorial phase, steps up to the level proper.
    /// </summary>
    public void Board_Cleared()
    {
        if (TileMgr.Instance.tiles_All.Count > 0) return;
        // A set still flying when the player went home or declined the revive lands after the round is
        // over: it wins nothing.
        if (state is GAME_STATE.MENU or GAME_STATE.RESULT) return;
        if (DataMgr.Level_Lv == 1)
        {
            Game_Result(true, true);
        }
        else if (DataMgr.Level_Lv == 0)
        {
            if (GuideMgr.Guiding) GuideMgr.Instance.HideGuide();
            Game_LvUp();
        }
    }

    public void Game_LvUp()
    {
        if (state == GAME_STATE.LVUP) return;
        DebugLog("难度升级");
        state = GAME_STATE.LVUP;
        DelayedCall(1f, () => CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true));
        DelayedCall(3.5f, () =>
        {
            DataMgr.Level_Lv = 1;
            Game_Ready(false, true);
        });
    }

    /// <summary>The round stops: by the timer (true) or a full bar (false); the revive offer opens.</summary>
    public void Game_Select(bool timeEnd)
    {
        DebugLog(timeEnd ? "时间耗尽" : "空槽已满");
        // Only a round in play stops; repeated triggers are absorbed. A tile still flying when the player
        // went home or declined the revive lands after the round is over and must not offer a revive
        // over the menu or the result.
        if (state is not (GAME_STATE.GAME or GAME_STATE.PAUSED)) return;
        TimeEnd = timeEnd;
        DeadEnd = false;
        state = GAME_STATE.SELECTED;
        CanvasMgr.Instance.Show_Selected(timeEnd);
    }

    public void Game_Revive()
    {
        DebugLog("复活，继续游戏");
        if (TimeEnd)
        {
            timer += 60;
            StartRoundTimer();
        }
        else
        {
            TileBar.Instance.Remove_Slots();
        }
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.NONE, true);
        state = GAME_STATE.GAME;
    }

    public void Game_Retry()
    {
        // The popup stays up through the wait; a second press would deal the level twice over.
        if (Engine.Routines.IsRunning(this, RetryWaitName)) return;
        TileMgr.Instance.Clear_Tiles();
        TileBar.Instance.Clear_Tiles();
        StartRoutine(RetryWait(), RetryWaitName);
    }

    public void Game_Result(bool win, bool delay)
    {
        DebugLog("游戏结束，结算数据");
        state = GAME_STATE.RESULT;
        // The last set's stars are still flying to the counter: they are counted now, with the round.
        stars?.Settle();
        if (win)
        {
            if (mode == GAME_MODE.LEVEL)
            {
                if (DataMgr.Level == DataMgr.Level_Unlocks) DataMgr.Level_Unlocks += 1;
                DataMgr.Completed_Count += 1;
            }
            else
            {
                ChallengeMgr.Instance.AddChallengeData();
            }
            DataMgr.TotalStars += DataMgr.Game_Stars;
        }
        Rate_Round(win);
        if (delay) DelayedCall(2f, () => CanvasMgr.Instance.Show_Result(win));
        else CanvasMgr.Instance.Show_Result(win);
    }

    // Counts the rounds set up and the returns to the menu, so a transition can tell whether its round is still wanted.
    private int _roundsSetUp;

    private void RemoveExtraSlot()
    {
        TileBar.Instance.slot_Reward = false;
        TileBar.Instance.slot_TileBar?.Init();
    }

    private void PlayTransition(Action changed, Action? completed)
    {
        if (transition != null)
        {
            transition.Show(changed, completed);
            return;
        }
        changed();
        completed?.Invoke();
    }
}
