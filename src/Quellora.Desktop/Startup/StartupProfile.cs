using System.Runtime;
using Quellora.Game;

namespace Quellora.Desktop.Startup;

/// <summary>
/// Compiles, on spare cores, the methods the last start-up needed before this one asks for them. The
/// runtime records which methods a start-up compiles into a profile and plays the last one back; the
/// profile lives in the data folder's cache, named after this build, so another build's is never
/// played back (and is removed). The runtime ignores a damaged or unreadable profile and writes a new
/// one; without one, or with a data folder that cannot be written, start-up is only slower.
/// </summary>
public static class StartupProfile
{
    private const string Prefix = "startup-";
    private const string Extension = ".jitprofile";

    /// <summary>True when a profile of this build was there to play back.</summary>
    public static bool Played { get; private set; }

    /// <summary>Starts playing back and recording; call as early as possible.</summary>
    public static void Begin(string dataDirectory)
    {
        try
        {
            var folder = Path.Combine(dataDirectory, "cache");
            Directory.CreateDirectory(folder);
            var name = Prefix + BuildKey() + Extension;
            foreach (var old in Directory.EnumerateFiles(folder, Prefix + "*" + Extension))
                if (Path.GetFileName(old) != name) File.Delete(old);
            Played = File.Exists(Path.Combine(folder, name));
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Played = false;
        }
    }

    /// <summary>Stops recording and writes the profile: the start-up is over.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);

    /// <summary>The game's own assemblies' build identities, shortened: changes with any rebuild of them.</summary>
    private static string BuildKey() => string.Join("-",
        new[] { typeof(StartupProfile), typeof(Quellora.Game.GameLauncher), typeof(Quellora.Runtime.Core.Engine) }
            .Select(type => type.Module.ModuleVersionId.ToString("N")[..8]));
}
