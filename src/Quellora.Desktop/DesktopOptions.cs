namespace Quellora.Desktop;

/// <summary>What the program was started to do, as read from its command line by <see cref="DesktopCommandLine"/>.</summary>
public sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }
    /// <summary>A smoke run, a bench or the automatic player may use a <see cref="DataDirectory"/> that already holds a save. Default: false.</summary>
    public bool AllowExistingSave { get; init; }
    public int? Seed { get; init; }
    /// <summary>Frames to render before saving screenshots and exiting; null plays normally.</summary>
    public int? SmokeFrames { get; init; }
    public string ScreenshotDirectory { get; init; } = "smoke-out";
    /// <summary>Frames of a timed run that prints frame-time figures; null plays normally.</summary>
    public int? BenchFrames { get; init; }
    /// <summary>Name of the smoke showcase timed by --bench-frames; null times the 360-tile pile.</summary>
    public string? BenchScene { get; init; }
    /// <summary>Folder to write every sound into as WAV files, then exit without opening the window; null plays normally.</summary>
    public string? ExportSoundsDirectory { get; init; }
    /// <summary>Names of the smoke showcases to photograph; null photographs them all.</summary>
    public IReadOnlyList<string>? SmokeOnly { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>Whether --size was given: the window then opens at <see cref="Width"/> × <see cref="Height"/> instead of as it was left.</summary>
    public bool SizeGiven { get; init; }
    /// <summary>Developer start: the cheat panel (on Escape) and the debug log; without it neither.</summary>
    public bool Debug { get; init; }

    // Languages: --lang zh|en stores the interface language before start-up.
    /// <summary>"zh" or "en", written under "lang" before the game starts; null keeps the stored choice.</summary>
    public string? Language { get; init; }

    // Automatic play: rounds played by the planning player, and the fairness report of the ladder.
    /// <summary>Rounds the automatic player plays, then the program exits; null plays normally.</summary>
    public int? AutoplayRounds { get; init; }
    /// <summary>Level the automatic player starts at (it is unlocked for it). Default: 1.</summary>
    public int AutoplayLevel { get; init; } = 1;
    /// <summary>The automatic player uses the props in stock as a player would. Default: false.</summary>
    public bool AutoplayProps { get; init; }
    /// <summary>Every automatic round is a fresh game of the starting level, the seed one higher each round, instead of climbing. Default: false.</summary>
    public bool AutoplayRepeat { get; init; }
    /// <summary>Play without a window (automatic play only). Default: false.</summary>
    public bool Headless { get; init; }
    /// <summary>Print the fairness tables of levels 1 to 25 and exit. Default: false.</summary>
    public bool AutoplayReport { get; init; }
    /// <summary>Worker processes of the fairness report; null: half the cores, at most 8.</summary>
    public int? AutoplayJobs { get; init; }

    // Start-up and idle measurements
    /// <summary>Print one line of start-up times once the menu stands clear, then play on. Default: off.</summary>
    public bool StartupReport { get; init; }
    /// <summary>Seconds of each idle measurement of --bench-idle (menu, then a popup), then exit; null plays normally.</summary>
    public int? BenchIdleSeconds { get; init; }

    /// <summary>A run that plays a made-up player (a smoke run, a bench, the automatic player), whose data is never a player's save.</summary>
    public bool PlaysMadeUpPlayer => SmokeFrames != null || BenchFrames != null || BenchIdleSeconds != null || AutoplayRounds != null;

    /// <summary>With --bench-idle: the one screen measured instead (a showcase, or <see cref="Startup.IdleBench.FirstStart"/>); null: menu, popup and deal.</summary>
    public string? BenchIdleScene { get; init; }
}
