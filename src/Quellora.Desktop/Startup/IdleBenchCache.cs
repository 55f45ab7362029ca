namespace Quellora.Desktop.Startup;

/// <summary>
/// Where --bench-idle keeps its start-up profile between runs when it plays in a temporary folder,
/// so the second run on a build starts as a player's second start-up does: the user's own cache
/// folder ($XDG_CACHE_HOME, else ~/.cache, on Linux; the local application data folder elsewhere),
/// never the player's data folder nor a name in the shared temp folder.
/// </summary>
public static class IdleBenchCache
{
    public static string Folder()
    {
        string root;
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            root = string.IsNullOrWhiteSpace(xdg) || !Path.IsPathRooted(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
                : xdg;
        }
        else
        {
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        return Path.Combine(root, "Quellora", "bench-idle");
    }
}
