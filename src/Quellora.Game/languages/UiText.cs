namespace Quellora.Game.Languages;

/// <summary>
/// A text of the interface in both languages, declared beside the one view or popup that shows it; the
/// texts several features share are entries of the text table.
/// </summary>
public sealed record UiText(string Chinese, string English)
{
    /// <summary>The text in the language in use.</summary>
    public string Shown => GameTexts.English ? English : Chinese;

    public string In(bool english) => english ? English : Chinese;
}
