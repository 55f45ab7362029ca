using Quellora.Game.Data;
using Quellora.Game.Missions;
using Quellora.Play;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Core;
using Quellora.Runtime.Json;

namespace Quellora.Desktop;

/// <summary>
/// The mission popup opened from the menu by a player part-way through a day: the first daily mission
/// ready to claim, three of five levels won, the video watched; 13 levels won in all, so the second
/// achievement can be claimed. Or the same player after claiming all three daily rewards.
/// </summary>
public sealed class MissionShowcase : IShowcase
{
    /// <summary>What the popup shows when the picture is taken.</summary>
    public enum Panel { Daily, Achievements, DailyDone }

    private readonly Panel _panel;

    public MissionShowcase(string name, Panel panel)
    {
        Name = name;
        _panel = panel;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the game opens on the menu
        engine.Store.SetInt(SaveKeys.CompletedCount, 13);
        engine.Store.SetInt(SaveKeys.RewardedCount, 4);
        engine.Store.SetString(MissionMgr.ReceiveKey, JsonRecords.ToJson(new MissionReceiveInfo
        {
            daily_Date = CalendarText.ShortDate(engine.Clock.Now),
            daily_Desc = new[] { 1, 3, 1 },
            daily_Data = _panel == Panel.DailyDone ? new[] { 1, 1, 1 } : new[] { 0, 0, 0 },
        }));
        var steps = new ShowcaseSteps(engine);
        steps.LaunchToMenu();
        ShowcaseSteps.Press("Mission");
        if (_panel == Panel.Achievements) ShowcaseSteps.Press("MissionAchievementTab");
        steps.Run(0.5f);
    }
}
