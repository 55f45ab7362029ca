using System.Globalization;

namespace Quellora.Game.Ui;

/// <summary>The interface's texts in the language in use: Chinese unless English is chosen.</summary>
public static class GameTexts
{
    private static readonly Dictionary<TextId, (string Chinese, string English)> Table =
        GameTextTable.Entries.ToDictionary(e => e.Id, e => (e.Chinese, e.English));

    /// <summary>Whether the English texts are shown. Default: false (Chinese).</summary>
    public static bool English { get; set; }

    /// <summary>The text <paramref name="id"/> in the language in use.</summary>
    public static string Get(TextId id)
    {
        var entry = Table[id];
        return English ? entry.English : entry.Chinese;
    }

    /// <summary>The text <paramref name="id"/> with <paramref name="number"/> in its place.</summary>
    public static string Get(TextId id, int number) =>
        Get(id).Replace("{0}", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Back to Chinese, as a new run of the game starts.</summary>
    public static void ResetStatics() => English = false;
}
