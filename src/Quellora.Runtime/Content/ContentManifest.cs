using System.Globalization;
using System.Security.Cryptography;

namespace Quellora.Runtime.Content;

/// <summary>
/// The list of shipped content files the build wrote beside them, one line each: SHA-256 in hex, size
/// in bytes, path under the content folder. Checked before start-up touches any of them, so a file cut
/// short or damaged in packaging (a font, which the native font code would crash on) stops start-up
/// with a message naming it instead.
/// </summary>
public static class ContentManifest
{
    public const string FileName = "manifest.sha256";

    /// <summary>Checks every listed file under <paramref name="root"/>; the first that differs throws a <see cref="ContentException"/> naming it.</summary>
    public static void Verify(string root)
    {
        var manifest = Path.Combine(root, FileName);
        string[] lines;
        try { lines = File.ReadAllLines(manifest); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(manifest, $"cannot be read ({ex.Message}); the content folder is incomplete", ex);
        }
        foreach (var line in lines)
        {
            if (line.Length == 0) continue;
            var (hash, size, name) = Parse(manifest, line);
            Check(Path.Combine(root, name), hash, size);
        }
    }

    private static (string Hash, long Size, string Name) Parse(string manifest, string line)
    {
        var parts = line.Split(' ', 3);
        if (parts.Length == 3 && parts[0].Length == 64
            && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out long size)
            && parts[2].Length > 0 && !parts[2].Contains("..", StringComparison.Ordinal) && !Path.IsPathRooted(parts[2]))
            return (parts[0], size, parts[2]);
        throw new ContentException(manifest, $"has a line that is not \"SHA-256 size path\": \"{line}\"");
    }

    private static void Check(string path, string hash, long size)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, FileOptions.SequentialScan);
            if (file.Length != size)
                throw new ContentException(path, $"is {file.Length} bytes where the build shipped {size}: cut short or damaged; reinstall the game");
            var actual = Convert.ToHexStringLower(SHA256.HashData(file));
            if (!actual.Equals(hash, StringComparison.OrdinalIgnoreCase))
                throw new ContentException(path, "differs from the file the build shipped (SHA-256): damaged; reinstall the game");
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "is missing; reinstall the game", ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, $"cannot be read ({ex.Message}); reinstall the game", ex);
        }
    }
}
