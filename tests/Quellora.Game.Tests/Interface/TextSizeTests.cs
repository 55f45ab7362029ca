using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// Every text of the game view and of the round's popups stays readable in small and in wide windows:
/// laid out with the shipped fonts as the window lays it out, shrunk to its box, it is drawn at least
/// ten pixels high.
/// </summary>
public sealed class TextSizeTests
{
    private const float SmallestPixels = 10f;

    /// <summary>The smallest portrait window, and a wide one whose height letter-boxes the picture smaller still.</summary>
    private static readonly (int width, int height)[] Windows = { (360, 640), (1000, 700) };

    /// <summary>How to bring a screen up in a round in play, and the object whose texts it shows.</summary>
    private static readonly Dictionary<string, (Action<GameDriver> open, string root)> Screens = new()
    {
        ["game view, long values"] = (ShowLongValues, "GameView"),
        ["messages"] = (ShowMessages, "Messages"),
        ["won result"] = (d => Win(d, stars: 120), "ResultPopup"),
        ["lost result"] = (d => { GameMgr.Instance.Game_Select(true); d.Click("SelectCancle"); }, "ResultPopup"),
        ["time is up"] = (d => GameMgr.Instance.Game_Select(true), "SelectedPopup"),
        ["bar is full"] = (d => GameMgr.Instance.Game_Select(false), "SelectedPopup"),
        ["no set left"] = (d => GameMgr.Instance.Game_DeadEnd(), "SelectedPopup"),
        ["rules of every set kind"] = (ShowAllRules, "Rules"),
        ["level-up"] = (d => CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true), "LvUpPopup"),
    };

    public static IEnumerable<object[]> Cases() =>
        from screen in Screens.Keys from window in Windows select new object[] { screen, window.width, window.height };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_shown_text_is_drawn_at_least_ten_pixels_high(string screen, int width, int height)
    {
        using var driver = Drivers.AtMenu(options: new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        Drivers.StartLevelInPlay(driver);
        var (open, rootName) = Screens[screen];
        open(driver);
        driver.RunSeconds(0.6f); // popups spring open, messages grow in

        var root = driver.Engine.Scene.Find(rootName) ?? throw new InvalidOperationException($"{rootName} is not shown");
        var canvas = Canvas.Main(driver.Engine)!;
        canvas.SyncLayout();
        var layout = new TextLayout(FontFileAdvances.Shipped);
        var texts = driver.Engine.Scene.FindAll<Text>().Where(t => t.IsActiveAndEnabled && t.Value.Length > 0 && t.Color.A > 0f && Under(t, root)).ToList();
        Assert.NotEmpty(texts);
        var small = texts.Select(t => (t, em: layout.DrawnEm(t, canvas.Scale))).Where(x => x.em < SmallestPixels)
            .Select(x => $"{x.t.GameObject.Name} \"{x.t.Value}\": {x.em:F1} px").ToList();
        Assert.True(small.Count == 0, $"drawn under {SmallestPixels} px at {width}×{height}: {string.Join("; ", small)}");
    }

    private static bool Under(Text text, Runtime.Objects.GameObject root)
    {
        for (var o = text.GameObject; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    /// <summary>The longest values a round shows, and every set caption at once.</summary>
    private static void ShowLongValues(GameDriver driver)
    {
        var canvas = CanvasMgr.Instance;
        var hud = canvas.game_Info;
        DataMgr.Level = 188;
        canvas.Set_LevelInfo(RULE_TYPE.CHI_PENG_GANG_KEZI);
        GameMgr.Instance.timer = 3599f;
        canvas.Update_Timer();
        hud.text_Remain!.Value = "288";
        hud.text_Total!.Value = "60";
        DataMgr.Game_Stars = 1888;
        foreach (var prop in canvas.props) prop.text_Count!.Value = "99";
        foreach (var caption in canvas.text_Fxs) caption!.SetActive(true);
    }

    private static void ShowMessages(GameDriver driver)
    {
        MessageMgr.Instance.ShowMessage(TileItem.NoRoomMessage);
        MessageMgr.Instance.ShowTips(GameTexts.Get(TextId.FirstTip), 3f);
    }

    private static void ShowAllRules(GameDriver driver)
    {
        CanvasMgr.Instance.Set_LevelInfo(RULE_TYPE.CHI_PENG_GANG_KEZI);
        driver.Click("Rule");
    }

    private static void Win(GameDriver driver, int stars)
    {
        DataMgr.Game_Stars = stars;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
        driver.RunSeconds(2.1f);
    }
}
