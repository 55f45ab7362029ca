using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// Level 1 played by taps through the real input, the way the mouse plays it: pickable tiles are
/// pressed and released over their place on the screen. Mid-round five tiles rest in the bar, none
/// yet in a set; a full bar ends with the revive offer; a won round ends with the result popup. The
/// dead end is level 7 down to six chosen tiles, played into tiles no set can use.
/// </summary>
public sealed class PlayShowcase : IShowcase
{
    /// <summary>Where the round stands when the picture is taken.</summary>
    public enum Moment { MidRound, BarFull, Won, Celebrating, DeadEnd }

    private readonly Moment _moment;

    public PlayShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        if (_moment == Moment.DeadEnd) engine.Store.SetInt(SaveKeys.LevelUnlocks, 7); // the menu offers the highest unlocked level
        steps.LaunchToMenu();
        steps.StartLevel(afterRulesSeconds: 1f);

        switch (_moment)
        {
            case Moment.MidRound:
                // Four different faces, then a second copy of the first.
                for (int taps = 0; taps < 5; taps++)
                {
                    bool repeat = taps == 4;
                    if (!Tap(steps, t => repeat ? TileBar.Instance.tiles[0].type == t.type : TileBar.Instance.tiles.All(b => b.type != t.type))) break;
                }
                break;
            case Moment.BarFull:
                for (int taps = 0; taps < 20 && GameMgr.Instance.CompareState(GAME_STATE.GAME); taps++)
                    if (!Tap(steps, _ => true)) break;
                steps.Run(0.5f);
                break;
            case Moment.Won:
            case Moment.Celebrating:
                // The picture is of the result page: the second gift, offered by chance, would cover it.
                GiftMgr.Instance.prob_G2 = 0;
                for (int taps = 0; taps < 200 && GameMgr.Instance.CompareState(GAME_STATE.GAME); taps++)
                    if (CarefulChoice.Next() is not { } tile || !steps.TapTile(tile)) steps.Run(0.1f);
                steps.Run(2f); // the result popup follows the last set
                if (_moment == Moment.Celebrating && CanvasMgr.Instance.result_Info.celebration is { } show)
                    engine.Scene.CreateObject("CelebrationLoop").AddComponent<CelebrationLoop>().show = show;
                break;
            case Moment.DeadEnd:
                PlayIntoDeadEnd(steps);
                steps.Run(1f); // the last set flies off under the popup
                break;
        }
    }

    /// <summary>
    /// 5-6 and 2-3 go into the bar; the 4 then runs with 5-6, the first partner the bar finds, and
    /// leaves 2-3 with the 7, the 9 and 4-5 on the table: no two of them make a set.
    /// </summary>
    private static void PlayIntoDeadEnd(ShowcaseSteps steps)
    {
        var board = TileMgr.Instance;
        board.Clear_Tiles();
        TILE_TYPE[] faces = { TILE_TYPE.DOT_S56, TILE_TYPE.DOT_S23, TILE_TYPE.DOT_4, TILE_TYPE.DOT_7, TILE_TYPE.DOT_9, TILE_TYPE.DOT_S45 };
        var tiles = new List<TileItem>();
        for (int i = 0; i < faces.Length; i++)
        {
            var at = new System.Numerics.Vector3(-2.2f + 2.2f * (i % 3), 0.4f, i < 3 ? -2.5f : 3f);
            var tile = PoolMgr.Instance.Get(board.Get_TileTemplate(faces[i])!, at).GetComponent<TileItem>()!;
            tile.Init(faces[i], System.Numerics.Vector3.Zero);
            board.tiles_All.Add(tile);
            tiles.Add(tile);
        }
        CanvasMgr.Instance.Update_TileInfo(true);
        steps.Run(1.5f); // the colliders grow in and the tiles come to rest
        for (int i = 0; i < 3; i++) steps.TapTile(tiles[i]);
    }

    /// <summary>Taps the first pickable tile that makes no set with the bar and passes <paramref name="wanted"/>.</summary>
    private static bool Tap(ShowcaseSteps steps, Func<TileItem, bool> wanted)
    {
        var tile = CarefulChoice.Pickable().FirstOrDefault(t => !CarefulChoice.CompletesWithBar(t.type) && wanted(t));
        return tile != null && steps.TapTile(tile);
    }
}
