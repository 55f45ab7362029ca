/*
 * Checks the arithmetic that decides where each tile of a deal starts, how it is thrown, and which
 * tiles lie face down. A `TableDealPlan` is stateful: each `Next` hands out one drop and moves
 * height, angle, radius and force on, so the tests deal in order and look at drops by index. The
 * random draw is passed in as a function, which lets fixed answers stand in for luck and makes
 * each expected number exact.
 */
using System.Numerics;
using Quellora.Game.Board;

namespace Quellora.Game.Tests.Board;

public sealed class TableDealPlanTests
{
    /// <summary>
    /// A draw of 0 turns a tile face down and 1 does not, so these two stubs are the extremes of
    /// luck.
    /// </summary>
    private static readonly Func<int, int> NeverZero = _ => 1;
    private static readonly Func<int, int> AlwaysZero = _ => 0;

    private static List<TableDrop> Deal(int faces, int mostInverses, Func<int, int> draw)
    {
        var plan = new TableDealPlan(faces, mostInverses);
        var drops = new List<TableDrop>();
        for (int i = 0; i < faces; i++) drops.Add(plan.Next(draw));
        return drops;
    }

    [Theory]
    [InlineData(120, 4, 13f)]
    [InlineData(20, 0, 45f)]
    [InlineData(10, 0, 45f)]
    [InlineData(30, 1, 37f)]
    [InlineData(281, 9, 4f)]  // 45 − 72 is below the floor of 4
    [InlineData(400, 10, 4f)] // 13 layers are capped at 10
    public void Layers_and_angle_step_follow_the_number_of_faces(int faces, int layers, float angleStep)
    {
        // The rows fit layers = faces / 30, at most 10, and step = 45 − 8 × layers, at least 4.
        // For 120 faces that is 4 layers and 45 − 32 = 13 degrees. `layer` starts at the top,
        // equal to `layers`.
        var plan = new TableDealPlan(faces, 0);
        Assert.Equal((layers, angleStep, layers), (plan.layers, plan.angleStep, plan.layer));
    }

    [Fact]
    public void A_deal_of_120_cycles_five_heights_and_tightens_after_every_fifth_tile()
    {
        var drops = Deal(120, 0, NeverZero);
        var centre = TableDealPlan.PileCentre;
        // The height is the layer plus 0.5. The layer counts down from 4 to 0 and starts again,
        // hence five heights for four layers.
        Assert.Equal(new[] { 4.5f, 3.5f, 2.5f, 1.5f, 0.5f, 4.5f, 3.5f, 2.5f, 1.5f, 0.5f, 4.5f },
            drops.Take(11).Select(d => d.Position.Y));

        // Horizontal distance from the centre: 4 for the first cycle, 0.075 less for each further one.
        float Radius(int i) => new Vector2(drops[i].Position.X - centre.X, drops[i].Position.Z - centre.Z).Length();
        Assert.Equal(4f, Radius(0), 3);
        Assert.Equal(4f, Radius(4), 3);
        Assert.Equal(3.925f, Radius(5), 3);
        // Tile 105 opens the cycle after 21 full ones: 4 − 21 × 0.075 = 2.425. One more cycle
        // would give 2.35, so the floor of 2.4 takes over at tile 110.
        Assert.True(Radius(105) > 2.41f, "after 21 cycles the radius is still above its floor");
        Assert.Equal(2.4f, Radius(110), 3);   // reached after 22 cycles
        Assert.Equal(2.4f, Radius(119), 3);   // and kept
    }

    [Fact]
    public void The_throw_is_outward_from_the_centre_at_the_deal_strength_with_a_fixed_rise()
    {
        var drops = Deal(120, 0, NeverZero);
        // First tile: angle 0, radius 4, force 3.
        Assert.Equal(new Vector3(4f, 4.5f, -2f), drops[0].Position);
        // The horizontal velocity is the offset from the centre times the force, 4 × 3 = 12; the
        // rise of 1.5 does not depend on either.
        Assert.Equal(new Vector3(12f, 1.5f, 0f), drops[0].Velocity);
        // Second tile: 13 degrees on, turned with 3.14 for pi.
        float a = 13f * 3.14f / 180f;
        Assert.Equal(4f * MathF.Cos(a), drops[1].Position.X, 4);
        Assert.Equal(-2f + 4f * MathF.Sin(a), drops[1].Position.Z, 4);
        // After the first cycle the force is 2.92 and the radius 3.925.
        Assert.Equal(3.925f * 2.92f, new Vector2(drops[5].Velocity.X, drops[5].Velocity.Z).Length(), 3);
        Assert.All(drops, d => Assert.Equal(1.5f, d.Velocity.Y));
    }

    [Fact]
    public void The_force_bottoms_out_at_one()
    {
        var plan = new TableDealPlan(300, 0);
        // With 10 layers a cycle is 11 tiles, so 300 tiles complete 27 cycles. At 0.08 each the
        // force would fall from 3 to 0.84, and the radius to 1.975, if neither had a floor.
        for (int i = 0; i < 300; i++) plan.Next(NeverZero);
        Assert.Equal(1f, plan.force, 4);
        Assert.Equal(2.4f, plan.radius, 4);
    }

    [Fact]
    public void Vibration_pulses_on_the_first_tile_and_every_fifth_after_it()
    {
        // With 21 faces there is a single height per cycle, so the pulse every five tiles is
        // counted apart from the layer cycle.
        var pulses = Deal(21, 0, NeverZero).Select((d, i) => (d, i)).Where(x => x.d.Vibrate).Select(x => x.i);
        Assert.Equal(new[] { 0, 5, 10, 15, 20 }, pulses);
    }

    /// <summary>
    /// The division is a whole-number one: 19 faces give 0 and 20 give 1.
    /// </summary>
    [Theory]
    [InlineData(20, 15, 1)]
    [InlineData(20, 0, 0)]
    [InlineData(10, 15, 0)]
    [InlineData(19, 15, 0)]
    [InlineData(100, 3, 3)]  // 100 / 20 = 5, capped by the round's 3
    [InlineData(100, 9, 5)]
    public void The_face_down_budget_is_a_twentieth_of_the_faces_capped_by_the_round(int faces, int mostInverses, int inverses) =>
        Assert.Equal(inverses, new TableDealPlan(faces, mostInverses).inverses);

    [Fact]
    public void With_no_lucky_draw_the_last_tiles_are_dealt_face_down()
    {
        // A budget of 1 that luck never spends is forced onto the last tile, index 19. With 100
        // faces and a budget of 5 the forcing starts at index 95, when the tiles left equal the
        // budget.
        var drops = Deal(20, 15, NeverZero);
        Assert.Equal(new[] { 19 }, drops.Select((d, i) => (d, i)).Where(x => x.d.FaceDown).Select(x => x.i));

        var hundred = Deal(100, 5, NeverZero);
        Assert.Equal(new[] { 95, 96, 97, 98, 99 }, hundred.Select((d, i) => (d, i)).Where(x => x.d.FaceDown).Select(x => x.i));
    }

    [Fact]
    public void A_lucky_draw_turns_a_tile_over_early_and_spends_the_budget()
    {
        // The first draw hits and uses up the single face-down tile, so later zeros have no
        // effect.
        var drops = Deal(20, 15, AlwaysZero);
        Assert.Equal(new[] { 0 }, drops.Select((d, i) => (d, i)).Where(x => x.d.FaceDown).Select(x => x.i));
    }

    [Fact]
    public void Ten_faces_deal_none_face_down_and_never_draw()
    {
        int draws = 0;
        // 10 / 20 is 0, so there is no budget to spend even though the round would allow 15.
        var drops = Deal(10, 15, n => { draws++; return 0; });
        Assert.DoesNotContain(drops, d => d.FaceDown);
        Assert.Equal(0, draws);
    }

    [Fact]
    public void The_draw_is_in_zero_to_five_and_made_only_while_tiles_outnumber_the_budget()
    {
        var asked = new List<int>();
        Deal(20, 15, n => { asked.Add(n); return 1; });
        Assert.Equal(19, asked.Count); // the 20th tile is turned without a draw
        Assert.All(asked, n => Assert.Equal(5, n));
    }

    [Fact]
    public void Fewer_than_thirty_faces_all_drop_from_half_a_unit_and_tighten_every_tile()
    {
        var drops = Deal(20, 0, NeverZero);
        Assert.All(drops, d => Assert.Equal(0.5f, d.Position.Y));
        var centre = TableDealPlan.PileCentre;
        float Radius(int i) => new Vector2(drops[i].Position.X - centre.X, drops[i].Position.Z - centre.Z).Length();
        // Below 30 faces a cycle is one tile long, so tile 3 has already been tightened three
        // times, to 3.775.
        Assert.Equal(4f - 0.075f * 3, Radius(3), 3);
    }
}
