using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quellora.Desktop;

/// <summary>
/// The program's command line: every option with its description and default, each value checked as
/// it is read, and the options that only act beside another one. Reading it touches no window.
/// </summary>
public sealed class DesktopCommandLine
{
    /// <summary>Exit code of a command line that cannot be used: a bad value, an unknown option, a missing partner.</summary>
    public const int UsageExitCode = 2;

    /// <summary>Smallest --size taken: the window's own minimum size, below which it would be enlarged anyway.</summary>
    public const int MinimumWidth = 180;
    /// <inheritdoc cref="MinimumWidth"/>
    public const int MinimumHeight = 320;
    /// <summary>Largest --size side taken: past it a window is no screen's, and only costs memory.</summary>
    public const int MaximumSide = 8192;

    public const string HelpHint = "Run with --help to see every option and its default.";

    private static readonly DesktopOptions Defaults = new();

    private readonly RootCommand _root = new("Quellora: a 3D mahjong tile-matching game. Without options it opens the window and plays.")
    {
        // Told by the process's file name otherwise, which a single-file build "Quellora.Desktop" loses
        // to its dot: the usage line said "Quellora".
        HelpName = typeof(DesktopCommandLine).Assembly.GetName().Name,
    };

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = WithDefault("Keep the save and the log in DIR.", "the per-user data folder; a fresh private temporary one for --smoke, --bench-frames, --bench-idle, --autoplay"),
    };
    private readonly Option<bool> _allowExistingSave = new("--allow-existing-save")
    {
        Description = WithDefault("With --smoke, --bench-frames, --bench-idle or --autoplay: run in a --data-dir that already holds a save, which the run changes.", "off: such a folder is refused"),
    };
    private readonly Option<int?> _seed = WholeNumber("--seed", "N", minimum: 0, WithDefault(
        "Seed of the random generator, for repeatable rounds; the automatic player's first seed.",
        "a fresh one each start; 1 for the automatic player"));
    private readonly Option<WindowSize?> _size = new("--size")
    {
        HelpName = "WxH",
        Description = WithDefault($"Window size in pixels, at least {MinimumWidth}x{MinimumHeight}, at most {MaximumSide} each way, never more than the screen; the window is resizable: taller than wide it keeps a 9:16 picture, wider it lays the round and the menu out across its width.",
            $"the window as it was left, else two thirds of the screen (1280x720 on 1920x1080); {Defaults.Width}x{Defaults.Height} for --smoke, --bench-frames, --autoplay"),
        CustomParser = ParseSize,
    };
    private readonly Option<string> _language = new("--lang")
    {
        HelpName = "zh|en",
        Description = WithDefault("Interface language, stored before start-up (the settings popup's language button flips it too).",
            "the stored choice; Chinese on a first start"),
    };
    private readonly Option<bool> _debug = new("--debug")
    {
        Description = WithDefault("Developer start: the debug log is written, and Escape (or the bug button) opens the cheat panel.", "off"),
    };

    // Smoke check, frame-time bench, sounds
    private readonly Option<int?> _smoke = WholeNumber("--smoke", "N", minimum: 1,
        WithDefault("Render N frames of each showcase scene, save one PNG per scene, exit.", "off"));
    private readonly Option<string> _screenshot = new("--screenshot")
    {
        HelpName = "DIR",
        Description = "With --smoke: the folder the screenshots go into.",
        DefaultValueFactory = _ => Defaults.ScreenshotDirectory,
    };
    private readonly Option<IReadOnlyList<string>?> _smokeOnly;
    private readonly Option<int?> _benchFrames = WholeNumber("--bench-frames", "N", minimum: 1,
        WithDefault("Time N frames of the largest pile, print median_ms, p95_ms, p99_ms and where the time went, exit.", "off"));
    private readonly Option<string> _benchScene;
    private readonly Option<string> _exportSounds = new("--export-sounds")
    {
        HelpName = "DIR",
        Description = WithDefault("Write every sound effect and the music as WAV files into DIR, print one line per file, exit; needs no window or sound card.", "off"),
    };

    // Automatic play and the fairness report
    private readonly Option<int?> _autoplay = WholeNumber("--autoplay", "N", minimum: 1,
        WithDefault("The automatic player plays N rounds from level L, on to the next level after a win, then the program exits.", "off"));
    private readonly Option<int> _level = WholeNumber("--level", "L", minimum: 1,
        "With --autoplay: the level to start at (unlocked for the player).", Defaults.AutoplayLevel);
    private readonly Option<bool> _headless = new("--headless")
    {
        Description = WithDefault("With --autoplay: play without a window, as fast as the machine goes.", "off"),
    };
    private readonly Option<bool> _props = new("--props")
    {
        Description = WithDefault("With --autoplay: use the props in stock as a player would; never a video.", "off"),
    };
    private readonly Option<bool> _repeatLevel = new("--repeat-level")
    {
        Description = WithDefault("With --autoplay: every round is a fresh game of level L, the seed one higher each round.", "off"),
    };
    private readonly Option<bool> _autoplayReport = new("--autoplay-report")
    {
        Description = WithDefault(
            $"Play levels {Autoplay.FairnessReport.FirstLevel} to {Autoplay.FairnessReport.LastLevel} on {Autoplay.FairnessReport.Seeds} seeds each, " +
            "without and with props, print the fairness tables, exit.", "off"),
    };
    private readonly Option<int?> _jobs = WholeNumber("--jobs", "N", minimum: 1,
        WithDefault("With --autoplay-report: the number of worker processes.", "half the cores, at most 8"));

    // Start-up and idle measurements
    private readonly Option<bool> _startupReport = new("--startup-report")
    {
        Description = WithDefault("Print one line of start-up times once the menu stands clear, then play on.", "off"),
    };
    private readonly Option<int?> _benchIdle = WholeNumber("--bench-idle", "SECONDS", minimum: 1,
        WithDefault("Start as a returning player, measure SECONDS idle on the menu, then on a popup, print one line, exit.", "off"));

    private readonly Option<string> _benchIdleScene;

    /// <param name="showcaseNames">The scenes --smoke-only and --bench-scene may name.</param>
    public DesktopCommandLine(IReadOnlyCollection<string> showcaseNames)
    {
        string known = string.Join(", ", showcaseNames);
        _smokeOnly = new Option<IReadOnlyList<string>?>("--smoke-only")
        {
            HelpName = "NAME,NAME",
            Description = WithDefault("With --smoke: photograph only the showcases named (game, play-won, result-loss, rules, ...).", "every showcase"),
            CustomParser = result => ParseShowcaseList(result, showcaseNames, known),
        };
        _benchScene = new Option<string>("--bench-scene")
        {
            HelpName = "NAME",
            Description = WithDefault("With --bench-frames: time this showcase (bench-pile-lit, deal-large, pile, ...) instead.", "the 360-tile pile"),
        };
        _benchScene.Validators.Add(result =>
        {
            var name = result.GetValueOrDefault<string>();
            if (!showcaseNames.Contains(name)) result.AddError($"--bench-scene names no showcase: \"{name}\". There are {known}.");
        });
        foreach (var path in new[] { _dataDirectory, _screenshot, _exportSounds })
            path.Validators.Add(result =>
            {
                if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError($"{path.Name} needs a folder, not an empty path.");
            });
        _benchIdleScene = new Option<string>("--bench-idle-scene")
        {
            HelpName = "NAME",
            Description = WithDefault($"With --bench-idle: measure SECONDS idle on this screen only: {Startup.IdleBench.FirstStart} (a new player's first screen) or a showcase (menu, reward-prop, levelup-burst, ...).", "menu, popup and deal"),
        };
        _benchIdleScene.Validators.Add(result =>
        {
            var name = result.GetValueOrDefault<string>();
            if (name != Startup.IdleBench.FirstStart && !showcaseNames.Contains(name))
                result.AddError($"--bench-idle-scene names no screen: \"{name}\". There are {Startup.IdleBench.FirstStart}, {known}.");
        });
        _language.CompletionSources.Add("zh", "en");
        _language.Validators.Add(result =>
        {
            var text = result.GetValueOrDefault<string>();
            if (text is not ("zh" or "en")) result.AddError($"--lang needs zh or en, not \"{text}\".");
        });

        foreach (var option in new Option[]
                 {
                     _dataDirectory, _allowExistingSave, _seed, _size, _language, _debug,
                     _smoke, _screenshot, _smokeOnly, _benchFrames, _benchScene, _exportSounds,
                     _autoplay, _level, _headless, _props, _repeatLevel, _autoplayReport, _jobs,
                     _startupReport, _benchIdle, _benchIdleScene,
                 })
            _root.Options.Add(option);
        _root.Validators.Add(CheckPartners);
        _root.Validators.Add(CheckRepeatedSeeds);
    }

    public DesktopCommandLine() : this(Showcases.Smoke.Select(s => s.Name).ToList())
    {
    }

    /// <summary>Every option the program takes, in the order --help lists them.</summary>
    public IEnumerable<Option> Options => _root.Options.Where(o => o is not (HelpOption or VersionOption));

    // Paths are taken as given: "@name" is a folder, not a file of more arguments.
    public ParseResult Parse(IReadOnlyList<string> args) =>
        _root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>The options of a command line that parsed without errors.</summary>
    public DesktopOptions ToOptions(ParseResult result)
    {
        if (result.Errors.Count > 0) throw new InvalidOperationException("The command line has errors: " + result.Errors[0].Message);
        var asked = result.GetValue(_size);
        var size = asked ?? new WindowSize(Defaults.Width, Defaults.Height);
        return new DesktopOptions
        {
            DataDirectory = result.GetValue(_dataDirectory),
            AllowExistingSave = result.GetValue(_allowExistingSave),
            Seed = result.GetValue(_seed),
            Width = size.Width,
            Height = size.Height,
            SizeGiven = asked != null,
            Language = result.GetValue(_language),
            Debug = result.GetValue(_debug),
            SmokeFrames = result.GetValue(_smoke),
            ScreenshotDirectory = result.GetValue(_screenshot) ?? Defaults.ScreenshotDirectory,
            SmokeOnly = result.GetValue(_smokeOnly),
            BenchFrames = result.GetValue(_benchFrames),
            BenchScene = result.GetValue(_benchScene),
            ExportSoundsDirectory = result.GetValue(_exportSounds),
            AutoplayRounds = result.GetValue(_autoplay),
            AutoplayLevel = result.GetValue(_level),
            Headless = result.GetValue(_headless),
            AutoplayProps = result.GetValue(_props),
            AutoplayRepeat = result.GetValue(_repeatLevel),
            AutoplayReport = result.GetValue(_autoplayReport),
            AutoplayJobs = result.GetValue(_jobs),
            StartupReport = result.GetValue(_startupReport),
            BenchIdleSeconds = result.GetValue(_benchIdle),
            BenchIdleScene = result.GetValue(_benchIdleScene),
        };
    }

    /// <summary>
    /// Reads the arguments and hands the options to <paramref name="play"/>, whose exit code it returns;
    /// --help (and --version) print to <paramref name="output"/> and return 0; a command line that cannot
    /// be used prints its first error and a hint to <paramref name="error"/> and returns <see cref="UsageExitCode"/>,
    /// as does one whose folders cannot be used (see <see cref="StartFolders"/>), with its one line.
    /// </summary>
    public int Run(IReadOnlyList<string> args, Func<DesktopOptions, int> play, TextWriter output, TextWriter error)
    {
        var result = Parse(args);
        // Help and version answer whatever else is on the line, as their actions clear its errors.
        if (result.Action is { ClearsParseErrors: true })
            return result.Invoke(new InvocationConfiguration { Output = output, Error = error });
        if (result.Errors.Count > 0)
        {
            error.WriteLine(result.Errors[0].Message);
            error.WriteLine(HelpHint);
            return UsageExitCode;
        }
        var options = ToOptions(result);
        if (StartFolders.Problem(options) is { } problem)
        {
            error.WriteLine(problem);
            return UsageExitCode;
        }
        return play(options);
    }

    /// <summary>
    /// A description closed by its default as --help shows it. Options whose default is a value get it
    /// from their <c>DefaultValueFactory</c>; this is for those whose default is "not given".
    /// </summary>
    private static string WithDefault(string description, string defaultText) => $"{description} [default: {defaultText}]";

    /// <summary>Options that act only beside another one are refused alone, rather than silently doing nothing.</summary>
    private void CheckPartners(CommandResult command)
    {
        bool Given(Option option) => command.GetResult(option) is { Implicit: false };
        void Needs(Option option, string partner, params Option[] partners)
        {
            if (Given(option) && !partners.Any(Given))
                command.AddError($"{option.Name} only acts with {partner}: give {partner} as well, or leave {option.Name} out.");
        }
        Needs(_screenshot, "--smoke N", _smoke);
        Needs(_smokeOnly, "--smoke N", _smoke);
        Needs(_benchScene, "--bench-frames N", _benchFrames);
        Needs(_benchIdleScene, "--bench-idle SECONDS", _benchIdle);
        // The report's workers are headless anyway; --headless beside it does no harm.
        Needs(_headless, "--autoplay N", _autoplay, _autoplayReport);
        // The report sets the level, the props and the repeat for each of its workers itself.
        Needs(_level, "--autoplay N", _autoplay);
        Needs(_props, "--autoplay N", _autoplay);
        Needs(_repeatLevel, "--autoplay N", _autoplay);
        Needs(_jobs, "--autoplay-report", _autoplayReport);
        Needs(_allowExistingSave, "--smoke, --bench-frames, --bench-idle or --autoplay", _smoke, _benchFrames, _benchIdle, _autoplay);
    }

    /// <summary>
    /// With --repeat-level the rounds play seeds N, N+1, ...: a first seed whose last round would pass
    /// the largest int is refused here, before any round is played. The values are read from their words:
    /// one that cannot be read has its own error, and asking for its value would throw.
    /// </summary>
    private void CheckRepeatedSeeds(CommandResult command)
    {
        bool repeat = command.GetResult(_repeatLevel) is { Implicit: false } given
                      && (given.Tokens.Count == 0 || (bool.TryParse(given.Tokens[0].Value, out bool on) && on));
        if (!repeat || Written(command, _autoplay) is not { } rounds || Written(command, _seed) is not { } seed) return;
        long last = (long)seed + rounds - 1;
        if (last > int.MaxValue)
            command.AddError(string.Create(CultureInfo.InvariantCulture,
                $"--seed {seed} with --repeat-level and --autoplay {rounds} would play seeds up to {last}, past the largest, {int.MaxValue}: give --seed {int.MaxValue - rounds + 1} or less."));
    }

    private static int? Written(CommandResult command, Option option) =>
        command.GetResult(option) is { Implicit: false, Tokens: [var token] }
        && int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static Option<int?> WholeNumber(string name, string helpName, int minimum, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = result => ParseWholeNumber(result, name, minimum),
    };

    private static Option<int> WholeNumber(string name, string helpName, int minimum, string description, int defaultValue) => new(name)
    {
        HelpName = helpName,
        Description = description,
        DefaultValueFactory = _ => defaultValue,
        CustomParser = result => ParseWholeNumber(result, name, minimum) ?? defaultValue,
    };

    private static int? ParseWholeNumber(ArgumentResult result, string name, int minimum)
    {
        var text = result.Tokens.Single().Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= minimum)
            return value;
        result.AddError($"{name} needs a whole number of {minimum} or more, not \"{text}\".");
        return null;
    }

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Single().Value;
        var parts = text.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width >= MinimumWidth && height >= MinimumHeight && width <= MaximumSide && height <= MaximumSide)
            return new WindowSize(width, height);
        result.AddError($"--size needs WIDTHxHEIGHT, two whole numbers from {MinimumWidth}x{MinimumHeight} to {MaximumSide}x{MaximumSide}, not \"{text}\".");
        return default;
    }

    private static IReadOnlyList<string>? ParseShowcaseList(ArgumentResult result, IReadOnlyCollection<string> names, string known)
    {
        var text = result.Tokens.Single().Value;
        var list = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (list.Length == 0)
        {
            result.AddError($"--smoke-only needs showcase names separated by commas, not \"{text}\". There are {known}.");
            return null;
        }
        var unknown = list.Where(n => !names.Contains(n)).ToList();
        if (unknown.Count > 0)
        {
            result.AddError($"--smoke-only names no showcase: {string.Join(", ", unknown.Select(n => $"\"{n}\""))}. There are {known}.");
            return null;
        }
        return list;
    }
}
