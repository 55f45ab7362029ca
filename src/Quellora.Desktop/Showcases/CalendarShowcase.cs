using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The challenge calendar of a player who has won a few earlier days of this month: today chosen
/// (the free play button), or a missed day chosen (the video button).
/// </summary>
public sealed class CalendarShowcase(string name, bool missedDay) : IShowcase
{
    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        var today = engine.Clock.Now.Date;
        var won = new[] { 2, 3, 6, 9, 10 }.Select(n => today.AddDays(-n)).Where(d => d.Month == today.Month)
            .Select(d => "\"" + CalendarText.ShortDate(d) + "\"");
        engine.Store.SetInt(SaveKeys.GameGuide, 1);
        engine.Store.SetInt(SaveKeys.LevelUnlocks, 10); // the challenge entry opens at level 10
        engine.Store.SetString(ChallengeMgr.DataKey, "{\"datas\":[" + string.Join(",", won) + "]}");
        var steps = new ShowcaseSteps(engine);
        steps.LaunchToMenu();
        ShowcaseSteps.Press("ChallengeMode");
        if (missedDay)
        {
            var calendar = ChallengeMgr.Instance;
            var missed = today.AddDays(-1);
            if (missed.Month != today.Month) calendar.LastMonth();
            calendar.SelectDate(missed);
        }
        steps.Run(0.5f);
    }
}
