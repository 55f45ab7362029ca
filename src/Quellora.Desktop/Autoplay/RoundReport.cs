using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellora.Desktop.Autoplay;

/// <summary>One round the automatic player played, as printed on its JSON line.</summary>
/// <param name="Round">Its number in the run, from 1.</param>
/// <param name="Level">The level played.</param>
/// <param name="Seed">Seed of the game the round was played in.</param>
/// <param name="Rule">The round's rule set.</param>
/// <param name="Tiles">Tiles dealt.</param>
/// <param name="Won">The board was cleared.</param>
/// <param name="Stars">Stars the round earned.</param>
/// <param name="Seconds">Seconds of the round's clock used.</param>
/// <param name="ClockSeconds">Seconds the round's clock started with.</param>
/// <param name="WallMs">Milliseconds of wall time the round took, its deal included.</param>
/// <param name="Taps">Tiles tapped.</param>
/// <param name="Props">Props used.</param>
/// <param name="Reason">Why play stopped.</param>
/// <param name="Steps">The game's fixed steps (a sixtieth of a second each) from its start to the round's end.</param>
/// <param name="Pose">Fingerprint of every body's pose at the round's end, 16 hex digits (<see cref="Quellora.Play.PoseHash"/>).</param>
public sealed record RoundReport(
    int Round, int Level, int Seed, string Rule, int Tiles, bool Won, int Stars,
    double Seconds, double ClockSeconds, long WallMs, int Taps, int Props, string Reason,
    long Steps, string Pose)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.Strict,
    };

    public string ToJson() => JsonSerializer.Serialize(this with { Seconds = Math.Round(Seconds, 2) }, Json);

    /// <summary>Reads a line printed by <see cref="ToJson"/>; null for any other line.</summary>
    public static RoundReport? FromJson(string line)
    {
        if (!line.StartsWith("{\"round\":", StringComparison.Ordinal)) return null;
        try
        {
            return JsonSerializer.Deserialize<RoundReport>(line, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
