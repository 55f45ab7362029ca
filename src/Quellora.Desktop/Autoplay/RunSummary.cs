using System.Globalization;
using System.Text.Json;

namespace Quellora.Desktop.Autoplay;

/// <summary>The closing line of an automatic run: how many rounds were won, the means, and how fast and large the game ran.</summary>
public static class RunSummary
{
    /// <param name="rounds">The rounds played.</param>
    /// <param name="wallMs">Wall time of the whole run, milliseconds.</param>
    /// <param name="simSpeed">Game seconds per wall second over the whole process, from its start.</param>
    /// <param name="playSpeed">Game seconds per wall second while the rounds were played, the building of each game left out.</param>
    /// <param name="peakRssMb">Peak resident memory of the process, megabytes.</param>
    public static string ToJson(IReadOnlyList<RoundReport> rounds, long wallMs, double simSpeed, double playSpeed, double peakRssMb)
    {
        int won = rounds.Count(r => r.Won);
        var summary = new Dictionary<string, object>
        {
            ["summary"] = true,
            ["rounds"] = rounds.Count,
            ["won"] = won,
            ["win_rate"] = Math.Round(rounds.Count == 0 ? 0.0 : (double)won / rounds.Count, 3),
            ["mean_stars"] = Math.Round(rounds.Count == 0 ? 0.0 : rounds.Average(r => r.Stars), 1),
            ["mean_seconds"] = Math.Round(rounds.Count == 0 ? 0.0 : rounds.Average(r => r.Seconds), 1),
            ["wall_ms"] = wallMs,
            ["sim_speed"] = Math.Round(simSpeed, 1),
            ["play_sim_speed"] = Math.Round(playSpeed, 1),
            ["peak_rss_mb"] = Math.Round(peakRssMb, 1),
        };
        return JsonSerializer.Serialize(summary);
    }

    /// <summary>A share as a percentage with no decimals, the way the tables show it.</summary>
    public static string Percent(double share) => (share * 100).ToString("0", CultureInfo.InvariantCulture) + " %";
}
