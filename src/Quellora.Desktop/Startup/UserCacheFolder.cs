namespace Quellora.Desktop.Startup;

/// <summary>
/// A folder of the user's own cache for what a run keeps between runs when it plays in a temporary
/// data folder ($XDG_CACHE_HOME, else ~/.cache, on Linux; the local application data folder
/// elsewhere), never the player's data folder nor a name in the shared temp folder.
/// </summary>
public static class UserCacheFolder
{
    /// <summary>The cache folder named <paramref name="name"/> under the game's own; not made here.</summary>
    public static string Of(string name)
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
        return Path.Combine(root, "Quellora", name);
    }
}
