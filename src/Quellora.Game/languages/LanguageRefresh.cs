using System.Runtime.CompilerServices;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Languages;

/// <summary>
/// Rewrites the scene's texts when the language changes, in the same frame: every text showing an
/// entry of the interface text table (found by its words, numbers included) takes the entry in the
/// new language, and the texts the canvas manager writes itself are written again.
/// </summary>
public sealed class LanguageRefresh : Component
{
    private sealed class Shown
    {
        public TextId Id;
        public string[] Numbers = Array.Empty<string>();
        public string Written = "";
    }

    // The entry each text was last given, so texts that two entries share go back to the one they were.
    private readonly ConditionalWeakTable<Text, Shown> _shown = new();

    // Texts whose words another entry shares in one language, tied to their own entry by the builder:
    // found by their words alone they would take the first entry, the wrong one in the other language.
    private static readonly ConditionalWeakTable<Text, Shown> Pinned = new();

    /// <summary>Ties <paramref name="text"/> to entry <paramref name="id"/> (one without numbers) for every language switch.</summary>
    public static void Pin(Text text, TextId id) => Pinned.AddOrUpdate(text, new Shown { Id = id });

    // Texts a feature declares itself, outside the table: rewritten in the new language while they still show it.
    private static readonly ConditionalWeakTable<Text, UiText> Own = new();

    /// <summary>Ties <paramref name="text"/> to a feature's own <paramref name="words"/> for every language switch.</summary>
    public static void Pin(Text text, UiText words) => Own.AddOrUpdate(text, words);
    private bool _english;

    protected override void Awake()
    {
        _english = GameTexts.English;
        LocalizationManager.LanguageChanged += OnLanguageChanged;
    }

    // A few builders write their table texts in Chinese as literals; a game started in English rewrites
    // them once the scene stands.
    protected override void Start()
    {
        if (_english) RewriteAll(was: false, english: true);
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged()
    {
        bool english = GameTexts.English;
        if (english == _english) return;
        bool was = _english;
        _english = english;
        RewriteAll(was, english);
        RewriteCanvasTexts();
    }

    private void RewriteAll(bool was, bool english)
    {
        foreach (var text in GameObject.Scene.FindAll<Text>(includeInactive: true)) Rewrite(text, was, english);
    }

    private void Rewrite(Text text, bool was, bool english)
    {
        if (Own.TryGetValue(text, out var words) && text.Value == words.In(was))
        {
            text.Value = words.In(english);
            return;
        }
        if (_shown.TryGetValue(text, out var shown) && shown.Written == text.Value)
        {
            // still the entry it was given last
        }
        else if (Pinned.TryGetValue(text, out var pinned) && TableTextLookup.Write(pinned.Id, pinned.Numbers, was) == text.Value)
        {
            shown = new Shown { Id = pinned.Id };
            _shown.AddOrUpdate(text, shown);
        }
        else if (TableTextLookup.Find(text.Value, was) is { } found)
        {
            shown = new Shown { Id = found.Id, Numbers = found.Numbers };
            _shown.AddOrUpdate(text, shown);
        }
        else return;
        shown.Written = TableTextLookup.Write(shown.Id, shown.Numbers, english);
        text.Value = shown.Written;
    }

    private static void RewriteCanvasTexts()
    {
        if (CanvasMgr.Instance is not { } canvas) return;
        if (canvas.menu_Info.text_MenuLevel is { } menuLevel) menuLevel.Value = GameTexts.Get(TextId.MenuLevel, DataMgr.Level);
        if (canvas.views[(int)GAME_VIEW.GAME] is not { ActiveSelf: true }) return;
        if (canvas.game_Info.text_Level is { } level) level.Value = CanvasMgr.RoundName();
        if (TileMgr.Instance != null && canvas.game_Info.text_Total is { Value: not "---" }) canvas.Update_TileInfo(true);
        canvas.Update_Stars();
        if (GameMgr.Instance != null) canvas.Update_Timer();
    }
}
