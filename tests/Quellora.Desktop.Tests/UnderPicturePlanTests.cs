/*
 * Plays sequences of drawn frames through ChangeUnderWay and UnderPicturePlan and compares the
 * step chosen for each frame. Note records where the frame first changed, then Next decides from
 * that record whether to make, reuse, mend or do without the kept picture. Both objects remember
 * earlier frames, so the order of frames, and of the two calls within a frame, decides the answer.
 */
using Quellora.Desktop.Rendering;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The picture kept under a change that goes on (a turning light) is drawn once and shown under every
/// frame of it; whatever changes under that light must be drawn into it again, or the window would show
/// a stale interface under it.
/// </summary>
public class UnderPicturePlanTests
{
    /// <summary>A drawn frame: the pass and element first changed in it (-1 none), whether it was drawn whole, and the step expected.</summary>
    public record Frame(int Pass, int From, bool Whole, UnderPictureStep Expected);

    /// <summary>
    /// The turning light: pass 2, changed from element 94 on. The other frames are read against
    /// this position: a lower element or an earlier pass lies under the light, a higher element
    /// over it.
    /// </summary>
    private static Frame Light(UnderPictureStep expected) => new(2, 94, false, expected);

    /// <summary>
    /// A change in the light's own pass but at another element: 12 and 37 come before 94 and so
    /// touch the picture, 100 comes after and does not.
    /// </summary>
    private static Frame At(int from, UnderPictureStep expected) => new(2, from, false, expected);

    /// <summary>
    /// A change counts as going on at its third frame in a row from the same place. So 94, 94, 94
    /// gives None, None, Make, while a single 37 only mends and the picture stays at 94. Three
    /// frames at 12 give Refresh, Refresh, Make, after which a change at 94 lies above the new
    /// picture and reuses it. Three at 100 move the picture up, so the next change at 94 is under
    /// it and mends. A whole frame drops the picture and starts the count again.
    /// </summary>
    public static TheoryData<string, Frame[]> Sequences => new()
    {
        {
            "a light turning: made on its third frame, then reused",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), Light(UnderPictureStep.Reuse), Light(UnderPictureStep.Reuse) }
        },
        {
            "a clock's text under the light ticks: the picture is mended in that frame's areas and kept",
            new[]
            {
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make),
                At(37, UnderPictureStep.Refresh), Light(UnderPictureStep.Reuse), Light(UnderPictureStep.Reuse), Light(UnderPictureStep.Reuse),
            }
        },
        {
            "something under the light goes on changing (a bar drains): mended until it counts as going on, then made under it",
            new[]
            {
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make),
                At(12, UnderPictureStep.Refresh), At(12, UnderPictureStep.Refresh), At(12, UnderPictureStep.Make), At(12, UnderPictureStep.Reuse),
                Light(UnderPictureStep.Reuse),
            }
        },
        {
            "the table changes (an earlier pass): mended",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), new Frame(0, 0, false, UnderPictureStep.Refresh), Light(UnderPictureStep.Reuse) }
        },
        {
            "a frame drawn whole (a resize, the timed refresh): let go",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), new Frame(-1, 0, true, UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make) }
        },
        {
            "a later element changes: nothing under the picture did; once it alone goes on, the picture moves up to it",
            new[]
            {
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make),
                At(100, UnderPictureStep.Reuse), At(100, UnderPictureStep.Reuse), At(100, UnderPictureStep.Make), Light(UnderPictureStep.Refresh),
            }
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_picture_under_a_change_is_made_once_and_mended_whenever_something_under_it_changes(string why, Frame[] frames)
    {
        // One pair serves the whole sequence, since the steps depend on what was noted before; a
        // new pair for each case keeps the sequences apart.
        var change = new ChangeUnderWay();
        var plan = new UnderPicturePlan();
        for (int i = 0; i < frames.Length; i++)
        {
            // The frame must be noted before Next is asked, or the plan would answer for the frame
            // before it.
            change.Note(frames[i].Pass, frames[i].From, frames[i].Whole);
            Assert.True(frames[i].Expected == plan.Next(change, drawsInParts: true), $"{why}: frame {i}");
        }
    }

    [Fact]
    public void A_pass_that_cannot_draw_from_an_element_on_gets_no_picture_under_it()
    {
        var change = new ChangeUnderWay();
        var plan = new UnderPicturePlan();
        // Five equal frames go past the third, where a pass that draws in parts would get its
        // Make, so None throughout comes from drawsInParts being false.
        for (int i = 0; i < 5; i++)
        {
            change.Note(0, 0, whole: false);
            Assert.Equal(UnderPictureStep.None, plan.Next(change, drawsInParts: false));
        }
    }
}
