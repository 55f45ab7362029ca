using System.Globalization;

namespace Quellora.Game.Languages;

/// <summary>The interface's texts in the language in use: Chinese unless English is chosen.</summary>
public static class GameTexts
{
    private static readonly Dictionary<TextId, (string Chinese, string English)> Table =
        GameTextTable.Entries.ToDictionary(e => e.Id, e => (e.Chinese, e.English));

    /// <summary>Whether the English texts are shown in the running game. Default, and with no game running: false (Chinese).</summary>
    public static bool English { get => GameContext.Running?.English ?? false; set => GameContext.Current.English = value; }

    /// <summary>The text <paramref name="id"/> in the language in use.</summary>
    public static string Get(TextId id)
    {
        var entry = Table[id];
        return English ? entry.English : entry.Chinese;
    }

    /// <summary>The text <paramref name="id"/> with <paramref name="number"/> in its place.</summary>
    public static string Get(TextId id, int number) =>
        Get(id).Replace("{0}", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
