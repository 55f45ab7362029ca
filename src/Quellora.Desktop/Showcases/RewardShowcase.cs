using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The reward and gift popups as a player meets them: the treasure box of won level 3 once it has
/// opened, the general reward of a shop purchase, the bonus prop tile's offer in level 1, the timed gift opened from the menu, the first gift
/// on returning home, and the second gift over the result of won level 1.
/// </summary>
public sealed class RewardShowcase : IShowcase
{
    public enum Moment { Box, General, Prop, TimedGift, FirstGift, SecondGift }

    private readonly Moment _moment;

    public RewardShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu
        if (_moment == Moment.Box) engine.Store.SetInt(SaveKeys.LevelUnlocks, 3); // level 3 carries a box
        steps.LaunchToMenu();
        switch (_moment)
        {
            case Moment.Box:
                WinLevel(steps);
                steps.Run(2f + CanvasMgr.ResultRewardDelay + RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds);
                break;
            case Moment.General:
                ShowcaseSteps.Press("Shop");
                ShowcaseSteps.Press("ShopProp2");
                steps.Run(0.2f);
                break;
            case Moment.Prop:
                steps.StartLevel(AfterRulesSeconds);
                TileMgr.Instance.tile_PropProb = 10;
                TileMgr.Instance.Create_PropTile(false);
                steps.Run(0.2f);
                break;
            case Moment.TimedGift:
                steps.Run(1.5f); // the countdown has run a little
                ShowcaseSteps.Press("Gift");
                break;
            case Moment.FirstGift:
                GameMgr.Instance.Game_Menu(true);
                steps.Run(2f);
                break;
            case Moment.SecondGift:
                GiftMgr.Instance.prob_G2 = 10;
                WinLevel(steps);
                steps.Run(2f + CanvasMgr.ResultRewardDelay);
                break;
        }
    }

    /// <summary>Seconds of play after the rules of the level on offer are closed.</summary>
    private const float AfterRulesSeconds = 0.5f;

    /// <summary>Starts the level on offer, closes its rules, and clears its board with a fair haul of stars.</summary>
    private static void WinLevel(ShowcaseSteps steps)
    {
        steps.StartLevel(AfterRulesSeconds);
        DataMgr.Game_Stars = 18;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
    }
}
