using Quellora.Game.Board;

namespace Quellora.Play;

/// <summary>
/// The automatic player on a <see cref="GameDriver"/>: plays the current round like a careful player
/// through the driver's real pointer and buttons (the <see cref="RoundPlayer"/>, which plans each pick
/// with the <see cref="PickPlanner"/>), and tells how it ended.
/// </summary>
public sealed class AutoPlayer
{
    private readonly GameDriver _driver;
    private RoundPlayer? _round;

    public AutoPlayer(GameDriver driver) => _driver = driver;

    /// <summary>Use the props in stock as a player would. Default: false.</summary>
    public bool UseProps { get; init; }

    /// <summary>Longest the player goes on, in real seconds. Default: 900.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>Longest it waits, in real seconds, for a pickable tile to appear before giving up. Default: 5.</summary>
    public float PatienceSeconds { get; init; } = 5f;

    /// <summary>Tiles tapped so far.</summary>
    public int Taps => Player.Taps;

    /// <summary>Plays until the round is won, lost or given up; tells how it ended.</summary>
    public AutoPlayOutcome Play() => Player.Play();

    /// <summary>The tile the careful player would tap next, or null when no tile can be picked now.</summary>
    public TileItem? Choose() => Player.Choose();

    // Made on first use, once the settings above are in.
    private RoundPlayer Player => _round ??= new RoundPlayer(_driver.Hands)
    {
        UseProps = UseProps,
        MaxSeconds = MaxSeconds,
        PatienceSeconds = PatienceSeconds,
    };

    /// <summary>Live tiles a finger could pick now: at rest, uncovered, fitting the bar and reached by the picking ray.</summary>
    public List<TileItem> Pickable() => Player.Pickable();
}
