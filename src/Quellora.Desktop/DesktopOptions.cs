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
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    // Start-up and idle measurements
    /// <summary>Print one line of start-up times once the menu stands clear, then play on. Default: off.</summary>
    public bool StartupReport { get; init; }
    /// <summary>Seconds of each idle measurement of --bench-idle (menu, then a popup), then exit; null plays normally.</summary>
    public int? BenchIdleSeconds { get; init; }

    public const string Usage =
        "Usage: Quellora.Desktop [--data-dir DIR] [--seed N] [--size WxH]\n" +
        "                        [--smoke N] [--screenshot DIR] [--bench-frames N] [--bench-scene NAME]\n" +
        "                        [--export-sounds DIR]\n" +
        "                        [--startup-report] [--bench-idle SECONDS]";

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
                // Start-up and idle measurements
                case "--startup-report": o = o with { StartupReport = true }; break;
                case "--bench-idle": o = o with { BenchIdleSeconds = Math.Max(1, NextInt()) }; break;

                case "--help" or "-h": throw new ArgumentException(Usage);
                default: throw new ArgumentException($"Unknown option \"{args[i]}\".\n{Usage}");
            }
        }
        return o;
    }
}
