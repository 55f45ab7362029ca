/*
 * Runs whole deals in the real game scene and checks what they leave behind: which faces lie
 * where, the gravity, the tile states and the game state. Most tests set up a round with
 * BeginRound, call Create_Tiles, run until the deal ends and compare tiles_All with temp_Tiles,
 * the round's list of faces. Redeals then start from whatever remains in temp_Tiles. Since a deal
 * is spread over frames, the tests copy temp_Tiles beforehand and let game time pass before
 * looking at the board.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class DealingTests
{
    private static void RunUntilDealt(BoardFixture board) => board.Driver.RunUntilDealt();

    [Fact]
    public void The_tutorial_deal_puts_its_nine_tiles_on_the_anchors_in_order_and_starts_play()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.05f); // the loading bar
        var tiles = TileMgr.Instance;
        Assert.Equal(GAME_STATE.READY, GameMgr.Instance.state);
        driver.RunUntilDealt();
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state); // Game_Start, before the rules popup's 0.25 s
        Assert.False(tiles.clicked);

        var guide = tiles.tile_Groups.groups.guide;
        var faces = new[]
        {
            guide.chi.type_1, guide.chi.type_2, guide.peng.type_1, guide.peng.type_2,
            guide.kezi.type_1, guide.kezi.type_2, guide.kezi.type_3, guide.gang.type_1, guide.gang.type_2,
        };
        Assert.Equal(faces, tiles.tiles_Guide.Select(t => t.type));
        // Both lists must hold the same tiles in the same order, so the guide tiles are also
        // ordinary tiles of the board.
        Assert.Equal(tiles.tiles_Guide, tiles.tiles_All);
        driver.RunSeconds(1f);
        for (int i = 0; i < 9; i++)
        {
            var anchor = tiles.tile_Trans[i].Position;
            var at = tiles.tiles_Guide[i].Transform.Position;
            // Only X and Z are compared, within 0.05, because the anchor's height is not where a
            // tile comes to rest.
            Assert.True(new Vector2(at.X - anchor.X, at.Z - anchor.Z).Length() < 0.05f, $"tile {i} rests on its anchor");
        }
        Assert.Equal(new Vector3(0f, -10f, 0f), PhysicsWorld.Of(driver.Engine).Gravity); // the tutorial deal leaves gravity alone
    }

    [Fact]
    public void A_table_deal_throws_every_face_under_weak_gravity_and_restores_it_at_the_end()
    {
        using var board = new BoardFixture();
        // Puts the game in READY, from which the end of the deal moves it to GAME; the later check
        // on the state relies on this.
        board.BeginRound();
        board.Tiles.Create_Tiles(20, 40, 6, RULE_TYPE.CHI_PENG_GANG_KEZI, 0);
        var faces = board.Tiles.temp_Tiles.ToList();
        board.Driver.RunFrames(3);
        Assert.Equal(TileMgr.DealingGravity, board.World.Gravity);
        // The upper limit of one less than the full count shows the deal is still under way, so
        // the weak gravity above was read in the middle of it.
        Assert.InRange(board.Tiles.tiles_All.Count, 1, faces.Count - 1); // one tile at a time

        RunUntilDealt(board);
        Assert.Equal(TileMgr.PlayGravity, board.World.Gravity);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Equal(faces, board.Tiles.tiles_All.Select(t => t.type));
        Assert.All(board.Tiles.tiles_All, t => Assert.Equal(TILE_STATE.NORMAL, t.state));
        // Damping has to be back at each tile's own dragBase once the deal ends, or tiles would
        // move differently in play.
        Assert.All(board.Tiles.tiles_All, t => Assert.Equal(t.dragBase, t.rigidbodyCom!.LinearDamping));
        // A pooled object handed out twice would appear twice in tiles_All and still match the
        // face count, so distinct tiles are counted too.
        Assert.Equal(faces.Count, board.Tiles.tiles_All.Distinct().Count());
    }

    [Fact]
    public void A_redeal_deals_the_remaining_faces_again_from_the_pool_and_never_starts_play()
    {
        using var board = new BoardFixture();
        board.BeginRound();
        board.Tiles.Create_Tiles(10, 12, 0, RULE_TYPE.KEZI, 0);
        RunUntilDealt(board);
        board.Run(0.3f);
        // The round goes on with some faces eliminated; a popup pauses it.
        board.Tiles.temp_Tiles.RemoveRange(0, 6);
        var remaining = board.Tiles.temp_Tiles.ToList();
        // Holds the objects themselves, not the tiles' faces, so the check after the redeal can
        // tell reuse from new copies.
        var before = board.Tiles.tiles_All.Select(t => t.GameObject).ToHashSet();
        GameMgr.Instance.Change_State(GAME_STATE.PAUSED);

        board.Tiles.Redeal_Tiles();
        Assert.Empty(board.Tiles.tiles_All);
        // The old tiles must be inactive as soon as Redeal_Tiles returns, before any frame runs;
        // that leaves them in the pool for the new deal to take.
        Assert.All(before, o => Assert.False(o.ActiveSelf));
        board.Run(1.5f);

        // Still PAUSED: unlike a first deal, a redeal must not move the game to GAME under an open
        // popup.
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.Equal(remaining, board.Tiles.tiles_All.Select(t => t.type));
        Assert.All(board.Tiles.tiles_All, t => Assert.Contains(t.GameObject, before)); // no new objects were made
        Assert.Equal(TileMgr.PlayGravity, board.World.Gravity);
    }

    [Fact]
    public void A_redeal_of_an_empty_board_does_nothing()
    {
        using var board = new BoardFixture();
        GameMgr.Instance.Change_State(GAME_STATE.GAME);
        // Faces are waiting in temp_Tiles but no tile is on the board, so it is the empty board
        // that must stop the redeal. The missing pool root then shows that no tile was even
        // requested.
        board.Tiles.temp_Tiles.AddRange(new[] { TILE_TYPE.DOT_1, TILE_TYPE.DOT_1, TILE_TYPE.DOT_1 });
        board.Tiles.Redeal_Tiles();
        board.Run(1f);
        Assert.Empty(board.Tiles.tiles_All);
        Assert.Null(board.Driver.Engine.Scene.Find(PoolMgr.RootName));
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
    }

    [Fact]
    public void A_special_level_lays_each_tile_on_its_point_and_a_redeal_of_twelve_uses_the_first_twelve_points()
    {
        using var board = new BoardFixture(special: true);
        board.BeginRound();
        var layout = LevelMgr.Instance.Layout(0)!.points;
        board.Tiles.Create_Tiles(5, 10, 0, RULE_TYPE.MATCHING, 0);
        RunUntilDealt(board);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        board.Run(0.5f);
        var dealt = board.Tiles.tiles_All;
        Assert.Equal(30, dealt.Count);
        // The tile dealt at index i belongs on layout point i. Exact equality can hold because the
        // tiles are kinematic, so the physics doesn't push them off their points.
        for (int i = 0; i < dealt.Count; i++) Assert.Equal(layout[i], dealt[i].Transform.Position);
        Assert.All(dealt, t => Assert.True(t.rigidbodyCom!.IsKinematic));
        Assert.Contains(dealt, t => t.state == TILE_STATE.DISABLE); // the pyramid covers its lower floors
        Assert.Equal(TILE_STATE.NORMAL, dealt[^1].state);           // and its top is free

        // Cuts the tail of the list: of 30 faces, 18 go from index 12 on and the first 12 stay.
        board.Tiles.temp_Tiles.RemoveRange(12, board.Tiles.temp_Tiles.Count - 12);
        var remaining = board.Tiles.temp_Tiles.ToList();
        board.Tiles.Redeal_Tiles();
        board.Run(1f);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Equal(remaining, board.Tiles.tiles_All.Select(t => t.type));
        Assert.Equal(layout.Take(12), board.Tiles.tiles_All.Select(t => t.Transform.Position));
        Assert.All(board.Tiles.tiles_All, t => Assert.Equal(TILE_STATE.NORMAL, t.state)); // one floor: nothing covered
    }

    [Fact]
    public void A_deal_is_not_thrown_off_when_faces_are_eliminated_while_it_runs()
    {
        using var board = new BoardFixture();
        board.BeginRound();
        board.Tiles.Create_Tiles(10, 20, 0, RULE_TYPE.KEZI, 0);
        // Copied before the removal below. The deal must still lay all of these, which it can do
        // only if it doesn't depend on temp_Tiles keeping its length while it runs.
        var faces = board.Tiles.temp_Tiles.ToList();
        board.Driver.RunFrames(5);
        board.Tiles.temp_Tiles.RemoveRange(0, 30); // the round's list shrinks under the deal
        RunUntilDealt(board);
        Assert.Equal(faces, board.Tiles.tiles_All.Select(t => t.type));
        Assert.Empty(board.Driver.LoggedErrors);
    }
}
