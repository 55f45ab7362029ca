using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Progression;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>
/// The reward and gift popups as a player meets them: the treasure box of won level 3 once it has
/// opened, the general reward of a shop purchase, the bonus prop tile's offer in level 1, the timed gift opened from the menu, the first gift
/// on returning home, and the second gift over the result of won level 1.
/// </summary>
public sealed class RewardShowcase : IShowcase
{
    public enum Moment { Box, General, Prop, TimedGift, FirstGift, SecondGift }

    private const float Frame = 1f / 60f;
    private readonly Moment _moment;

    public RewardShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the menu
        if (_moment == Moment.Box) engine.Store.SetInt("LevelUnlocks", 3); // level 3 carries a box
        GameLauncher.Build(engine);
        Run(engine, 3f);
        var canvas = CanvasMgr.Instance;
        switch (_moment)
        {
            case Moment.Box:
                WinLevel(engine);
                Run(engine, 2f + CanvasMgr.ResultRewardDelay + RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds);
                break;
            case Moment.General:
                canvas.Button_Click("Shop");
                canvas.Button_Click("ShopProp2");
                Run(engine, 0.2f);
                break;
            case Moment.Prop:
                StartLevel(engine);
                TileMgr.Instance.tile_PropProb = 10;
                TileMgr.Instance.Create_PropTile(false);
                Run(engine, 0.2f);
                break;
            case Moment.TimedGift:
                Run(engine, 1.5f); // the countdown has run a little
                canvas.Button_Click("Gift");
                break;
            case Moment.FirstGift:
                GameMgr.Instance.Game_Menu(true);
                Run(engine, 2f);
                break;
            case Moment.SecondGift:
                GiftMgr.Instance.prob_G2 = 10;
                WinLevel(engine);
                Run(engine, 2f + CanvasMgr.ResultRewardDelay);
                break;
        }
    }

    /// <summary>Starts the level on offer, closes its rules, and clears its board with a fair haul of stars.</summary>
    private static void WinLevel(Engine engine)
    {
        StartLevel(engine);
        DataMgr.Game_Stars = 18;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
    }

    /// <summary>Starts the level on offer and closes its rules once it is dealt: play is on.</summary>
    private static void StartLevel(Engine engine)
    {
        CanvasMgr.Instance.Button_Click("LevelMode");
        for (int i = 0; i < 1200 && !GameMgr.Instance.CompareState(GAME_STATE.PAUSED); i++) Run(engine, Frame);
        CanvasMgr.Instance.Button_Click("RuleClose");
        Run(engine, 0.5f);
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
