/*
 * Plays the game through its interface language switch, between Chinese and English, and checks
 * what the scene's texts say afterwards. The tests use three views of those texts: a scan of the
 * visible ones for Chinese characters, a snapshot of the text objects with their values, and a map
 * from each text's place to its value. The snapshot serves within one run of the game, the map for
 * comparing with a restarted one. The switch sits in the settings popup, so a test opens that
 * before flipping. The choice lives in the engine's store, which is how a test also starts a game
 * in a given language.
 */
using System.Text.RegularExpressions;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Languages;

public sealed class LanguageSwitchTests
{
    /// <summary>
    /// Matches ideographs only: "关卡：7" is caught by its first character, while digits or a
    /// full-width colon alone would pass as not Chinese.
    /// </summary>
    private static readonly Regex Han = new(@"\p{IsCJKUnifiedIdeographs}");

    // The ranking's other players keep their own names: they are names, not interface texts.
    private static bool IsPlayerName(Text text) =>
        text.GameObject.Name == "text_Name" && text.GameObject.Parent?.Name.StartsWith("RankItem", StringComparison.Ordinal) == true;

    /// <summary>
    /// Each hit is given as "parent/name: value", so a failed check names the text left behind.
    /// Inactive texts are passed over, which is why the tests open popups and change views before
    /// scanning again.
    /// </summary>
    private static List<string> ChineseOnScreen(GameDriver driver) =>
        driver.Engine.Scene.FindAll<Text>()
            .Where(t => t.IsActiveAndEnabled && Han.IsMatch(t.Value) && !IsPlayerName(t))
            .Select(t => $"{t.GameObject.Parent?.Name}/{t.GameObject.Name}: {t.Value}")
            .ToList();

    // Every text of the scene, shown or not, so a switch back is seen to restore each one.
    private static List<(Text Text, string Value)> AllTexts(GameDriver driver) =>
        driver.Engine.Scene.FindAll<Text>(includeInactive: true).Select(t => (t, t.Value)).ToList();

    /// <summary>
    /// Needs the settings popup open, since the button is clicked like a player would. The single
    /// frame is the whole time allowed: a text still in the old language after it fails the
    /// caller's checks.
    /// </summary>
    private static void SwitchLanguage(GameDriver driver)
    {
        driver.Click(LanguageSwitch.ButtonName);
        driver.RunFrames(1);
    }

    /// <summary>
    /// Reads the same text objects the snapshot holds, so it only makes sense without a restart in
    /// between. A text created after the snapshot is not looked at.
    /// </summary>
    private static void AssertRestored(List<(Text Text, string Value)> before)
    {
        var changed = before.Where(b => b.Text.Value != b.Value).Select(b => $"{b.Text.GameObject.Name}: {b.Value} -> {b.Text.Value}").ToList();
        Assert.True(changed.Count == 0, string.Join("\n", changed));
    }

    [Fact]
    public void The_switch_on_the_menu_turns_every_text_English_within_a_frame_and_back_exactly()
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        driver.Click("Setting");
        driver.RunFrames(1);
        // Taken with the settings open, the same view in which the switch back happens below.
        var chinese = AllTexts(driver);
        Assert.NotEmpty(ChineseOnScreen(driver));

        SwitchLanguage(driver);
        Assert.Equal("en", driver.Engine.Store.GetString(LocalizationManager.StoreKey));
        Assert.Empty(ChineseOnScreen(driver));
        Assert.Equal("Level 12", driver.Text("text_MenuLevel"));
        Assert.Equal("Language: English", driver.Engine.Scene.Find(LanguageSwitch.ButtonName)!.FindChild("Label")!.GetComponent<Text>()!.Value);
        // Scanned again once the popup is gone, in case returning to the menu writes a text anew
        // in Chinese.
        driver.Click("SettingClose");
        driver.RunFrames(1);
        Assert.Empty(ChineseOnScreen(driver));

        driver.Click("Setting");
        SwitchLanguage(driver);
        Assert.Equal("zh", driver.Engine.Store.GetString(LocalizationManager.StoreKey));
        AssertRestored(chinese);
    }

    [Fact]
    public void The_switch_in_a_round_turns_the_game_view_English_and_back_exactly()
    {
        using var driver = Drivers.AtMenu(unlocked: 3);
        Drivers.StartLevelInPlay(driver);
        driver.Click("Setting");
        driver.RunFrames(1);
        var chinese = AllTexts(driver);

        SwitchLanguage(driver);
        Assert.Empty(ChineseOnScreen(driver));
        driver.Click("SettingClose");
        driver.RunFrames(1);
        Assert.Empty(ChineseOnScreen(driver));
        Assert.Equal("Level: 3", driver.Text("text_Level"));

        driver.Click("Setting");
        driver.RunFrames(1);
        SwitchLanguage(driver);
        // The timer is left out because frames of the round pass between the snapshot and the
        // switch back, so its value may differ for reasons other than language.
        AssertRestored(chinese.Where(c => c.Text.GameObject.Name != "text_Timer").ToList());
    }

    // Every text of the scene by where it sits, a running count telling apart the rows of one list.
    private static Dictionary<string, string> TextsByPlace(GameDriver driver)
    {
        // Three rows that share the path "List/Row/text_Name" become "List/Row/text_Name#0", "#1"
        // and "#2". The count follows the order in which the scene yields its texts, so two maps
        // line up only when both games list their rows in the same order.
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var text in driver.Engine.Scene.FindAll<Text>(includeInactive: true))
        {
            var place = text.GameObject.Name;
            for (var parent = text.GameObject.Parent; parent != null; parent = parent.Parent) place = parent.Name + "/" + place;
            int n = 0;
            while (!texts.TryAdd(place + "#" + n, text.Value)) n++;
        }
        return texts;
    }

    private static void AssertSameTexts(Dictionary<string, string> expected, Dictionary<string, string> actual)
    {
        // A text written when its popup opens is still empty in the new game; the rights-holder line and
        // the calendar's chosen day ("6/15" is numbers alone) are written again each time their view shows.
        string[] writtenOnShow = { "/text_Agency#", "/text_SelectedDay#" };
        // The restarted game is the expected side. A place the switched game lacks is skipped, so
        // only texts present in both can differ.
        var differ = expected.Where(e => e.Value.Length > 0 && !writtenOnShow.Any(w => e.Key.Contains(w, StringComparison.Ordinal)))
            .Where(e => actual.TryGetValue(e.Key, out var a) && a != e.Value)
            .Select(e => $"{e.Key}: started {e.Value}, switched {actual[e.Key]}").ToList();
        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    public void After_a_switch_each_text_reads_as_it_does_in_a_game_started_in_that_language(string first)
    {
        // Several entries share their words in one language ("每日挑战" is the calendar's title and the
        // menu's shorter caption, "Ranking" the menu's caption and the popup's title): each text must
        // come back as its own entry, not the first that matches.
        using var driver = Drivers.AtMenu(unlocked: 12);
        // Written straight to the store; the restart then starts the game in this language.
        driver.Engine.Store.SetString(LocalizationManager.StoreKey, first);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        // Goes to the other language and then back, so from "zh" the order is "en", "zh". Each
        // pass ends in a restart, so the second switch starts from a game that was itself started
        // in the other language.
        foreach (var language in first == "zh" ? new[] { "en", "zh" } : new[] { "zh", "en" })
        {
            driver.Click("Setting");
            SwitchLanguage(driver);
            driver.Click("SettingClose");
            driver.RunFrames(1);
            Assert.Equal(language, driver.Engine.Store.GetString(LocalizationManager.StoreKey));
            var switched = TextsByPlace(driver);

            // The store keeps the switched language over the restart, so the new game shows how
            // each text reads when built in it.
            driver.Restart();
            driver.RunSeconds(Drivers.LoadingAndTransition);
            AssertSameTexts(TextsByPlace(driver), switched);
        }
    }

    [Fact]
    public void A_game_started_in_English_builds_its_texts_in_English()
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetString(LocalizationManager.StoreKey, "en");
        // Without this key a first run would deal the tutorial; with it the restart comes up at
        // the menu, as asserted below.
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.Empty(ChineseOnScreen(driver));
        Drivers.StartLevelInPlay(driver);
        Assert.Empty(ChineseOnScreen(driver));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_switch_or_a_start_in_English_the_menus_popups_open_in_English(bool switched)
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        // Two ways to reach an English menu: flipping a running Chinese game, or starting anew
        // with "en" stored.
        if (switched)
        {
            driver.Click("Setting");
            SwitchLanguage(driver);
            driver.PressBack();
        }
        else
        {
            driver.Engine.Store.SetString(LocalizationManager.StoreKey, "en");
            driver.Restart();
            driver.RunSeconds(Drivers.LoadingAndTransition);
        }
        // This popup may or may not be up here, so it is closed only when its button can be
        // tapped; left open it could cover the menu entries.
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close");

        // Each popup is closed with the back key before the next entry is clicked, with half a
        // second for opening and for closing. The entry's name goes into the message, since one
        // loop covers them all.
        foreach (var entry in new[] { "Mission", "Shop", "Ranking", "Gift", "ChallengeMode" })
        {
            driver.Click(entry);
            driver.RunSeconds(0.5f);
            Assert.True(ChineseOnScreen(driver).Count == 0, entry + ": " + string.Join(", ", ChineseOnScreen(driver)));
            driver.PressBack();
            driver.RunSeconds(0.5f);
        }
    }
}
