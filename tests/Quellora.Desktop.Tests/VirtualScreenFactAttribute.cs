namespace Quellora.Desktop.Tests;

/// <summary>A test that opens the real window on a virtual screen (xvfb-run); skipped where there is none.</summary>
public sealed class VirtualScreenFactAttribute : FactAttribute
{
    public VirtualScreenFactAttribute()
    {
        if (Program is null) Skip = "xvfb-run is not installed: no virtual screen to open the window on.";
    }

    /// <summary>The path of xvfb-run, or null when it is not on the PATH.</summary>
    public static string? Program { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, "xvfb-run"))
        .FirstOrDefault(File.Exists);
}
