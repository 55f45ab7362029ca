/*
 * Starts a fresh game for each test and plays it to where the multiplier can be read: the angle
 * theory needs only the menu, while the other tests go through Won, which wins level 1 and leaves
 * its result popup open. From there a test runs frames to watch the needle, or sets the angle and
 * clicks the video button, then compares labels, star totals and the saved value. The needle and
 * the totals live in shared game state, so a driver must be running before either is touched.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Support;
using Quellora.Testing;

namespace Quellora.Game.Tests.Bar;

/// <summary>The result multiplier: the needle's swing over the dial x2 to x5, and the video that multiplies the round's stars.</summary>
public sealed class MultiplierTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so it follows the current GameMgr.Instance;
    /// reading it before a driver has started would fail.
    /// </summary>
    private static MultiplierItem Multiplier => GameMgr.Instance.multiplier!;

    /// <summary>Level 1 won with <paramref name="stars"/> stars by a player holding <paramref name="total"/>; the result popup is up.</summary>
    private static GameDriver Won(int stars, int total = 100)
    {
        // The round's stars have to be in place before Board_Cleared, because winning adds them to
        // the total: a total of 100 with 10 stars becomes 110. The closing assertion makes a
        // set-up that never reached the popup fail here and not later in the test.
        var driver = Drivers.AtMenu();
        DataMgr.TotalStars = total;
        Drivers.StartLevelInPlay(driver);
        DataMgr.Game_Stars = stars;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
        driver.RunSeconds(2.1f);
        Drivers.SkipCelebration(driver);
        Assert.Equal("x" + stars, driver.Text("text_ResultStars"));
        return driver;
    }

    /// <summary>
    /// The rows stand on both sides of each change of value: 60 is still x2 and 63 is x3, 123 and
    /// 126 part x3 from x4, 159 and 162 part x4 from x5. The needle moves in steps of 3, so no
    /// position of its swing falls between such a pair.
    /// </summary>
    [Theory]
    [InlineData(-3f, 2)]
    [InlineData(0f, 2)]
    [InlineData(60f, 2)]
    [InlineData(63f, 3)]
    [InlineData(123f, 3)]
    [InlineData(126f, 4)]
    [InlineData(159f, 4)]
    [InlineData(162f, 5)]
    [InlineData(183f, 5)]
    public void The_needle_angle_reads_as_the_dial_value_on_both_labels(float angle, int value)
    {
        using var driver = Drivers.AtMenu();
        Multiplier.currentAngle = angle;
        Multiplier.SetMultiplierResult();
        Assert.Equal(value, Multiplier.GetMultiplier());
        Assert.Equal("x" + value, Multiplier.text_LevelResult!.Value);
        Assert.Equal("x" + value, Multiplier.text_ChallengeResult!.Value);
    }

    [Fact]
    public void On_the_result_of_a_won_round_the_needle_swings_in_steps_of_3_between_minus_3_and_183_degrees()
    {
        using var driver = Won(stars: 5);
        var angles = new List<float>();
        // One sweep from -3 to 183 is 62 steps, so there and back takes 124 frames; 200 frames
        // reach both ends wherever the needle starts.
        for (int frame = 0; frame < 200; frame++)
        {
            angles.Add(Multiplier.currentAngle);
            // A dot product above 0.9999 allows an error of about 1.6 degrees, so a pointer
            // lagging one 3-degree step behind currentAngle fails.
            var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Multiplier.currentAngle * MathF.PI / 180f);
            Assert.True(Quaternion.Dot(expected, Multiplier.pointer!.LocalRotation) > 0.9999f, $"needle off its angle {Multiplier.currentAngle}");
            Assert.Equal("x" + MultiplierItem.BaseAt(Multiplier.currentAngle), driver.Text("text_LevelResult"));
            driver.RunFrames(1);
        }

        Assert.All(angles.Zip(angles.Skip(1)), step => Assert.Equal(3f, MathF.Abs(step.Second - step.First)));
        Assert.Equal(-3f, angles.Min());
        Assert.Equal(183f, angles.Max());
        // it turns back only past the ends
        var turns = angles.Skip(1).SkipLast(1).Where((a, i) => MathF.Sign(a - angles[i]) != MathF.Sign(angles[i + 2] - a));
        // In the query, a is angles[i + 1], because the first angle was skipped; its neighbours
        // are therefore angles[i] and angles[i + 2].
        Assert.All(turns, a => Assert.Contains(a, new[] { -3f, 183f }));
    }

    [Fact]
    public void The_needle_stops_when_the_reward_panel_is_hidden()
    {
        using var driver = Won(stars: 5);
        driver.RunFrames(10);
        GameMgr.Instance.Game_Menu(false);
        driver.RunSeconds(1.6f);
        // Sampled only after 1.6 seconds have passed since the panel was told to hide.
        float stopped = Multiplier.currentAngle;
        driver.RunFrames(10);
        Assert.Equal(stopped, Multiplier.currentAngle);
    }

    /// <summary>
    /// At 90 degrees the dial reads x3, so 10 stars show as 30; 10 were already paid on winning,
    /// which leaves 20 to add. At 140 degrees it reads x4: 20 stars show as 80 and 60 are added.
    /// </summary>
    [Theory]
    [InlineData(90f, 10, "x30", 20)] // x3
    [InlineData(140f, 20, "x80", 60)] // x4
    public void The_multiplier_video_shows_the_stars_times_the_value_under_the_needle_and_adds_the_difference(
        float angle, int stars, string shown, int more)
    {
        using var driver = Won(stars, total: 100);
        Assert.Equal(100 + stars, DataMgr.TotalStars); // the round's stars, once, when it was won
        int videos = DataMgr.Rewarded_Count;
        Multiplier.SetMultiplier(false);
        Multiplier.currentAngle = angle;
        Multiplier.SetMultiplierResult();

        driver.Click("MultiplierReward");

        Assert.Equal(shown, driver.Text("text_ResultStars"));
        Assert.Equal(100 + stars + more, DataMgr.TotalStars);
        Assert.Equal(100 + stars + more, driver.Engine.Store.GetInt(SaveKeys.TotalStars));
        Assert.Equal(videos + 1, DataMgr.Rewarded_Count);
        Assert.Null(driver.Engine.Scene.Find("obj_LevelReward"));
        Assert.Null(driver.Engine.Scene.Find("obj_ChallengeReward"));
        Assert.True(driver.CanTap("Next"));
        var label = driver.Engine.Scene.Find("text_ResultStars")!.Transform;
        driver.RunFrames(3);
        Assert.True(label.LocalScale.X > 1.05f, "the multiplied stars pop");
        driver.RunSeconds(0.45f);
        // Exact equality, so the pop has to end on the unit scale itself and not merely near it.
        Assert.Equal(Vector3.One, label.LocalScale);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void A_multiplier_video_that_never_completes_changes_nothing()
    {
        using var driver = Won(stars: 10);
        // Has to be in place before the click that asks for the video. The total of 110 is then
        // the starting 100 plus the 10 won, and the button must still accept a tap.
        UnansweredVideos.Install();
        driver.Click("MultiplierReward");
        driver.RunSeconds(0.5f);
        Assert.Equal("x10", driver.Text("text_ResultStars"));
        Assert.Equal(110, DataMgr.TotalStars);
        Assert.True(driver.CanTap("MultiplierReward"));
    }

}
