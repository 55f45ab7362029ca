using Quellora.Game;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The game started on a level past the tutorial (or, for level 0, a first run's tutorial): the level
/// is dealt as a player would see it, and the frames run on until the pile (or a special level's
/// formation) has come to rest.
/// </summary>
public sealed class DealShowcase(string name, int level, float settleSeconds) : IShowcase
{
    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        if (level > 0) engine.Store.SetInt(SaveKeys.GameGuide, 1);
        GameLauncher.Build(engine);
        // The loading bar and the menu's transition; a first run goes on into the tutorial.
        steps.Run(level > 0 ? 3f : 1.05f);
        if (level > 0)
        {
            DataMgr.Level = level;
            GameMgr.Instance.mode = GAME_MODE.LEVEL;
            GameMgr.Instance.Game_Ready(false, false);
        }
        steps.RunUntil(() => !GameMgr.Instance.CompareState(GAME_STATE.READY), 60 * 60);
        // The rules popup of a new round opens after a quarter second; the player closes it.
        steps.Run(0.3f);
        ShowcaseSteps.Press("RuleClose");
        steps.Run(settleSeconds);
    }
}
