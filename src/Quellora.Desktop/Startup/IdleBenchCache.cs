namespace Quellora.Desktop.Startup;

/// <summary>
/// Where --bench-idle keeps its start-up profile between runs when it plays in a temporary folder,
/// so the second run on a build starts as a player's second start-up does.
/// </summary>
public static class IdleBenchCache
{
    public static string Folder() => UserCacheFolder.Of("bench-idle");
}
