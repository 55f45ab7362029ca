using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Progression;
using Quellora.Runtime.Input;
using Quellora.Testing;

namespace Quellora.Game.Tests.Keys;

/// <summary>The keys 1 to 4 press the heads-up prop buttons, as a tap does, and only where a tap could.</summary>
public sealed class PropKeyTests
{
    private static readonly Key[] Digits = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_digit_in_play_opens_the_prop_popup_on_that_props_page_and_pauses(int prop)
    {
        using var driver = RewardRounds.Playing(2);
        var stocks = RewardRounds.Stocks();

        driver.PressKey(Digits[prop - 1]);

        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.PROP));
        Assert.Equal(Enumerable.Range(1, 4).Select(k => k == prop), CanvasMgr.Instance.props.Select(p => p.obj_Content!.ActiveSelf));
        Assert.Equal(stocks, RewardRounds.Stocks()); // opened, not used
    }

    /// <summary>Places where a tap on a prop button would not reach it, and what the key must leave as it was.</summary>
    private static readonly Dictionary<string, Func<GameDriver>> Unreachable = new()
    {
        ["the menu"] = () => Drivers.AtMenu(),
        ["a round under its settings"] = () =>
        {
            var driver = RewardRounds.Playing(2);
            driver.Click("Setting");
            driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
            return driver;
        },
        ["a round under an open prop page"] = () =>
        {
            var driver = RewardRounds.Playing(2);
            driver.Click("Prop_1");
            driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
            return driver;
        },
        // The developer's panel lies over the heads-up display of a round still in play.
        ["a round under the cheat panel"] = () =>
        {
            var driver = Quellora.Game.Tests.Cheats.CheatDrivers.InRound(2);
            driver.PressBack();
            Assert.True(Quellora.Game.Cheats.CheatMgr.Instance!.Shown);
            return driver;
        },
        // The guide's mask covers the props while it points at a tile.
        ["the tutorial's tile step"] = Quellora.Game.Tests.Guide.Tutorial.AtFirstTile,
    };

    public static TheoryData<string> UnreachableNames() => new(Unreachable.Keys);

    [Theory]
    [MemberData(nameof(UnreachableNames))]
    public void A_digit_does_nothing_where_a_tap_could_not_reach_the_prop_buttons(string place)
    {
        using var driver = Unreachable[place]();
        var state = GameMgr.Instance.state;
        var open = CanvasMgr.Instance.popupStack.Open.ToList();
        var pages = CanvasMgr.Instance.props.Select(p => p.obj_Content!.ActiveSelf).ToList();
        var stocks = RewardRounds.Stocks();

        foreach (var digit in Digits) driver.PressKey(digit);
        driver.RunFrames(2);

        Assert.Equal(state, GameMgr.Instance.state);
        Assert.Equal(open, CanvasMgr.Instance.popupStack.Open);
        Assert.Equal(pages, CanvasMgr.Instance.props.Select(p => p.obj_Content!.ActiveSelf));
        Assert.Equal(stocks, RewardRounds.Stocks());
    }
}
