/*
 * Plays pointer input against tiles laid at known spots and checks which tile lights up, which one
 * is sent to the bar and which stay put. A test first lets the tiles settle, because the screen
 * point for a tile is worked out from where it rests, then queues pointer events and runs frames
 * so that the board reads them. Sent tiles need time to fly, so the bar's faces are read after
 * landing. Hovering and pressing are followed apart: hovering sets Lit and leaves the tile's state
 * alone, while a press puts the tile into the HIGHLIGHT state.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.Tweens;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The mouse on the table: hovering lights the tile under it, a click sends it, a press slid onto another sends that one.</summary>
public sealed class PickingTests
{
    /// <summary>
    /// Pointer scripts, one frame a step: "down", "move", "up" or "click" (down and up in one frame), then
    /// where: "A" and "B" (two free tiles), "table" (bare felt) or "ui" (the heads-up strip). The
    /// expected tile sent, or "-".
    /// </summary>
    [Theory]
    [InlineData("down A, up A", "A")]
    [InlineData("down table, move A, up A", "A")]
    [InlineData("down A, move B, up B", "B")]
    [InlineData("down A, move table, up table", "-")]
    [InlineData("down ui, move A, up A", "-")]
    [InlineData("down ui, move A, up A, down A, up A", "A")]
    [InlineData("down A, move ui, move B, up B", "-")]
    [InlineData("down A, move ui, up ui", "-")]
    [InlineData("move A, move B", "-")] // hovering lights, it never sends
    [InlineData("down A, up A, move B", "A")]
    [InlineData("move A, down A, up A", "A")]
    [InlineData("move A, down A, move B, up B", "B")]
    [InlineData("move B, click A", "A")] // a click quicker than a frame
    [InlineData("move A, click ui", "-")]
    public void A_tile_goes_to_the_bar_only_when_the_finger_pressed_on_the_table_is_lifted_over_it(string script, string sent)
    {
        // Two tiles that cannot form a set, so a tile that is sent stays in the bar and can be
        // read there at the end.
        using var round = PlayRound.Start();
        var tiles = new Dictionary<string, TileItem>
        {
            ["A"] = round.Drop(WIND_EAST, PlayRound.Spot(1)),
            ["B"] = round.Drop(DOT_5, PlayRound.Spot(2)),
        };
        round.Settle();

        // The cases come down to one rule: the press must begin on the table, must not cross the
        // interface, and must end over a tile. In "down A, move ui, move B, up B" the strip ends
        // the press, so the lift over B sends nothing, whereas bare felt can be crossed or even
        // pressed first.
        foreach (var step in script.Split(", "))
        {
            var (action, place) = (step.Split(' ')[0], step.Split(' ')[1]);
            // The point is worked out again at each step, since lighting can move a tile's look. A
            // tile with no visible point throws, so a bad layout is not mistaken for a refused
            // tap.
            var point = place switch
            {
                "ui" => round.OverInterface,
                "table" => round.BareTable,
                _ => round.Driver.PickPoint(tiles[place]) ?? throw new InvalidOperationException($"tile {place} cannot be seen"),
            };
            if (action == "down") round.Driver.PointerDown(point);
            else if (action == "move") round.Driver.PointerMove(point);
            else if (action == "click")
            {
                // Both events are queued before a frame runs, so the board meets the press and the
                // lift together and must still send the tile.
                round.Driver.PointerDown(point);
                round.Driver.PointerUp(point);
            }
            else round.Driver.PointerUp(point);
            // One frame per step lets the board see each position; without it several steps would
            // merge into one.
            round.Driver.RunFrames(1);
        }
        round.Land();

        var expected = sent == "-" ? Array.Empty<TILE_TYPE>() : new[] { tiles[sent].type };
        Assert.Equal(expected, round.BarFaces);
        foreach (var (name, tile) in tiles)
            if (name != sent) Assert.Equal(TILE_STATE.NORMAL, tile.state); // left on the table, not outlined
        // A press left pending here would let a later lift send a tile that nobody pressed.
        Assert.False(round.Board.clicked);
    }

    /// <summary>
    /// The outline state belongs to one tile at a time: moving on must put the former tile back to
    /// NORMAL in the same frame in which the new one lights.
    /// </summary>
    [Fact]
    public void Sliding_lights_each_tile_under_the_finger_in_turn()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();

        round.Driver.PointerDown(round.Driver.PickPoint(a)!.Value);
        round.Driver.RunFrames(1);
        Assert.Equal((TILE_STATE.HIGHLIGHT, TILE_STATE.NORMAL), (a.state, b.state));
        Assert.True(a.highlightCom!.Enabled);

        round.Driver.PointerMove(round.Driver.PickPoint(b)!.Value);
        round.Driver.RunFrames(1);
        Assert.Equal((TILE_STATE.NORMAL, TILE_STATE.HIGHLIGHT), (a.state, b.state));
        Assert.Same(b, round.Board.tile_Lasted);
    }

    /// <summary>
    /// Hovering may change how a tile looks but not the physics under it. The raise is applied to a
    /// child object that carries the look, so the body neither moves nor wakes.
    /// </summary>
    [Fact]
    public void Hovering_lights_and_raises_the_tile_under_the_pointer_and_leaves_the_pile_asleep()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();
        // Gives the bodies time to fall asleep. Their sleep and their positions are the baseline
        // compared at the end.
        round.Driver.RunSeconds(2f);
        Assert.True(a.rigidbodyCom!.IsSleeping && b.rigidbodyCom!.IsSleeping);
        var rest = (a.Transform.Position, b.Transform.Position);
        static Vector3 Look(TileItem tile) => tile.GameObject.FindChild(TileItem.LookChild)!.Transform.LocalPosition;
        // A lit tile has exactly two outline materials on each of its renderers, so a missing or
        // doubled one counts as not outlined.
        static bool Outlined(TileItem tile) => tile.rendererCom.All(r => r.Materials.Count(OutlineShaders.IsOutline) == 2);

        round.Driver.PointerMove(round.Driver.PickPoint(a)!.Value);
        // Long enough for the raise to show, and on the later moves for the look to sink back to
        // zero exactly.
        round.Driver.RunSeconds(0.3f);
        Assert.True(a.Lit && Outlined(a) && !b.Lit && !Outlined(b));
        Assert.True(Look(a).Length() > 0.2f, $"the lit tile's look stands at {Look(a)}");
        Assert.Equal(Vector3.Zero, Look(b));
        Assert.Equal(TILE_STATE.NORMAL, a.state); // lit by the pointer alone, it keeps its state and its body
        Assert.False(a.rigidbodyCom.IsKinematic);

        round.Driver.PointerMove(round.Driver.PickPoint(b)!.Value);
        round.Driver.RunSeconds(0.3f);
        Assert.True(!a.Lit && !Outlined(a) && b.Lit);
        Assert.Equal(Vector3.Zero, Look(a));

        round.Driver.PointerMove(round.BareTable);
        round.Driver.RunSeconds(0.3f);
        Assert.True(!a.Lit && !b.Lit && !Outlined(b));
        Assert.Equal(Vector3.Zero, Look(b));

        Assert.True(a.rigidbodyCom.IsSleeping && b.rigidbodyCom.IsSleeping, "lighting a tile woke the pile");
        // An exact comparison, with no tolerance: bodies that stayed asleep cannot have drifted.
        Assert.Equal(rest, (a.Transform.Position, b.Transform.Position));
        Assert.Empty(round.BarFaces);
    }

    /// <summary>
    /// Three ways to lose the pointer: it moves onto the interface, play is paused while it stays
    /// over the tile, or it leaves the window. The second sends no pointer event, so the light has
    /// to go out because of the game state.
    /// </summary>
    [Theory]
    [InlineData("ui")]
    [InlineData("paused")]
    [InlineData("left the window")]
    public void The_hovered_tile_goes_dark_when_the_pointer_cannot_pick_it(string why)
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Settle();
        var point = round.Driver.PickPoint(a)!.Value;
        round.Driver.PointerMove(point);
        round.Driver.RunFrames(1);
        Assert.True(a.Lit);

        if (why == "ui") round.Driver.PointerMove(round.OverInterface);
        else if (why == "paused") GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
        else round.Driver.Engine.Input.QueuePointer(Runtime.Input.PointerEventKind.Leave, point);
        // The light goes out first and the look sinks after it, so Raised is read once there has
        // been time for that.
        round.Driver.RunSeconds(0.3f);

        Assert.False(a.Lit);
        Assert.False(a.highlightCom!.Enabled);
        Assert.False(a.Raised);
    }

    [Fact]
    public void A_tile_sent_from_under_the_pointer_goes_dark_and_settles_its_look()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Settle();
        round.Driver.PointerMove(round.Driver.PickPoint(a)!.Value);
        // Ten frames of hovering get the raise under way, so the tap meets a tile whose look is
        // away from its resting place.
        round.Driver.RunFrames(10);

        round.Tap(a);
        round.Land();
        Assert.Equal(TILE_STATE.SUSPEND, a.state);
        Assert.False(a.Lit || a.Hovered || a.Raised);
        // Any offset left on the look would make the tile appear beside its slot in the bar.
        Assert.Equal(Vector3.Zero, a.GameObject.FindChild(TileItem.LookChild)!.Transform.LocalPosition);
    }

    [Fact]
    public void The_outline_follows_the_finger_from_tile_to_tile_and_leaves_the_tile_sent_to_the_bar()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();
        // What the window draws: every renderer's materials, the outline's among them.
        static bool Outlined(TileItem tile) => tile.rendererCom.All(r => r.Materials.Count(OutlineShaders.IsOutline) == 2);
        // Stricter than the opposite of Outlined: a single outline material left on one renderer
        // fails both checks.
        static bool Plain(TileItem tile) => tile.rendererCom.All(r => !r.Materials.Any(OutlineShaders.IsOutline));

        round.Driver.PointerDown(round.Driver.PickPoint(a)!.Value);
        round.Driver.RunFrames(1);
        Assert.True(Outlined(a) && Plain(b));
        Assert.Equal(TileLooks.Outline, a.highlightCom!.outlineFillMaterial!.GetColor(OutlineShaders.ColorProperty));

        round.Driver.PointerMove(round.Driver.PickPoint(b)!.Value);
        round.Driver.RunFrames(1);
        Assert.True(Plain(a) && Outlined(b));

        // Lifting over B sends it, and within that one frame it must be flying and already without
        // its outline.
        round.Driver.PointerUp(round.Driver.PickPoint(b)!.Value);
        round.Driver.RunFrames(1);
        Assert.Equal(TILE_STATE.MOVEMENT, b.state);
        Assert.True(Plain(a) && Plain(b));
    }

    /// <summary>
    /// While a step of the tutorial waits for a certain tile, other tiles neither light nor react
    /// to a tap, and the step moves on when the right one is sent.
    /// </summary>
    [Fact]
    public void During_the_tutorial_only_the_expected_tile_is_sent()
    {
        using var round = PlayRound.Start();
        var expected = round.Drop(BAM_3, PlayRound.Spot(1));
        var other = round.Drop(BAM_S12, PlayRound.Spot(2));
        // The order matters: the first entry is the tile step 1 waits for, so swapping the two
        // would turn the test round.
        round.Board.tiles_Guide.AddRange(new[] { expected, other });
        round.Settle();
        GuideMgr.Instance.ShowGuide(1); // step 1 points at the first tutorial tile

        // Hovering lights only the tile the hand points at.
        round.Driver.PointerMove(round.Driver.PickPoint(other) ?? round.Driver.ProjectedCentre(other.Transform.Position));
        round.Driver.RunFrames(1);
        Assert.False(other.Lit);
        // When no visible point is found, the tile's projected centre is used, so the pointer is
        // still brought to where the tile stands.
        round.Driver.PointerMove(round.Driver.PickPoint(expected) ?? round.Driver.ProjectedCentre(expected.Transform.Position));
        round.Driver.RunFrames(1);
        Assert.True(expected.Lit);

        round.Tap(other);
        round.Land();
        Assert.Empty(round.BarFaces);
        Assert.Equal(TILE_STATE.NORMAL, other.state);
        // The refused tap must not use up the step: the index stays at 1 here and becomes 2 after
        // the expected tile is tapped.
        Assert.Equal(1, GuideMgr.Instance.index);

        round.Tap(expected);
        round.Land();
        Assert.Equal(new[] { BAM_3 }, round.BarFaces);
        Assert.Equal(2, GuideMgr.Instance.index);
    }

    [Fact]
    public void The_first_tile_sent_ends_the_first_tap_tip()
    {
        using var round = PlayRound.Start();
        var tile = round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Settle();
        // Set by hand so that the check below sees a change from true to false. It is read before
        // landing, so the flag has to fall when the tile is sent, not when it arrives.
        round.Board.first_Tips = true;

        round.Tap(tile);
        Assert.False(round.Board.first_Tips);
    }

    /// <summary>
    /// The upper tile lies 0.7 higher and is shifted by 0.55 across and 0.725 in depth, so it
    /// covers the lower one in part. The lower tile can therefore be seen and pressed, yet is
    /// DISABLE until the upper one leaves.
    /// </summary>
    [Fact]
    public void A_covered_tile_is_not_sent_until_the_tile_over_it_has_gone()
    {
        using var round = PlayRound.Start(special: true);
        var below = round.Lay(DOT_1, new Vector3(0f, 0.35f, -2f));
        var above = round.Lay(DOT_2, new Vector3(-0.55f, 1.05f, -2.725f));
        round.Lay(DOT_S23, new Vector3(3f, 0.35f, -2f)); // the lower tile's run partner, so the round plays on
        round.Driver.RunSeconds(0.6f);
        Assert.Equal(TILE_STATE.DISABLE, below.state);

        // the uncovered half of the lower tile, seen past the upper one
        var point = round.Driver.PickPoint(below);
        // Shows that the presses below really aim at the covered tile, so an empty bar means a
        // refusal and not a miss.
        Assert.NotNull(point);
        round.Driver.PointerMove(point!.Value);
        round.Driver.RunFrames(1);
        Assert.False(below.Lit); // a covered tile does not light under the pointer
        Assert.False(below.highlightCom!.Enabled);
        round.Driver.PointerDown(point.Value);
        round.Driver.RunFrames(1);
        round.Driver.PointerUp(point.Value);
        round.Driver.RunFrames(1);
        round.Land();
        Assert.Empty(round.BarFaces);
        Assert.Equal(TILE_STATE.DISABLE, below.state);

        // Sending the upper tile frees the lower one. The same kind of tap that was refused before
        // now works, and the bar shows them in the order they were sent.
        round.Tap(above);
        round.Land();
        round.Tap(below);
        round.Land();
        Assert.Equal(new[] { DOT_2, DOT_1 }, round.BarFaces);
    }

    [Fact]
    public void A_tile_already_flying_is_not_sent_again()
    {
        using var round = PlayRound.Start();
        var tile = round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Settle();
        // Taken before the tap, while the tile still lies there. The second press lands on this
        // same spot with the tile in flight, and the bar must count one slot, not two.
        var point = round.Driver.PickPoint(tile)!.Value;

        round.Tap(tile);
        Assert.Equal(TILE_STATE.MOVEMENT, tile.state);
        round.Driver.PointerDown(point);
        round.Driver.RunFrames(1);
        round.Driver.PointerUp(point);
        round.Driver.RunFrames(1);
        round.Land();

        Assert.Equal(new[] { WIND_EAST }, round.BarFaces);
        Assert.Equal(1, round.Bar.slots);
    }

    [Theory]
    [InlineData(GAME_STATE.PAUSED)]
    [InlineData(GAME_STATE.SELECTED)]
    [InlineData(GAME_STATE.RESULT)]
    public void Outside_play_a_tap_on_a_tile_does_nothing(GAME_STATE state)
    {
        using var round = PlayRound.Start();
        var tile = round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Settle();
        // The point is found during play and the state changed afterwards, so the state is what
        // differs from a tap that works.
        var point = round.Driver.PickPoint(tile)!.Value;
        GameMgr.Instance.Change_State(state);

        round.Driver.PointerDown(point);
        round.Driver.RunFrames(1);
        round.Driver.PointerUp(point);
        round.Driver.RunFrames(1);

        // No landing is awaited: a tile that had been sent would already be in MOVEMENT and its
        // slot counted.
        Assert.Equal(TILE_STATE.NORMAL, tile.state);
        Assert.Equal(0, round.Bar.slots);
    }
}
