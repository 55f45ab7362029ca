/*
 * Runs the game on saves it cannot write, and on counters that have no room left to grow. SaveHold
 * makes the store file unwritable in a named way until it is disposed; AssertPlaysWithoutSaving
 * holds the file from before the start, while one test takes the lock in the middle of a round. In
 * both, progress moves on in memory and a notice appears, and a later start without the hold shows
 * that the file still has the old values.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

/// <summary>
/// The game on a save it cannot write: it starts to a playable menu with the player's progress, says so
/// on screen, claims nothing as saved, and leaves the file exactly as it found it.
/// </summary>
public sealed class SaveFaultTests
{
    /// <summary>
    /// These two ways of holding the file share one notice, InUseText; the read-only ones below
    /// share CannotWriteText.
    /// </summary>
    public static TheoryData<string> HeldSaves => new() { SaveHold.ExclusiveLock, SaveHold.WriteLock };
    public static TheoryData<string> ReadOnlySaves => new() { SaveHold.ReadOnlyFile, SaveHold.ReadOnlyFolder };

    [Theory]
    [MemberData(nameof(HeldSaves))]
    public void A_save_held_by_another_program_starts_a_playable_game_that_says_nothing_is_saved(string how) =>
        AssertPlaysWithoutSaving(how, SaveNotice.InUseText);

    [Fact]
    public void A_save_another_copy_of_the_game_plays_on_starts_a_playable_game_that_says_so() =>
        AssertPlaysWithoutSaving(SaveHold.AnotherGame, SaveNotice.InAnotherWindowText);

    [FileModeTheory]
    [MemberData(nameof(ReadOnlySaves))]
    public void A_save_that_cannot_be_written_starts_a_playable_game_that_says_nothing_is_saved(string how) =>
        AssertPlaysWithoutSaving(how, SaveNotice.CannotWriteText);

    [Fact]
    public void A_save_locked_during_a_round_shows_the_notice_and_the_won_round_is_not_claimed_as_saved()
    {
        using var driver = Drivers.AtMenu(unlocked: 2);
        driver.ExpectErrors("without saving");
        Drivers.StartLevelInPlay(driver);
        // Text throws when no such text is shown, so this asserts that the notice is absent before
        // the lock is taken.
        Assert.Throws<InvalidOperationException>(() => driver.Text("text_Notice"));

        using (SaveHold.Take(SaveHold.WriteLock, driver.StorePath))
        {
            // Emptying the table and then reporting it cleared wins the round without playing it.
            TileMgr.Instance.Clear_Tiles();
            GameMgr.Instance.Board_Cleared();
            driver.RunSeconds(2.5f);
            // The unlock counts in memory, 2 to 3, although the locked store cannot take it. The
            // relaunch below, with the lock gone, finds 2 again.
            Assert.Equal(3, DataMgr.Level_Unlocks);
            Assert.Equal("恭喜通关", driver.Text("text_WinTitles"));
            Assert.Equal(SaveNotice.InUseText, driver.Text("text_Notice"));
        }

        driver.Restart();
        Assert.Equal(2, DataMgr.Level_Unlocks);
    }

    [Theory]
    [InlineData(SaveKeys.TotalStars, nameof(DataMgr.TotalStars))]
    [InlineData(SaveKeys.CompletedCount, nameof(DataMgr.Completed_Count))]
    [InlineData(SaveKeys.LevelUnlocks, nameof(DataMgr.Level_Unlocks))]
    public void A_counter_at_its_maximum_stays_there_when_a_won_round_adds_to_it(string key, string property)
    {
        using var driver = GameDriver.Start();
        // With the first tutorial stage finished, the start leads to the menu, from where a level
        // can be started.
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(key, int.MaxValue);
        // Counters are read from the store once a run, so the maximum set above is seen only after
        // a restart.
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Drivers.StartLevelInPlay(driver);
        // Gives the win stars to add: without a cap, int.MaxValue + 9 would wrap round to
        // -2147483640.
        DataMgr.Game_Stars = 9;

        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();

        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal(int.MaxValue, typeof(DataMgr).GetProperty(property)!.GetValue(null));
        Assert.Equal(int.MaxValue, driver.Engine.Store.GetInt(key));
    }

    private static void AssertPlaysWithoutSaving(string how, string notice)
    {
        using var data = new TempDirectory("quellora-save-held");
        var options = new GameDriverOptions { DataDirectory = data.Path, ExpectedErrors = new[] { "without saving" } };
        // This driver is disposed at the end of the statement, so the save is complete and closed
        // before its bytes are taken below.
        using (Drivers.AtMenu(unlocked: 4, options)) DataMgr.TotalStars = 30;
        var storePath = Path.Combine(data.Path, Runtime.Storage.DataPaths.StoreFileName);
        var saved = File.ReadAllBytes(storePath);

        // The hold is taken first and released last, so the game starts, plays and shuts down
        // without once being able to write.
        using (SaveHold.Take(how, storePath))
        using (var driver = GameDriver.Start(options))
        {
            driver.RunSeconds(Drivers.LoadingAndTransition);
            Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
            Assert.Equal(notice, driver.Text("text_Notice"));
            Assert.Equal((4, 30), (DataMgr.Level_Unlocks, DataMgr.TotalStars));

            Drivers.StartLevelInPlay(driver);
            DataMgr.TotalStars = 99;
            Assert.Equal(99, DataMgr.TotalStars);
            // The start and the write of 99 both meet the held file, yet the error is logged once,
            // not per write.
            Assert.Single(driver.LoggedErrors);
        }

        Assert.Equal(saved, File.ReadAllBytes(storePath));
        // A save that is merely out of reach must not be set aside as a damaged one.
        Assert.Empty(Directory.GetFiles(data.Path, "*damaged*"));
        using var reopened = GameDriver.Start(options);
        Assert.Equal((4, 30), (DataMgr.Level_Unlocks, DataMgr.TotalStars));
        Assert.Throws<InvalidOperationException>(() => reopened.Text("text_Notice"));
    }
}
