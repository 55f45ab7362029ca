using Quellora.Game.Core;
using Quellora.Game.Host;

namespace Quellora.Game.Ui;

/// <summary>What each popup reports to the host when it opens, and which popup opens over which.</summary>
public static class PopupTable
{
    private static readonly int[] Reports = new int[(int)GAME_POPUP.NONE + 1];
    private static readonly GAME_POPUP[][] OpensOver = new GAME_POPUP[(int)GAME_POPUP.NONE + 1][];
    private static readonly string?[] BackButtons = new string?[(int)GAME_POPUP.NONE + 1];

    static PopupTable()
    {
        Array.Fill(OpensOver, Array.Empty<GAME_POPUP>());
        Reports[(int)GAME_POPUP.SETTING] = HostScreen.Setting;
        Reports[(int)GAME_POPUP.GIFT] = HostScreen.Gift;
        Reports[(int)GAME_POPUP.GIFT_1] = HostScreen.Gift1;
        Reports[(int)GAME_POPUP.MISSION] = HostScreen.Mission;
        Reports[(int)GAME_POPUP.SHOP] = HostScreen.Shop;
        Reports[(int)GAME_POPUP.RANKING] = HostScreen.Ranking;
        Reports[(int)GAME_POPUP.RULE] = HostScreen.Rule;
        Reports[(int)GAME_POPUP.SELECTED] = HostScreen.Selected;
        Reports[(int)GAME_POPUP.RESULT] = HostScreen.Result;
        // The second gift is the one popup opened on top of another: over the result of a won round.
        OpensOver[(int)GAME_POPUP.GIFT_2] = new[] { GAME_POPUP.RESULT };

        // The back key presses the button that closes or declines the popup, so it acts exactly as that button.
        BackButtons[(int)GAME_POPUP.SETTING] = "SettingClose";
        BackButtons[(int)GAME_POPUP.GIFT] = "GiftClose";
        BackButtons[(int)GAME_POPUP.GIFT_1] = "Gift1Close";
        BackButtons[(int)GAME_POPUP.GIFT_2] = "Gift2Close";
        BackButtons[(int)GAME_POPUP.MISSION] = "MissionClose";
        BackButtons[(int)GAME_POPUP.SHOP] = "ShopClose";
        BackButtons[(int)GAME_POPUP.RANKING] = "RankingClose";
        BackButtons[(int)GAME_POPUP.RULE] = "RuleClose";
        BackButtons[(int)GAME_POPUP.PROP] = "PropClose";
        BackButtons[(int)GAME_POPUP.SELECTED] = "SelectCancle";
        BackButtons[(int)GAME_POPUP.RESULT] = "Home";
    }

    /// <summary>The host screen number <paramref name="popup"/> reports on every opening, or <see cref="HostScreen.None"/>.</summary>
    public static int HostReport(GAME_POPUP popup) => Reports[(int)popup];

    /// <summary>The button the back key presses while <paramref name="popup"/> is on top, or null (it closes by itself).</summary>
    public static string? BackButton(GAME_POPUP popup) => BackButtons[(int)popup];

    /// <summary>The popups <paramref name="popup"/> is meant to open on top of (empty: it opens alone).</summary>
    public static IReadOnlyList<GAME_POPUP> OpensOn(GAME_POPUP popup) => OpensOver[(int)popup];
}
