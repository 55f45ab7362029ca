namespace Quellora.Game.Languages;

/// <summary>
/// The language table read from its text: one line per entry, key=Chinese=English, lines split at
/// line feeds only. A line that breaks the format (fewer than three fields, a key already read) is
/// left out and reported by its number, so a damaged table costs its broken lines, not the game.
/// </summary>
public sealed class LangTable
{
    /// <summary>Key → Chinese text.</summary>
    public Dictionary<string, string> Chinese { get; } = new(StringComparer.Ordinal);

    /// <summary>Key → English text.</summary>
    public Dictionary<string, string> English { get; } = new(StringComparer.Ordinal);

    /// <summary>The lines left out, by their number (1 for the first line), with the reason.</summary>
    public List<(int Line, string Problem)> Broken { get; } = new();

    public static LangTable Parse(string text)
    {
        var table = new LangTable();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int number = i + 1;
            var fields = lines[i].Split('=');
            if (fields.Length < 3)
            {
                // A single line feed closing the file is the usual way editors save it: not a broken line.
                if (lines[i].Length == 0 && i == lines.Length - 1) continue;
                table.Broken.Add((number, $"has {fields.Length} field(s) where key=Chinese=English needs three"));
                continue;
            }
            var key = fields[0];
            if (table.Chinese.ContainsKey(key))
            {
                table.Broken.Add((number, $"repeats the key \"{key}\""));
                continue;
            }
            table.Chinese.Add(key, fields[1]);
            table.English.Add(key, fields[2]);
        }
        return table;
    }
}
