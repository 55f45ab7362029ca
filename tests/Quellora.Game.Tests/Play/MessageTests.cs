using Quellora.Game.Ui;
using Quellora.Game.Tests.Flow;
using static Quellora.Game.Core.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The toast and the tip bubble.</summary>
public sealed class MessageTests
{
    [Fact]
    public void A_second_toast_shows_its_text_and_the_panel_closes_two_seconds_after_it_opened()
    {
        using var driver = Drivers.AtMenu();
        var messages = MessageMgr.Instance;
        messages.ShowMessage("one");
        driver.RunSeconds(1f);
        messages.ShowMessage("two");
        Assert.Equal("two", driver.Text("text_Message"));

        driver.RunSeconds(0.25f + 2f - 0.1f);
        Assert.True(messages.content!.GameObject.ActiveSelf); // the first toast's timer did not close it
        driver.RunSeconds(0.1f + 0.25f + 0.05f);
        Assert.False(messages.content.GameObject.ActiveSelf);
    }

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

        driver.RunSeconds(1.85f);
        Assert.Equal(0, ran);
        driver.RunSeconds(0.2f);
        Assert.Equal(1, ran);

        messages.HideTips(); // nothing shown: nothing happens
        Assert.False(messages.ShowTips());
    }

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

        Assert.Equal(Quellora.Game.Core.TILE_STATE.NORMAL, wide.state);
        Assert.Equal(6, round.Bar.slots);
        Assert.Equal("该麻将无法放入槽位", round.Driver.Text("text_Message"));
    }

    [Fact]
    public void Closing_the_rules_of_a_new_round_shows_the_first_tap_tip_for_three_seconds()
    {
        using var round = PlayRound.Start(); // its rules popup was closed a moment ago
        Assert.True(MessageMgr.Instance.ShowTips());
        Assert.Equal("滑动选择麻将，松开放入槽位，进行匹配消除", round.Driver.Text("text_Tips")); // the rules popup says slide, so does the tip
        round.Driver.RunSeconds(3.6f);
        Assert.False(MessageMgr.Instance.ShowTips());
        Assert.False(round.Board.first_Tips);
    }
}
