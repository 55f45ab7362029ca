/*
 * Drives the four props from button to effect: opening the popup, using a prop from stock, getting
 * one by video, and closing again. Tests begin in a running round, since a heads-up button works
 * only in the GAME state, and opening the popup moves the round to PAUSED. Some go through
 * driver.Click, which presses a button on screen, while others call CanvasMgr.Prop_Click with a
 * name, to reach cases where no such button could be pressed.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

/// <summary>The prop buttons: the heads-up buttons open the prop popup on their prop's page; its buttons use, get or close.</summary>
public sealed class PropButtonTests
{
    private static bool Shown(GAME_POPUP popup) => CanvasMgr.Instance.popups[(int)popup]!.ActiveSelf;

    private static GameDriver Playing()
    {
        var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        return driver;
    }

    /// <summary>
    /// Pairs each of the four props with an empty stock and a stock of two, giving eight cases.
    /// </summary>
    public static TheoryData<int, int> PropsAndStocks()
    {
        var data = new TheoryData<int, int>();
        for (int prop = 1; prop <= 4; prop++)
        {
            data.Add(prop, 0);
            data.Add(prop, 2);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PropsAndStocks))]
    public void A_heads_up_prop_button_pauses_and_opens_that_props_page_with_use_or_get_by_its_stock(int prop, int stock)
    {
        using var driver = Playing();
        // The other props keep a stock of two, so a page that read the wrong counter would offer
        // "use" where "get" is expected.
        DataMgr.Prop1_Count = DataMgr.Prop2_Count = DataMgr.Prop3_Count = DataMgr.Prop4_Count = 2;
        switch (prop)
        {
            case 1: DataMgr.Prop1_Count = stock; break;
            case 2: DataMgr.Prop2_Count = stock; break;
            case 3: DataMgr.Prop3_Count = stock; break;
            default: DataMgr.Prop4_Count = stock; break;
        }

        driver.Click("Prop_" + prop);

        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.True(Shown(GAME_POPUP.PROP));
        Assert.Equal(stock > 0, driver.CanTap("UseProp_" + prop));
        Assert.Equal(stock == 0, driver.CanTap("GetProp_" + prop));
        // The pages are stored from index 0, so prop 1 is props[0]; exactly one page may be
        // active.
        var pages = CanvasMgr.Instance.props.Select(p => p.obj_Content!.ActiveSelf);
        Assert.Equal(Enumerable.Range(1, 4).Select(k => k == prop), pages);
        // The buttons of the three other pages must not be on screen either, or a tap could pay
        // for the wrong prop.
        var otherPagesButtons = Enumerable.Range(1, 4).Where(k => k != prop).SelectMany(k => new[] { "UseProp_" + k, "GetProp_" + k });
        Assert.Empty(driver.ShownButtons().Intersect(otherPagesButtons));

        driver.Click("PropClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(Shown(GAME_POPUP.PROP));
    }

    [Fact]
    public void Using_a_prop_through_the_heads_up_button_and_the_popup_pays_it_from_stock_and_resumes_play()
    {
        using var driver = Playing();
        float timer = GameMgr.Instance.timer;

        driver.Click("Prop_3");
        driver.Click("UseProp_3");

        // A new player holds one of each prop, so a single use empties the stock.
        Assert.Equal(0, DataMgr.Prop3_Count);
        Assert.Equal("0", CanvasMgr.Instance.props[2].text_Count!.Value);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(Shown(GAME_POPUP.PROP));
        driver.RunSeconds(1f);
        // Prop 3 adds 60 seconds and one second is then played, which leaves a gain of about 59.
        Assert.InRange(GameMgr.Instance.timer - timer, 58.8f, 59.1f);

        driver.Click("Prop_3"); // the stock is gone: the page now offers a video
        Assert.True(driver.CanTap("GetProp_3"));
        Assert.False(driver.CanTap("UseProp_3"));
    }

    [Fact]
    public void Getting_a_prop_by_video_applies_it_at_once_and_leaves_its_stock()
    {
        using var driver = Playing();
        DataMgr.Prop3_Count = 0;
        driver.Click("Prop_3");
        // Read while the popup holds the clock; both ranges below are measured from this value.
        float timer = GameMgr.Instance.timer;

        driver.Click("GetProp_3");
        // The request for a video is visible to the test only as a log line.
        Assert.Contains(driver.Log.Recent, l => l.EndsWith("openVideo", StringComparison.Ordinal));
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        driver.RunSeconds(1f);
        Assert.InRange(GameMgr.Instance.timer - timer, 58.8f, 59.1f);
        Assert.Equal(0, DataMgr.Prop3_Count);

        // with stock in hand the video still takes none of it
        DataMgr.Prop3_Count = 2;
        // Called by name because the popup is closed, and with stock in hand its page would show
        // the use button instead.
        CanvasMgr.Instance.Prop_Click("GetProp_3");
        driver.RunSeconds(1f);
        // Two videos add 120 seconds and about two are played, so the gain is near 118.
        Assert.InRange(GameMgr.Instance.timer - timer, 116.6f, 118.2f);
        Assert.Equal(2, DataMgr.Prop3_Count);
    }

    public static TheoryData<GAME_STATE> StatesButGame()
    {
        var data = new TheoryData<GAME_STATE>();
        // Built from the enum, so a state added later is tested without a change here.
        foreach (var s in Enum.GetValues<GAME_STATE>())
            if (s != GAME_STATE.GAME) data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(StatesButGame))]
    public void Outside_play_the_heads_up_prop_buttons_do_nothing(GAME_STATE held)
    {
        using var driver = Playing();
        GameMgr.Instance.Change_State(held);

        for (int prop = 1; prop <= 4; prop++) CanvasMgr.Instance.Prop_Click("Prop_" + prop);

        Assert.Equal(held, GameMgr.Instance.state);
        // Needed besides the state check: when the held state is PAUSED, a popup that wrongly
        // opened would leave the state looking right.
        Assert.False(Shown(GAME_POPUP.PROP));
        Assert.All(CanvasMgr.Instance.props, p => Assert.False(p.obj_Content!.ActiveSelf));
    }

    public static TheoryData<GAME_STATE> AllStates() => new(Enum.GetValues<GAME_STATE>());

    /// <summary>
    /// The popup's pause is the only state it returns to play from: when the round has moved on under it
    /// (the last set landed, the clock ran out), closing it leaves the round where it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllStates))]
    public void Closing_the_prop_popup_returns_to_play_from_its_pause_and_only_closes_it_otherwise(GAME_STATE from)
    {
        using var driver = Playing();
        driver.Click("Prop_2");
        // Changes the state under the open popup, as a round that ends meanwhile would.
        GameMgr.Instance.Change_State(from);

        CanvasMgr.Instance.Prop_Click("PropClose");

        // PAUSED becomes GAME and GAME stays GAME; a state such as RESULT must survive the
        // closing.
        Assert.Equal(from is GAME_STATE.PAUSED or GAME_STATE.GAME ? GAME_STATE.GAME : from, GameMgr.Instance.state);
        Assert.All(CanvasMgr.Instance.popups, p => Assert.False(p!.ActiveSelf));
    }

    /// <summary>
    /// Names must match exactly. The cases try numbers out of range, wrong capitals, a missing
    /// number, a leading zero and a trailing space; Prop_12 would pass as prop 1 if only the start
    /// were compared.
    /// </summary>
    [Theory]
    [InlineData("Prop_0")]
    [InlineData("Prop_5")]
    [InlineData("prop_1")]
    [InlineData("Prop_12")]
    [InlineData("UseProp_")]
    [InlineData("UseProp_9")]
    [InlineData("GetProp_01")]
    [InlineData("Getprop_1")]
    [InlineData("PropClose ")]
    public void A_name_that_is_not_one_of_the_prop_buttons_does_nothing(string name)
    {
        using var driver = Playing();
        float timer = GameMgr.Instance.timer;
        int tiles = TileMgr.Instance.tiles_All.Count;

        CanvasMgr.Instance.Prop_Click(name);
        driver.RunSeconds(1f);

        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(Shown(GAME_POPUP.PROP));
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { DataMgr.Prop1_Count, DataMgr.Prop2_Count, DataMgr.Prop3_Count, DataMgr.Prop4_Count });
        Assert.Equal(tiles, TileMgr.Instance.tiles_All.Count);
        // One second lost shows that the round was neither paused nor given extra time.
        Assert.InRange(timer - GameMgr.Instance.timer, 0.9f, 1.1f);
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("openVideo", StringComparison.Ordinal));
    }
}
