namespace Quellora.Runtime.Storage;

/// <summary>
/// The claim of one running game on its data folder: a lock file held open with an operating-system
/// lock for as long as the game runs. The system drops the lock when the process ends, however it ends,
/// so a game killed outright never leaves its folder claimed. The file itself is left in place: removing
/// it would let a third copy lock a new file while a second still holds the old one.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    private readonly FileStream _file;

    private SaveFolderLock(FileStream file) => _file = file;

    /// <summary>The lock file in <paramref name="folder"/>.</summary>
    public static string PathIn(string folder) => System.IO.Path.Combine(folder, DataPaths.LockFileName);

    /// <summary>
    /// Claims <paramref name="folder"/>. Returns null when another game holds it; throws the file
    /// system's error when the lock file cannot be made at all (a read-only folder, say).
    /// </summary>
    public static SaveFolderLock? TryTake(string folder)
    {
        try
        {
            // Sharing nothing is an exclusive lock taken without waiting: flock on Unix, a share lock on Windows.
            return new SaveFolderLock(new FileStream(PathIn(folder), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            return null;
        }
    }

    // How a lock held elsewhere shows: on Unix .NET reports flock's EWOULDBLOCK (EAGAIN) as the
    // error's HResult, on Windows the sharing or lock violation.
    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is 32 or 33
        : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    public void Dispose() => _file.Dispose();
}
