using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Host;
using Quellora.Game.Progression;
using Quellora.Game.Ui;

namespace Quellora.Game.Core;

/// <summary>
/// Every class-wide value of the game in one place, so that starting a game (the window or a test's
/// relaunch) begins like a new process: no instance, cache or round flag survives from the last run.
/// A class that adds a class-wide value adds its reset here.
/// </summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        DataMgr.ResetStatics();
        GameDebugSwitch.On = true;
        GameMgr.ResetStatics();
        TileBar.ResetStatics();
        CanvasMgr.ResetStatics();
        ChallengeMgr.ResetStatics();
        GiftMgr.ResetStatics();
        MissionMgr.ResetStatics();
        RankMgr.ResetStatics();
        RewardMgr.ResetStatics();
        MessageMgr.ResetStatics();
        GuideMgr.ResetStatics();
        SoundMgr.ResetStatics();
        Constant.ResetStatics();
        PoolMgr.ResetStatics();
    }
}
