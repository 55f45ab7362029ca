using Quellora.Testing;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

public sealed class PickingAllocationTests
{
    [Fact]
    public void Picking_allocates_nothing_while_the_finger_slides_over_tiles_felt_and_interface()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();
        var driver = round.Driver;
        var points = new[] { driver.PickPoint(a)!.Value, driver.PickPoint(b)!.Value, round.BareTable, round.OverInterface };
        int overTiles = 0;

        // Three frames at each place: A, B, felt, interface (where the finger lifts, to press again on A).
        long Slide(int i)
        {
            int place = i / 3 % points.Length;
            if (place == 0 && i % 3 == 0) driver.PointerDown(points[0]);
            else driver.PointerMove(points[place]);
            if (place == 3 && i % 3 == 2) driver.PointerUp(points[3]);
            driver.RunFrames(1);
            long allocated = AllocationMeter.Allocated(round.Board.Click_Tile); // once more between frames, measured alone
            if (round.Board.tile_Selected != null) overTiles++;
            return allocated;
        }

        for (int i = 0; i < 48; i++) Slide(i); // warm up
        overTiles = 0;
        long total = 0;
        for (int i = 0; i < 120; i++) total += Slide(i);

        Assert.Equal(0, total);
        Assert.Equal(60, overTiles); // the ray found a tile in every frame over A or B
        Assert.Empty(round.BarFaces);
    }
    [Fact]
    public void Hovering_allocates_nothing_while_the_pointer_moves_over_tiles_felt_and_interface()
    {
        using var round = PlayRound.Start();
        var a = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var b = round.Drop(DOT_5, PlayRound.Spot(2));
        round.Settle();
        var driver = round.Driver;
        var points = new[] { driver.PickPoint(a)!.Value, driver.PickPoint(b)!.Value, round.BareTable, round.OverInterface };
        int lit = 0;

        // Three frames at each place, no button held: the tile under the pointer lights in each of them.
        long Hover(int i)
        {
            driver.PointerMove(points[i / 3 % points.Length]);
            driver.RunFrames(1);
            long allocated = AllocationMeter.Allocated(round.Board.Click_Tile); // once more between frames, measured alone
            if (round.Board.tile_Hovered is { Lit: true }) lit++;
            return allocated;
        }

        for (int i = 0; i < 48; i++) Hover(i); // warm up
        lit = 0;
        long total = 0;
        for (int i = 0; i < 120; i++) total += Hover(i);

        Assert.Equal(0, total);
        Assert.Equal(60, lit);
        Assert.Empty(round.BarFaces);
    }
}
