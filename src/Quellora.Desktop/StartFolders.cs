using Quellora.Runtime.Storage;

namespace Quellora.Desktop;

/// <summary>
/// The folders a command line names, checked before anything runs: a made-up player's run (a smoke
/// run, a bench, the automatic player) never starts in a folder holding a player's save unless told
/// it may, and the folders the screenshots and the sounds go into must take a file.
/// </summary>
public static class StartFolders
{
    /// <summary>One line saying why the run cannot start with these folders; null when it can.</summary>
    public static string? Problem(DesktopOptions options)
    {
        if (options.PlaysMadeUpPlayer && !options.AllowExistingSave && options.DataDirectory is { } data
            && File.Exists(Path.Combine(data, DataPaths.StoreFileName)))
            return $"--data-dir {data} holds a save ({DataPaths.StoreFileName}), which this run would change: give an empty folder, or leave --data-dir out for a temporary one, or add --allow-existing-save.";
        if (options.SmokeFrames != null && Unwritable(options.ScreenshotDirectory) is { } shots)
            return $"--screenshot {options.ScreenshotDirectory} cannot take the screenshots: {shots}";
        if (options.ExportSoundsDirectory is { } sounds && Unwritable(sounds) is { } why)
            return $"--export-sounds {sounds} cannot take the sounds: {why}";
        return null;
    }

    /// <summary>
    /// Why no file could be written in the folder, or null: the folder, or the nearest of its parents
    /// that is there (the rest are made when the run starts), must be a folder that takes a file.
    /// </summary>
    private static string? Unwritable(string folder)
    {
        try
        {
            var existing = Path.GetFullPath(folder);
            while (!Directory.Exists(existing))
            {
                if (File.Exists(existing)) return $"{existing} is a file, not a folder.";
                existing = Path.GetDirectoryName(existing) ?? throw new DirectoryNotFoundException($"{folder} lies on no drive.");
            }
            using var probe = new FileStream(Path.Combine(existing, $".quellora-write-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write,
                FileShare.None, 1, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
    }
}
