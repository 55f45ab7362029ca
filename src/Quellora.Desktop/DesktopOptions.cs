using System.Globalization;

namespace Quellora.Desktop;

/// <summary>The program's command line.</summary>
public sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }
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

    public const string Usage =
        "Usage: Quellora.Desktop [--data-dir DIR] [--seed N] [--size WxH]\n" +
        "                        [--smoke N] [--smoke-only NAME,NAME] [--screenshot DIR] [--bench-frames N] [--bench-scene NAME]\n" +
        "                        [--export-sounds DIR] [--debug] [--lang zh|en]\n" +
        "                        [--autoplay N] [--level L] [--headless] [--props] [--repeat-level]\n" +
        "                        [--autoplay-report] [--jobs N] [--startup-report] [--bench-idle SECONDS]";

    /// <summary>Parses the arguments; a bad one throws <see cref="ArgumentException"/> with a readable message.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            int NextInt()
            {
                var name = args[i];
                var text = Next();
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0
                    ? n : throw new ArgumentException($"{name} needs a whole number, not \"{text}\".");
            }
            switch (args[i])
            {
                case "--data-dir": o = o with { DataDirectory = Next() }; break;
                case "--seed": o = o with { Seed = NextInt() }; break;
                case "--smoke": o = o with { SmokeFrames = Math.Max(1, NextInt()) }; break;
                case "--smoke-only": o = o with { SmokeOnly = Next().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) }; break;
                case "--screenshot": o = o with { ScreenshotDirectory = Next() }; break;
                case "--bench-frames": o = o with { BenchFrames = Math.Max(1, NextInt()) }; break;
                case "--bench-scene": o = o with { BenchScene = Next() }; break;
                case "--export-sounds": o = o with { ExportSoundsDirectory = Next() }; break;
                case "--size":
                {
                    var text = Next();
                    var parts = text.Split('x');
                    if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 90 || h < 160)
                        throw new ArgumentException($"--size needs WIDTHxHEIGHT (at least 90x160), not \"{text}\".");
                    o = o with { Width = w, Height = h };
                    break;
                }
                case "--debug": o = o with { Debug = true }; break;
                case "--lang":
                {
                    var text = Next();
                    if (text is not ("zh" or "en")) throw new ArgumentException($"--lang needs zh or en, not \"{text}\".");
                    o = o with { Language = text };
                    break;
                }
                // Automatic play.
                case "--autoplay": o = o with { AutoplayRounds = Math.Max(1, NextInt()) }; break;
                case "--level": o = o with { AutoplayLevel = Math.Max(1, NextInt()) }; break;
                case "--props": o = o with { AutoplayProps = true }; break;
                case "--repeat-level": o = o with { AutoplayRepeat = true }; break;
                case "--headless": o = o with { Headless = true }; break;
                case "--autoplay-report": o = o with { AutoplayReport = true }; break;
                case "--jobs": o = o with { AutoplayJobs = Math.Max(1, NextInt()) }; break;
                // Start-up and idle measurements
                case "--startup-report": o = o with { StartupReport = true }; break;
                case "--bench-idle": o = o with { BenchIdleSeconds = Math.Max(1, NextInt()) }; break;

                case "--help" or "-h": throw new ArgumentException(Usage);
                default: throw new ArgumentException($"Unknown option \"{args[i]}\".\n{Usage}");
            }
        }
        // Automatic play.
        if (o.Headless && o.AutoplayRounds == null && !o.AutoplayReport)
            throw new ArgumentException("--headless is for the automatic player: give --autoplay N as well.");
        return o;
    }
}
