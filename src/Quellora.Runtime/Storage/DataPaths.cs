namespace Quellora.Runtime.Storage;

/// <summary>Where the player's data lives: the per-user data folder, or a folder given on the command line.</summary>
public static class DataPaths
{
    public const string StoreFileName = "quellora.db";
    public const string LogFileName = "quellora.log";
    public const string LockFileName = "quellora.lock";

    /// <summary>
    /// $XDG_DATA_HOME/Quellora (default ~/.local/share/Quellora) on Linux, the local application data
    /// folder elsewhere.
    /// </summary>
    public static string DefaultDataDirectory()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            var root = string.IsNullOrWhiteSpace(xdg) || !Path.IsPathRooted(xdg) ? Path.Combine(home, ".local", "share") : xdg;
            return Path.Combine(root, "Quellora");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Quellora");
    }
}
