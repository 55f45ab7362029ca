using System.Collections.Concurrent;

namespace Quellora.Play;

/// <summary>
/// A fresh folder under the system temp folder, deleted on dispose. It is made under a name no one
/// can guess or make first, readable by its owner only (0700 on Unix), so a shared temp folder lends
/// no other user a way in. A program that may end without disposing it (an unhandled exception, a
/// signal) calls <see cref="RemoveAll"/> on its way out.
/// </summary>
public sealed class TempDirectory : IDisposable
{
    private static readonly ConcurrentDictionary<TempDirectory, byte> Live = new();

    public TempDirectory(string prefix = "quellora-test")
    {
        Path = Directory.CreateTempSubdirectory(prefix + "-").FullName;
        Live[this] = 0;
    }

    public string Path { get; }

    public void Dispose()
    {
        Live.TryRemove(this, out _);
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>Deletes every folder made here and not yet disposed.</summary>
    public static void RemoveAll()
    {
        foreach (var folder in Live.Keys) folder.Dispose();
    }
}
