/*
 * Adds rectangles to a ScreenAreas one at a time and checks which ones it has merged. The table
 * covers merging by overlap, and the last test what happens when more are added than it keeps.
 */
using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class ScreenAreasTests
{
    /// <summary>
    /// Lower corner and size, not two corners: R(10, 0, 100, 100) ends at x = 110.
    /// </summary>
    private static UiRect R(float x, float y, float w, float h) => new(new Vector2(x, y), new Vector2(w, h));

    /// <summary>
    /// In the last case the third rectangle spans x 30 to 110. Joined with the first it covers 0 to
    /// 110, which now overlaps the one at 100, so all three end as 0 to 140.
    /// </summary>
    public static TheoryData<string, UiRect[], UiRect[]> Cases => new()
    {
        { "one mostly over another becomes one", [R(0, 0, 100, 100), R(10, 0, 100, 100)], [R(0, 0, 110, 100)] },
        { "a corner's overlap stays two: drawn twice, it comes out the same", [R(0, 0, 100, 100), R(50, 50, 100, 100)], [R(0, 0, 100, 100), R(50, 50, 100, 100)] },
        { "one inside another adds nothing", [R(0, 0, 100, 100), R(10, 10, 20, 20)], [R(0, 0, 100, 100)] },
        { "far corners stay apart", [R(0, 0, 50, 50), R(400, 800, 50, 50)], [R(0, 0, 50, 50), R(400, 800, 50, 50)] },
        { "touching halves join", [R(0, 0, 50, 100), R(50, 0, 50, 100)], [R(0, 0, 100, 100)] },
        { "nothing drawn adds nothing", [R(10, 10, 0, 40), R(10, 10, 40, 0)], [] },
        { "a merge that makes a new overlap goes on merging", [R(0, 0, 40, 40), R(100, 0, 40, 40), R(30, 0, 80, 40)], [R(0, 0, 140, 40)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Overlapping_rectangles_merge_and_far_ones_stay_apart(string why, UiRect[] added, UiRect[] expected)
    {
        var areas = new ScreenAreas();
        foreach (var rect in added) areas.Add(rect);
        // Sorted by left edge because the order kept inside is not part of the promise; expected
        // rectangles must be listed that way too.
        Assert.Equal(expected, Enumerable.Range(0, areas.Count).Select(i => areas[i]).OrderBy(r => r.XMin).ToArray());
        _ = why;
    }

    [Fact]
    public void Past_the_most_kept_the_two_cheapest_to_merge_merge_and_every_rectangle_stays_held()
    {
        var areas = new ScreenAreas();
        // Joining the first and last gives a 30 by 10 box, only 100 more than their own areas; any
        // other pair would take in far more empty screen.
        var added = new[] { R(0, 0, 10, 10), R(500, 0, 10, 10), R(0, 900, 10, 10), R(500, 900, 10, 10), R(20, 0, 10, 10) };
        foreach (var rect in added) areas.Add(rect);

        Assert.Equal(ScreenAreas.MaxCount, areas.Count);
        // The two close ones at the bottom left became one; the far corners stay small.
        Assert.Contains(R(0, 0, 30, 10), Enumerable.Range(0, areas.Count).Select(i => areas[i]));
        foreach (var rect in added)
            Assert.Contains(Enumerable.Range(0, areas.Count).Select(i => areas[i]),
                a => a.XMin <= rect.XMin && a.YMin <= rect.YMin && a.XMax >= rect.XMax && a.YMax >= rect.YMax);
    }
}
