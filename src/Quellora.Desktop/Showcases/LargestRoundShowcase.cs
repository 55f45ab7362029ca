using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// A real round of the largest ordinary level, for the frame-time bench: the game view with its
/// clock, bar, props and captions, and one tile outlined as under a held finger. Settled: the pile
/// at rest, the finger held over a free tile through the real input. Dealing: built a few frames
/// into the deal, so the timed frames take in the whole deal and the pile coming to rest, the first
/// tile dealt carrying the outline all the way down.
/// </summary>
public sealed class LargestRoundShowcase(string name, LargestRoundShowcase.Moment moment) : IShowcase
{
    /// <summary>Where the round stands when the timed frames begin.</summary>
    public enum Moment { Settled, Dealing }

    /// <summary>
    /// Levels from 20 on that are not special deal 120 groups of every set kind, about 280 tiles; the
    /// level table's largest, level 19, deals about 150 and the special levels at most 69.
    /// </summary>
    public const int Level = 21;

    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        if (moment == Moment.Settled)
        {
            new OutlineShowcase(name, covered: false).Build(engine, options);
            return;
        }
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1);
        // The loading bar and the menu's transition, then the level as the ladder starts it.
        steps.LaunchToMenu();
        DataMgr.Level = Level;
        GameMgr.Instance.mode = GAME_MODE.LEVEL;
        GameMgr.Instance.Game_Ready(false, false);
        engine.Scene.CreateObject("Bench Player").AddComponent<DealWatcher>();
        steps.RunFrames(1);
    }
}
