/*
 * Wins a round with 12 stars and follows the label's scale frame by frame through count and pop,
 * keeping the largest value seen.
 */
using Quellora.Game.Results;
using Quellora.Game.Data;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Progression;

namespace Quellora.Game.Tests.Interface;

public sealed class ResultStarPopTests
{
    [Fact]
    public void A_won_result_pops_its_star_count_to_one_and_a_half_and_back_in_four_tenths_of_a_second()
    {
        using var driver = RewardRounds.Playing(1);
        DataMgr.Game_Stars = 12;
        RewardRounds.ClearBoard();
        driver.RunSeconds(1.9f);
        var label = CanvasMgr.Instance.result_Info.text_Stars!;
        var stars = label.Transform;

        float largest = 1f;
        // The count climbs first; the pop ends it.
        int frames = (int)((StarCountUp.Seconds + 0.7f) / driver.FrameSeconds);
        // Single frames are needed to see the peak. A frame may fall just beside it, so 1.45 is
        // accepted for 1.5, but nothing larger.
        for (int i = 0; i < frames; i++)
        {
            driver.RunFrames(1);
            largest = Math.Max(largest, stars.LocalScale.X);
        }

        Assert.Equal("x12", label.Value);
        Assert.InRange(largest, 1.45f, 1.5f);
        // The label must return to its normal size, or the next result would start out enlarged.
        Assert.Equal(1f, stars.LocalScale.X, 3);
        Assert.Equal(1f, stars.LocalScale.Z, 3);
    }
}
