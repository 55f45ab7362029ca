using System.Numerics;
using Quellora.Testing;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

public sealed class PickingAllocationTests
{
    /// <summary>Two tiles on the felt and the four places the pointer visits: tile A, tile B, bare felt, the interface.</summary>
    private static (PlayRound round, Vector2[] places) Course()
    {
        var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();
        var driver = round.Driver;
        return (round, new[] { driver.PickPoint(a)!.Value, driver.PickPoint(b)!.Value, round.BareTable, round.OverInterface });
    }

    /// <summary>
    /// Runs <paramref name="frame"/> 48 times to warm up and 120 times measured, each followed by one more
    /// pick measured alone; returns the bytes those picks allocated and the measured frames after which
    /// <paramref name="found"/> held.
    /// </summary>
    private static (long allocated, int found) Measure(PlayRound round, Action<int> frame, Func<bool> found)
    {
        long total = 0;
        int count = 0;
        for (int i = 0; i < 48 + 120; i++)
        {
            frame(i);
            long allocated = AllocationMeter.Allocated(round.Board.Click_Tile);
            if (i < 48) continue;
            total += allocated;
            if (found()) count++;
        }
        return (total, count);
    }

    [Fact]
    public void Picking_allocates_nothing_while_the_finger_slides_over_tiles_felt_and_interface()
    {
        var (round, points) = Course();
        using var _ = round;
        var driver = round.Driver;

        // Three frames at each place: A, B, felt, interface (where the finger lifts, to press again on A).
        var (allocated, overTiles) = Measure(round, i =>
        {
            int place = i / 3 % points.Length;
            if (place == 0 && i % 3 == 0) driver.PointerDown(points[0]);
            else driver.PointerMove(points[place]);
            if (place == 3 && i % 3 == 2) driver.PointerUp(points[3]);
            driver.RunFrames(1);
        }, () => round.Board.tile_Selected != null);

        Assert.Equal(0, allocated);
        Assert.Equal(60, overTiles); // the ray found a tile in every frame over A or B
        Assert.Empty(round.BarFaces);
    }

    [Fact]
    public void Hovering_allocates_nothing_while_the_pointer_moves_over_tiles_felt_and_interface()
    {
        var (round, points) = Course();
        using var _ = round;
        var driver = round.Driver;

        // Three frames at each place, no button held: the tile under the pointer lights in each of them.
        var (allocated, lit) = Measure(round, i =>
        {
            driver.PointerMove(points[i / 3 % points.Length]);
            driver.RunFrames(1);
        }, () => round.Board.tile_Hovered is { Lit: true });

        Assert.Equal(0, allocated);
        Assert.Equal(60, lit);
        Assert.Empty(round.BarFaces);
    }
}
