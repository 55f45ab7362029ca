/*
 * Runs the game frame by frame without a real clock and checks when the toast and the tip bubble
 * open, close, draw and act. Tests about timing alone start at the menu, while those that need a
 * table, a bar or a popup start a played round; both are disposed when the test ends. A test shows
 * a message through the shared MessageMgr, advances the driver by a chosen time and then reads the
 * object's active flag, scale or text. The waits are sums of opening, showing and folding times,
 * so changing one of those times shifts the moments checked here.
 */
using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The toast and the tip bubble.</summary>
public sealed class MessageTests
{
    /// <summary>
    /// The second text arrives one second into the first, so the two closing times lie a second
    /// apart and the test can tell which timer closes the panel.
    /// </summary>
    [Fact]
    public void A_second_toast_shows_its_text_and_the_panel_closes_two_seconds_after_it_opened()
    {
        using var driver = Drivers.AtMenu();
        var messages = MessageMgr.Instance;
        messages.ShowMessage("one");
        driver.RunSeconds(1f);
        messages.ShowMessage("two");
        Assert.Equal("two", driver.Text("text_Message"));

        // Counted from the second toast: 0.25 s of opening plus 2 s of showing, less 0.1 s, gives
        // 2.15 s. That is 3.15 s after the first toast, whose own time would have run out at 2.25
        // s. The next wait brings the count to 2.55 s, just past the 0.25 s of folding.
        driver.RunSeconds(0.25f + 2f - 0.1f);
        Assert.True(messages.content!.GameObject.ActiveSelf); // the first toast's timer did not close it
        driver.RunSeconds(0.1f + 0.25f + 0.05f);
        Assert.False(messages.content.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Hiding a tip takes away the bubble but not its timer, so whoever passes an action can count
    /// on it running once.
    /// </summary>
    [Fact]
    public void A_tip_hidden_early_still_runs_its_action_when_its_time_is_up()
    {
        using var driver = Drivers.AtMenu();
        var messages = MessageMgr.Instance;
        int ran = 0;
        messages.ShowTips("tip", 3f, () => ran++);
        driver.RunSeconds(1f);
        Assert.True(messages.ShowTips());
        messages.HideTips();
        driver.RunSeconds(0.3f);
        Assert.False(messages.ShowTips());

        // The waits so far come to 1.3 s. This one reaches 3.15 s, just short of the 3.25 s at
        // which the action is due, and the next reaches 3.35 s, just past it.
        driver.RunSeconds(1.85f);
        Assert.Equal(0, ran);
        driver.RunSeconds(0.2f);
        Assert.Equal(1, ran);

        messages.HideTips(); // nothing shown: nothing happens
        Assert.False(messages.ShowTips());
    }

    [Theory]
    [InlineData(0.1f)] // hidden while it still opens: the opening is cut short, the timer is not
    [InlineData(1f)]   // hidden once open
    [InlineData(2f)]
    public void A_tip_for_three_seconds_runs_its_action_at_three_and_a_quarter_seconds_whenever_it_is_hidden(float hiddenAt)
    {
        using var driver = Drivers.AtMenu();
        var messages = MessageMgr.Instance;
        var clock = driver.Engine.Time;
        // The start value of -1 lies outside the range asserted at the end, so an action that
        // never ran fails the test too.
        double shownAt = clock.RealTimePrecise, ranAt = -1;
        messages.ShowTips("tip", 3f, () => ranAt = clock.RealTimePrecise - shownAt);

        driver.RunSeconds(hiddenAt);
        messages.HideTips();
        driver.RunSeconds(MessageMgr.OpenSeconds + 0.05f);
        Assert.False(messages.ShowTips());
        // Takes the total to 3.5 s whatever the case: hidden at 2 s, the waits are 2, 0.3 and 1.2
        // s. That leaves a quarter of a second beyond the time the action is due.
        driver.RunSeconds(3.5f - hiddenAt - MessageMgr.OpenSeconds - 0.05f);

        // The first frame at or after 3.25 s: the opening's 0.25 s, then the tip's 3 s.
        Assert.InRange(ranAt, 3.25 - 1e-6, 3.25 + driver.FrameSeconds + 1e-6);
    }

    /// <summary>
    /// A time of zero means no timer at all, not one that ends at once. Such a tip has to be hidden
    /// by its caller, and its action is dropped.
    /// </summary>
    [Fact]
    public void A_tip_shown_for_no_time_stays_until_hidden_and_never_runs_its_action()
    {
        using var driver = Drivers.AtMenu();
        var messages = MessageMgr.Instance;
        int ran = 0;
        messages.ShowTips("stay", 0f, () => ran++);
        driver.RunSeconds(10f);
        Assert.True(messages.ShowTips());
        // Full scale shows that the opening ran to its end and that no folding has begun after ten
        // seconds.
        Assert.Equal(Vector3.One, messages.tips!.Transform.LocalScale);

        messages.HideTips();
        driver.RunSeconds(MessageMgr.OpenSeconds + 0.05f);
        Assert.False(messages.ShowTips());
        driver.RunSeconds(5f);
        Assert.Equal(0, ran);
    }

    /// <summary>
    /// Looks at the panel halfway through opening and halfway through folding. The ranges for the X
    /// scale are wide, so the easing curve may change as long as the panel is neither shut nor
    /// fully open; Y has to stay at 1 throughout.
    /// </summary>
    [Fact]
    public void A_toast_opens_sideways_from_its_middle_and_folds_away_the_same_way()
    {
        using var driver = Drivers.AtMenu();
        var panel = MessageMgr.Instance.content!;
        MessageMgr.Instance.ShowMessage("one");
        driver.RunSeconds(MessageMgr.OpenSeconds * 0.5f);
        Assert.InRange(panel.LocalScale.X, 0.2f, 0.95f);
        Assert.Equal(1f, panel.LocalScale.Y);
        // Half an opening finishes the first move, then comes the full showing time, then half a
        // fold, which leaves the panel partly closed and still active.
        driver.RunSeconds(MessageMgr.OpenSeconds * 0.5f + MessageMgr.MessageSeconds + MessageMgr.OpenSeconds * 0.5f);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.InRange(panel.LocalScale.X, 0.05f, 0.8f); // folding up
        Assert.Equal(1f, panel.LocalScale.Y);
    }

    [Fact]
    public void The_toast_and_the_tip_draw_under_a_popup_opened_while_they_are_up()
    {
        using var round = PlayRound.Start(); // the first-tap tip is up
        var driver = round.Driver;
        MessageMgr.Instance.ShowMessage(GameTexts.Get(TextId.NoRoomInBar));
        driver.Click("Setting");
        // The popup and the tip must be up together, or comparing their places in the drawing
        // order would say nothing about what the player sees.
        Assert.True(CanvasMgr.Instance.IsPopupShown(Quellora.Game.Shell.GAME_POPUP.SETTING));
        Assert.True(MessageMgr.Instance.ShowTips());

        var drawn = DrawOrder(driver.Engine);
        int settings = drawn.IndexOf(CanvasMgr.Instance.popups[(int)Quellora.Game.Shell.GAME_POPUP.SETTING]!);
        Assert.True(drawn.IndexOf(MessageMgr.Instance.tips!) < settings, "the tip draws under the settings popup");
        Assert.True(drawn.IndexOf(MessageMgr.Instance.content!.GameObject) < settings, "the toast draws under the settings popup");
        // ... and over the game view they speak about.
        Assert.True(drawn.IndexOf(MessageMgr.Instance.tips!) > drawn.IndexOf(CanvasMgr.Instance.views[(int)Quellora.Game.Shell.GAME_VIEW.GAME]!));
    }

    /// <summary>The objects of the interface's canvas in the order they are drawn (parents before children, earlier siblings first).</summary>
    private static List<GameObject> DrawOrder(Quellora.Runtime.Core.Engine engine)
    {
        // Walks the tree depth first, adding a parent before its children. A higher index
        // therefore means drawn later, on top of what came before.
        var order = new List<GameObject>();
        void Walk(GameObject obj)
        {
            order.Add(obj);
            foreach (var child in obj.Children) Walk(child);
        }
        Walk(Canvas.Main(engine)!.GameObject);
        return order;
    }

    /// <summary>
    /// The six tiles sent first take one unit each and make no set, so the bar stays at six. The
    /// wide tile needs more room than is left; it must keep its normal state and leave the count
    /// alone.
    /// </summary>
    [Fact]
    public void A_tile_the_bar_has_no_room_for_is_refused_with_a_toast_and_stays_on_the_table()
    {
        using var round = PlayRound.Start();
        var wide = round.Drop(BAM_S12, PlayRound.Spot(1));
        round.Drop(BAM_3, PlayRound.Spot(3)); // its run partner: a set is still possible, so play goes on
        round.Sender.Send(BAM_1, BAM_4, DOT_7, CRAK_2, WIND_EAST, DRAGON_RED); // six units
        round.Settle();

        round.Tap(wide);
        round.Land();

        Assert.Equal(Quellora.Game.Tiles.TILE_STATE.NORMAL, wide.state);
        Assert.Equal(6, round.Bar.slots);
        Assert.Equal("该麻将无法放入槽位", round.Driver.Text("text_Message"));
    }

    [Fact]
    public void Closing_the_rules_of_a_new_round_shows_the_first_tap_tip_for_three_seconds()
    {
        using var round = PlayRound.Start(); // its rules popup was closed a moment ago
        Assert.True(MessageMgr.Instance.ShowTips());
        Assert.Equal("点击麻将，放入槽位，凑成组合消除", round.Driver.Text("text_Tips")); // the rules popup speaks of clicking, so does the tip
        // Opening, three seconds of showing and folding take 3.5 s, so the tip is gone by now. The
        // flag checked below has then been cleared by time alone, as no tile was tapped.
        round.Driver.RunSeconds(3.6f);
        Assert.False(MessageMgr.Instance.ShowTips());
        Assert.False(round.Board.first_Tips);
    }
}
