using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Languages;
using Quellora.Game.Levels;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Clock;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

/// <summary>
/// A save of a player well into the game, with every key the game stores holding a valid value unlike
/// its fresh one (so a value lost and replaced by the fresh one shows): made once, by the game itself,
/// and copied for each test.
/// </summary>
public sealed class HealthySave : IDisposable
{
    private readonly TempDirectory _folder = new("quellora-healthy-save");

    /// <summary>The counters and switches, as the player left them.</summary>
    public static readonly IReadOnlyDictionary<string, int> Numbers = new Dictionary<string, int>
    {
        [SaveKeys.Prop1_Count] = 3, [SaveKeys.Prop2_Count] = 5, [SaveKeys.Prop3_Count] = 7, [SaveKeys.Prop4_Count] = 9,
        [SaveKeys.GameGuide] = 1, [SaveKeys.Music] = 0, [SaveKeys.Sound] = 0, [SaveKeys.Vibration] = 0, [SaveKeys.GiftReceived] = 1,
        [SaveKeys.TotalStars] = 345, [SaveKeys.LevelUnlocks] = 12, [SaveKeys.Level] = 12, [SaveKeys.RewardedCount] = 17, [SaveKeys.CompletedCount] = 23,
    };

    public HealthySave()
    {
        using (var driver = GameDriver.Start(new GameDriverOptions { DataDirectory = _folder.Path }))
        {
            var store = driver.Engine.Store;
            foreach (var (key, value) in Numbers) store.SetInt(key, value);
            store.SetString(LevelMgr.RewardKey, "{\"datas\":[3,5,8]}");
            store.SetString(ChallengeMgr.DataKey, "{\"datas\":[\"2026-06-01\",\"2026-06-03\",\"2026-06-14\"]}");
            store.SetString(GiftTimerRecord.Key, CalendarText.DateTimeText(driver.Now.AddMinutes(-20)));
            store.SetString(LocalizationManager.StoreKey, LocalizationManager.english);
            // The missions' record is the game's own: started once, it stores today's.
            driver.Restart();
            driver.RunSeconds(Drivers.LoadingAndTransition);
        }
        Entries = StoredEntries.Read(StorePath);
    }

    private string StorePath => Path.Combine(_folder.Path, Runtime.Storage.DataPaths.StoreFileName);

    /// <summary>Every entry of the save as the game left it after a start.</summary>
    public IReadOnlyDictionary<string, string> Entries { get; }

    /// <summary>A copy of the save in <paramref name="folder"/>.</summary>
    public void CopyTo(string folder) => File.Copy(StorePath, Path.Combine(folder, Runtime.Storage.DataPaths.StoreFileName));

    public void Dispose() => _folder.Dispose();
}
