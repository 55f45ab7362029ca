using Quellora.Game.Data;
using Quellora.Game.Effects;
using Quellora.Game.Ladder;
using Quellora.Game.Results;
using Quellora.Game.Settings;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Round;

/// <summary>
/// The spine of the game: owns the game state and mode, runs start-up, enters the menu, the tutorial
/// round and ordinary rounds, counts the round timer, handles the ways a round stops (time out and
/// bar full with the revive offer, no set left with a replay), and settles a finished round. The round
/// flow, the timer, the dead-end check and the delayed calls live in the partial files beside this one.
/// </summary>
public sealed partial class GameMgr : Component
{
    /// <summary>The one game manager, set when its object is created.</summary>
    public static GameMgr Instance => GameContext.Current.GameMgr;

    /// <summary>Current state; read through <see cref="CompareState"/>. Each change is announced by <see cref="StateChanged"/>.</summary>
    public GAME_STATE state
    {
        get => _state;
        set
        {
            if (_state == value) return;
            var left = _state;
            _state = value;
            StateChanged?.Invoke(left, value);
        }
    }

    /// <summary>Raised after each change of <see cref="state"/>, with the state left and the state entered.</summary>
    public event Action<GAME_STATE, GAME_STATE>? StateChanged;

    private GAME_STATE _state;

    /// <summary>Mode of the round being set up or played; set before <see cref="Game_Ready"/>. Default: LEVEL.</summary>
    public GAME_MODE mode = GAME_MODE.LEVEL;

    /// <summary>The three setting switches, initialised at start-up.</summary>
    public List<ControlTool> controls = new();

    /// <summary>The screen-transition widget.</summary>
    public TransitionItem? transition;

    /// <summary>The result multiplier.</summary>
    public MultiplierItem? multiplier;

    /// <summary>The level ladder of the menu.</summary>
    public LevelItems? levelItems;

    /// <summary>The combo counter.</summary>
    public BatterItem? batter;

    /// <summary>The star-flight widget.</summary>
    public StarsItem? stars;

    /// <summary>Seconds left in the round.</summary>
    public float timer;

    /// <summary>Seconds of play left before the bonus prop tile may appear.</summary>
    public float propTimer;

    /// <summary>The round, when won, grants the box reward.</summary>
    public static bool BoxReward { get => GameContext.Current.Round.BoxReward; set => GameContext.Current.Round.BoxReward = value; }

    /// <summary>The current stop was caused by the timer (true) or by a full bar (false).</summary>
    public static bool TimeEnd { get => GameContext.Current.Round.TimeEnd; set => GameContext.Current.Round.TimeEnd = value; }

    /// <summary>The round is a special level whose tiles lie on fixed points.</summary>
    public static bool Matching { get => GameContext.Current.Round.Matching; set => GameContext.Current.Round.Matching = value; }

    /// <summary>The bonus prop tile may now be created.</summary>
    public static bool PropTile { get => GameContext.Current.Round.PropTile; set => GameContext.Current.Round.PropTile = value; }

    /// <summary>Debug logging switch, read through <see cref="GameDebug"/>; the one switch every manager reads. Default: true.</summary>
    public bool debug
    {
        get => GameDebugSwitch.On;
        set => GameDebugSwitch.On = value;
    }

    /// <summary>Index into the challenge rule cycle; lives only while the game runs.</summary>
    public int challenge_Count;

    /// <summary>Row of the special-level table used by the current special level.</summary>
    public int matching_Type;

    /// <summary>The values the last <see cref="Game_Ready"/> chose (for the debug panel and tests).</summary>
    public RoundSetup round_Setup;

    /// <summary>Whether debug lines are written.</summary>
    public static bool GameDebug => GameDebugSwitch.On;

    protected override void Awake() => GameContext.Of(Engine).GameMgr = this;

    protected override void Start()
    {
        foreach (var control in controls) control.Init();
        Game_Load();
    }

    public bool CompareState(GAME_STATE s) => state == s;

    public bool CompareMode(GAME_MODE m) => mode == m;

    public void Change_State(GAME_STATE s) => state = s;

    /// <summary>
    /// How hard a pulse of the deal shakes the picture, against a completed set's 1. Default: 0.5: the
    /// pulses come every few frames while the tiles rain down, so they keep up a light rumble.
    /// </summary>
    public const float DealShakeStrength = 0.5f;

    /// <summary>
    /// Where the phone would buzz, a completed set or a pulse of the deal (<paramref name="_long"/>), the
    /// board's picture gives a short shake, while the screen-shake switch is on.
    /// </summary>
    public void Game_Vibration(bool _long)
    {
        if (!DataMgr.Vibration) return;
        RenderRegistry.Of(Engine).MainCamera?.GetComponent<ScreenShake>()?.Shake(_long ? DealShakeStrength : 1f);
    }

    /// <summary>
    /// A tile lit under the finger: the phone's light selection tick. Nothing shows on the desktop: a
    /// shake for every tile the pointer crosses would never stop while the mouse moves.
    /// </summary>
    public void Game_SelectionTick() { }

    private void DebugLog(string line) => GameDebugSwitch.Log(Engine.Log, line);
}
