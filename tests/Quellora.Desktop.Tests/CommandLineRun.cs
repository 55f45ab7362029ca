using Quellora.Desktop;

namespace Quellora.Desktop.Tests;

/// <summary>One start of the program's command line: what it printed, its exit code, and the options it would have played with.</summary>
public sealed record CommandLineRun(int Exit, DesktopOptions? Played, string Output, string Error)
{
    /// <summary>Exit code the stand-in for the game returns, so a test can tell it ran.</summary>
    public const int PlayedExitCode = 17;

    public static CommandLineRun Of(params string[] args)
    {
        DesktopOptions? played = null;
        var output = new StringWriter();
        var error = new StringWriter();
        int exit = new DesktopCommandLine().Run(args, options =>
        {
            played = options;
            return PlayedExitCode;
        }, output, error);
        return new CommandLineRun(exit, played, output.ToString(), error.ToString());
    }
}
