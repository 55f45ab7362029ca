namespace Quellora.Runtime.Content;

/// <summary>
/// Loads text resources by name from the content folder beside the program: the name "My/lang" reads
/// "content/My/lang.txt" or "content/My/lang.json" (or the exact file name when it has an extension).
/// </summary>
public sealed class ContentLoader(string root)
{
    private static readonly string[] Extensions = { "", ".json", ".txt" };

    public string Root { get; } = root;

    public static ContentLoader Default() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The text of the resource, or null when it does not exist.</summary>
    public string? TryLoadText(string name)
    {
        var path = Resolve(name);
        return path == null ? null : File.ReadAllText(path);
    }

    /// <summary>The text of the resource; a missing one throws a <see cref="ContentException"/> naming the file.</summary>
    public string LoadText(string name) =>
        TryLoadText(name) ?? throw new ContentException(Path.Combine(Root, name), "not found");

    public string? Resolve(string name)
    {
        if (name.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(name)) return null;
        foreach (var ext in Extensions)
        {
            var path = Path.Combine(Root, name + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>Full path of a binary resource such as a font, or null.</summary>
    public string? FilePath(string relative) => Resolve(relative);
}
