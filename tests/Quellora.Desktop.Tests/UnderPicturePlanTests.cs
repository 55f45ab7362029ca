using Quellora.Desktop.Rendering;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The picture kept under a change that goes on (a turning light) is drawn once and shown under every
/// frame of it; it must never outlive a change to anything under that light, or the window would show
/// a stale interface under it.
/// </summary>
public class UnderPicturePlanTests
{
    /// <summary>A drawn frame: the pass and element first changed in it (-1 none), whether it was drawn whole, and the step expected.</summary>
    public record Frame(int Pass, int From, bool Whole, UnderPictureStep Expected);

    private static Frame Light(UnderPictureStep expected) => new(2, 94, false, expected);

    public static TheoryData<string, Frame[]> Sequences => new()
    {
        {
            "a light turning: made on its third frame, then reused",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), Light(UnderPictureStep.Reuse), Light(UnderPictureStep.Reuse) }
        },
        {
            "something under the light changes (a marker swells): let go, and made again once the light alone goes on",
            new[]
            {
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make),
                new Frame(2, 12, false, UnderPictureStep.None),
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), Light(UnderPictureStep.Reuse),
            }
        },
        {
            "the table changes (an earlier pass): let go",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), new Frame(0, 0, false, UnderPictureStep.None), Light(UnderPictureStep.None) }
        },
        {
            "a frame drawn whole (a resize, the timed refresh): let go",
            new[] { Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make), new Frame(-1, 0, true, UnderPictureStep.None), Light(UnderPictureStep.None) }
        },
        {
            "a later element alone goes on once the light stops: the picture under it is another, made again",
            new[]
            {
                Light(UnderPictureStep.None), Light(UnderPictureStep.None), Light(UnderPictureStep.Make),
                new Frame(2, 100, false, UnderPictureStep.None), new Frame(2, 100, false, UnderPictureStep.None), new Frame(2, 100, false, UnderPictureStep.Make),
            }
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_picture_under_a_change_lives_exactly_as_long_as_that_change_alone_goes_on(string why, Frame[] frames)
    {
        var change = new ChangeUnderWay();
        var plan = new UnderPicturePlan();
        for (int i = 0; i < frames.Length; i++)
        {
            change.Note(frames[i].Pass, frames[i].From, frames[i].Whole);
            Assert.True(frames[i].Expected == plan.Next(change, drawsInParts: true), $"{why}: frame {i}");
        }
    }

    [Fact]
    public void A_pass_that_cannot_draw_from_an_element_on_gets_no_picture_under_it()
    {
        var change = new ChangeUnderWay();
        var plan = new UnderPicturePlan();
        for (int i = 0; i < 5; i++)
        {
            change.Note(0, 0, whole: false);
            Assert.Equal(UnderPictureStep.None, plan.Next(change, drawsInParts: false));
        }
    }
}
