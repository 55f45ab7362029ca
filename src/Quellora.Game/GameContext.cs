using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Challenge;
using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Levels;
using Quellora.Game.Messages;
using Quellora.Game.Missions;
using Quellora.Game.Ranking;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Core;

namespace Quellora.Game;

/// <summary>
/// Everything one running game holds beyond its scene: its managers, the round's flags, the player's
/// stored values and the language in use. Each engine has its own, so two games can run side by side
/// in one process; the managers' <c>Instance</c> names and <see cref="DataMgr"/> reach the context of
/// the engine now running (<see cref="Engine.Current"/>).
/// </summary>
public sealed class GameContext
{
    // The last engine asked about on this thread and its context: the managers are read many times a
    // frame, almost always for the same engine.
    [ThreadStatic] private static Engine? t_lastEngine;
    [ThreadStatic] private static GameContext? t_lastContext;

    private GameContext(Engine engine)
    {
        Engine = engine;
        Data = new PlayerValues(engine);
        FreeRewards = new FreeRewardAllowance(Data.FreeRewards, engine.Clock);
    }

    public Engine Engine { get; }

    /// <summary>The context of the engine now running on this thread; made on first use.</summary>
    public static GameContext Current
    {
        get
        {
            var engine = Engine.Current
                ?? throw new InvalidOperationException("No game is running on this thread: start an engine first.");
            if (!ReferenceEquals(engine, t_lastEngine))
            {
                t_lastContext = Of(engine);
                t_lastEngine = engine;
            }
            return t_lastContext!;
        }
    }

    /// <summary>The context of the engine now running on this thread, or null when none runs here.</summary>
    public static GameContext? Running => Engine.Current is null ? null : Current;

    /// <summary>The context of <paramref name="engine"/>, made the first time it is asked for.</summary>
    public static GameContext Of(Engine engine)
    {
        if (engine.Services.Get<GameContext>() is { } context) return context;
        context = new GameContext(engine);
        engine.Services.Add(context);
        return context;
    }

    public GameMgr GameMgr { get; set; } = null!;
    public TileMgr TileMgr { get; set; } = null!;
    public TileBar TileBar { get; set; } = null!;
    public CanvasMgr CanvasMgr { get; set; } = null!;
    public LevelMgr LevelMgr { get; set; } = null!;
    public ChallengeMgr ChallengeMgr { get; set; } = null!;
    public GiftMgr GiftMgr { get; set; } = null!;
    public MissionMgr MissionMgr { get; set; } = null!;
    public RankMgr RankMgr { get; set; } = null!;
    public RewardMgr RewardMgr { get; set; } = null!;
    public MessageMgr MessageMgr { get; set; } = null!;
    public GuideMgr GuideMgr { get; set; } = null!;
    public SoundMgr SoundMgr { get; set; } = null!;
    public Constant Constant { get; set; } = null!;
    public CheatMgr? CheatMgr { get; set; }

    /// <summary>The pool of idle scene objects, made on first use.</summary>
    public PoolMgr Pool => _pool ??= new PoolMgr();
    private PoolMgr? _pool;

    /// <summary>The language manager, once the interface has asked for it.</summary>
    public LocalizationManager? Localization { get; set; }

    /// <summary>Raised after every change of language, the first one included.</summary>
    public event Action? LanguageChanged;
    public void AnnounceLanguage() => LanguageChanged?.Invoke();

    /// <summary>Whether the interface's texts are shown in English. Default: Chinese.</summary>
    public bool English { get; set; }

    /// <summary>The managers' diagnostic lines are written only while this is on. Default: on.</summary>
    public bool DebugOn { get; set; } = true;

    /// <summary>The flags of the round in play.</summary>
    public RoundFlags Round { get; } = new();

    /// <summary>The player's saved progress and settings.</summary>
    public PlayerValues Data { get; }

    /// <summary>The free rewards left today, granted where no host plays videos.</summary>
    public FreeRewardAllowance FreeRewards { get; }
}
