using Quellora.Game.Progression;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Engine;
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

    private const float Frame = 1f / 60f;
    private readonly Panel _panel;

    public MissionShowcase(string name, Panel panel)
    {
        Name = name;
        _panel = panel;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the game opens on the menu
        engine.Store.SetInt("CompletedCount", 13);
        engine.Store.SetInt("RewardedCount", 4);
        engine.Store.SetString(MissionMgr.ReceiveKey, JsonRecords.ToJson(new MissionReceiveInfo
        {
            daily_Date = CalendarText.ShortDate(engine.Clock.Now),
            daily_Desc = new[] { 1, 3, 1 },
            daily_Data = _panel == Panel.DailyDone ? new[] { 1, 1, 1 } : new[] { 0, 0, 0 },
        }));
        GameLauncher.Build(engine);
        Run(engine, 3f);
        CanvasMgr.Instance.Button_Click("Mission");
        if (_panel == Panel.Achievements) CanvasMgr.Instance.Button_Click("MissionAchievementTab");
        Run(engine, 0.5f);
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
