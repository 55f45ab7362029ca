/*
 * Checks how the game picks, stores and repairs its language, and how texts and images follow it.
 * Most tests start a driver, put the store or the table into a chosen condition, and then make the
 * localization manager read it again, either by clearing GameContext's Localization or by a
 * restart. Bound labels and pictures change on a frame, so a frame is run after a flip before they
 * are read.
 */
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Languages;

public sealed class LanguageChoiceTests
{
    /// <summary>
    /// The channel name is compared with its case: "overseas" gives English, "Overseas" falls to
    /// Chinese like the others.
    /// </summary>
    [Theory]
    [InlineData("overseas", "en")]
    [InlineData("none", "zh")]
    [InlineData("xiaomi", "zh")]
    [InlineData("Overseas", "zh")]
    public void A_first_start_takes_English_only_on_the_overseas_channel(string channel, string stored)
    {
        // Starting the driver may already have stored a language, so the key is deleted and the
        // channel set before the manager is asked for again.
        using var driver = GameDriver.Start();
        driver.Engine.Store.DeleteKey(LocalizationManager.StoreKey);
        Constant.instance.isTest = false;
        Constant.instance.sChannel = channel;
        GameContext.Current.Localization = null; // asked again, as on a first start

        var manager = LocalizationManager.GetInstance;

        // The choice must be written to the store as well as held in memory, so that later starts
        // find it.
        Assert.Equal(stored, driver.Engine.Store.GetString(LocalizationManager.StoreKey));
        Assert.Equal(stored, manager.language);
        Assert.Equal(stored == "en", GameTexts.English);
    }

    [Fact]
    public void A_stored_choice_outlives_the_channel()
    {
        using var driver = GameDriver.Start();
        // Chinese is stored while the channel alone would give English, so the answer shows which
        // of the two wins.
        driver.Engine.Store.SetString(LocalizationManager.StoreKey, "zh");
        Constant.instance.isTest = false;
        Constant.instance.sChannel = "overseas";
        GameContext.Current.Localization = null; // asked again, as on a first start

        Assert.Equal("zh", LocalizationManager.GetInstance.language);
    }

    [Theory]
    [InlineData("a number", "7", "NULL")]
    [InlineData("bytes", "X'656E'", "NULL")]
    [InlineData("an empty text", "NULL", "''")]
    [InlineData("nothing", "NULL", "NULL")]
    public void A_stored_language_that_is_no_text_is_kept_aside_with_one_line_and_the_first_start_choice_taken(string damage, string intSql, string textSql)
    {
        using var folder = new TempDirectory("quellora-lang");
        // The first run creates the store file and is disposed at once, so that the game no longer
        // has it open when the raw SQL changes it.
        using (GameDriver.Start(new GameDriverOptions { DataDirectory = folder.Path })) { }
        var storePath = Path.Combine(folder.Path, Runtime.Storage.DataPaths.StoreFileName);
        // Writes both value columns directly, which allows contents that are not a usable text,
        // such as the number 7 with a NULL text.
        RawSql.Execute(storePath, $"INSERT OR REPLACE INTO entries(key, int_value, text_value) VALUES('lang', {intSql}, {textSql})");
        // quote() writes NULL, numbers, texts and blobs in different forms, so the comparison
        // covers the type as well as the value; the number case reads 7 | NULL. Each use appends
        // the key.
        const string entry = "SELECT quote(int_value) || ' | ' || quote(text_value) FROM entries WHERE key = ";
        var planted = RawSql.Scalar(storePath, entry + "'lang'");

        using var driver = GameDriver.Start(new GameDriverOptions { DataDirectory = folder.Path });

        Assert.Equal("zh", LocalizationManager.GetInstance.language);
        Assert.Equal("NULL | 'zh'", RawSql.Scalar(storePath, entry + "'lang'"));
        // The damaged row is moved to its own key unchanged, even when both columns are NULL.
        Assert.True(Equals(planted, RawSql.Scalar(storePath, entry + "'lang.damaged'")), $"{damage} was not kept as it was stored");
        Assert.Single(driver.Log.Recent, l => l.Contains("Stored value \"lang\" cannot be used", StringComparison.Ordinal));
        // The repaired entry is read on this start, so the message must not come back.
        driver.Restart();
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_stored_language_reads_English_leaves_the_images_and_the_switch_then_sets_Chinese()
    {
        using var driver = GameDriver.Start();
        // "fr" matches neither language: texts fall back to English, but the stored value is kept
        // as it is.
        driver.Engine.Store.SetString(LocalizationManager.StoreKey, "fr");
        driver.Restart();
        var manager = LocalizationManager.GetInstance;

        Assert.Equal("fr", manager.language);
        Assert.True(GameTexts.English);
        Assert.Equal("Play", manager.GetValue("Play"));
        Assert.Equal("Language: English", manager.GetValue(LanguageSwitch.LabelKey));

        var picture = driver.Engine.Scene.CreateObject("LangPicture").AddComponent<Image>();
        picture.Sprite = "ui/star";
        var swap = picture.AddComponent<LocalizationImage>();
        swap.zh = "ui/gift";
        swap.en = "ui/lock";
        driver.RunFrames(2);
        // The swap has an image for zh and one for en only, so the picture keeps the sprite it
        // had.
        Assert.Equal("ui/star", picture.Sprite);
        Assert.Equal("fr", swap.key);

        // From an unknown language the first flip goes to Chinese and the second to English.
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("zh", driver.Engine.Store.GetString(LocalizationManager.StoreKey));
        Assert.Equal("ui/gift", picture.Sprite);
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("ui/lock", picture.Sprite);
    }

    [Fact]
    public void A_missing_key_shows_an_empty_text_and_a_table_key_shows_its_entry()
    {
        using var driver = GameDriver.Start();
        var label = driver.Engine.Scene.CreateObject("LangLabel").AddComponent<Runtime.UI.Text>();
        // A starting text shows that the missing key really clears the label and does not just
        // leave it alone.
        label.Value = "before";
        var bound = label.AddComponent<LocalizationText>();
        bound.key = "NoSuchKey";
        driver.RunFrames(1);
        Assert.Null(LocalizationManager.GetInstance.GetValue("NoSuchKey"));
        Assert.Equal("", label.Value);

        // Changing the key is enough; the label picks up the new entry on the next frame.
        bound.key = "Play";
        driver.RunFrames(1);
        Assert.Equal("开始游戏", label.Value);
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("Play", label.Value);
    }

    [Fact]
    public void A_broken_table_logs_each_broken_line_and_the_game_starts_with_the_rest()
    {
        // Works on a copy, so breaking the table does not touch the content that other tests read.
        using var content = ShippedContent.Copy("quellora-lang");
        File.WriteAllText(Path.Combine(content.Path, "My", "lang"),
            "LanguageSwitch=语言：中文=Language: English\nPlay=开始游戏\nFour=四=Four=ignored\nFour=重复=Again");

        using var driver = Drivers.AtMenu(options: new GameDriverOptions { ContentDirectory = content.Path });
        var manager = LocalizationManager.GetInstance;

        Assert.True(driver.Log.Contains("line 2"), "the short line is named");
        Assert.True(driver.Log.Contains("line 4"), "the repeated key is named");
        Assert.False(driver.Log.Contains("line 1,") || driver.Log.Contains("line 3,"));
        Assert.Equal("四", manager.GetValue("Four"));
        // A short line is dropped whole: its Chinese part is not used either.
        Assert.Null(manager.GetValue("Play"));
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        // The language button sits in the settings, and the search below finds only shown objects.
        driver.Click("Setting");
        driver.RunFrames(1);
        var label = driver.Engine.Scene.Find(LanguageSwitch.ButtonName)!.FindChild("Label")!.GetComponent<Runtime.UI.Text>()!;
        Assert.Equal("语言：中文", label.Value);
    }

    [Fact]
    public void The_ProjectData_lines_show_the_title_and_the_rights_holder()
    {
        using var driver = GameDriver.Start();
        driver.RunFrames(1);
        var loading = driver.Engine.Scene.Find("LoadingView", includeInactive: true);
        Assert.NotNull(loading);
        Assert.Equal("Quellora", loading!.FindChild("text_Title")!.GetComponent<Runtime.UI.Text>()!.Value);
        Assert.Equal("著作权人：Brindlecove", loading.FindChild("text_Agency")!.GetComponent<Runtime.UI.Text>()!.Value);
        Assert.Equal("Quellora", ProjectData.gameTitle);
        // Types without a text answer null instead of throwing.
        Assert.Null(ProjectData.TextOf(ProjectData.DataType.Background, false));
        Assert.Null(ProjectData.TextOf(ProjectData.DataType.Unknow, true));
    }
}
