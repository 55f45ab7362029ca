using System.Text.RegularExpressions;

namespace Quellora.Game.Languages;

/// <summary>
/// Finds which entry of the interface text table a shown text is, in either language, numbers
/// included ("第 12 关" is the level entry with 12 in its slot), and writes that entry again in the
/// other language. Where two entries share a text, the first in the table is taken; a form made of
/// numbers and signs alone is never looked for.
/// </summary>
public static class TableTextLookup
{
    private static readonly Regex Slot = new(@"\{(\d)\}", RegexOptions.CultureInvariant);

    private sealed record Lookup(Dictionary<string, TextId> Plain, List<(Regex Pattern, TextId Id, int[] Slots)> Numbered);

    private static readonly Dictionary<TextId, (string Chinese, string English)> Entries =
        GameTextTable.Entries.ToDictionary(e => e.Id, e => (e.Chinese, e.English));

    private static readonly Lookup ChineseLookup = Build(english: false);
    private static readonly Lookup EnglishLookup = Build(english: true);

    /// <summary>The entry <paramref name="shown"/> is in the given language, with the numbers in its slots; null when it is none.</summary>
    public static (TextId Id, string[] Numbers)? Find(string shown, bool english)
    {
        if (shown.Length == 0) return null;
        var lookup = english ? EnglishLookup : ChineseLookup;
        if (lookup.Plain.TryGetValue(shown, out var id)) return (id, Array.Empty<string>());
        foreach (var (pattern, numberedId, slots) in lookup.Numbered)
        {
            var match = pattern.Match(shown);
            if (!match.Success) continue;
            var numbers = new string[slots.Max() + 1];
            for (int g = 0; g < slots.Length; g++) numbers[slots[g]] = match.Groups[g + 1].Value;
            return (numberedId, numbers);
        }
        return null;
    }

    /// <summary>The entry <paramref name="id"/> in the given language with <paramref name="numbers"/> in its slots.</summary>
    public static string Write(TextId id, string[] numbers, bool english)
    {
        var template = english ? Entries[id].English : Entries[id].Chinese;
        return Slot.Replace(template, m =>
        {
            int slot = m.Groups[1].Value[0] - '0';
            return slot < numbers.Length ? numbers[slot] : m.Value;
        });
    }

    private static Lookup Build(bool english)
    {
        var plain = new Dictionary<string, TextId>(StringComparer.Ordinal);
        var numbered = new List<(Regex, TextId, int[])>();
        foreach (var (id, chinese, englishText) in GameTextTable.Entries)
        {
            var template = english ? englishText : chinese;
            var slots = Slot.Matches(template).Select(m => m.Groups[1].Value[0] - '0').ToArray();
            if (slots.Length == 0)
            {
                plain.TryAdd(template, id);
                continue;
            }
            // A form of numbers and signs alone ("{0}/{1}") would take any count or score for itself.
            if (!Slot.Split(template).Where((_, i) => i % 2 == 0).Any(part => part.Any(char.IsLetter))) continue;
            var pattern = "^" + string.Concat(Slot.Split(template).Select((part, i) => i % 2 == 0 ? Regex.Escape(part) : @"(-?\d+)")) + "$";
            numbered.Add((new Regex(pattern, RegexOptions.CultureInvariant | RegexOptions.Singleline), id, slots));
        }
        return new Lookup(plain, numbered);
    }
}
