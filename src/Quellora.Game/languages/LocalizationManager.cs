using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Runtime.Core;

namespace Quellora.Game.Languages;

/// <summary>
/// The interface's language: the table of scene texts in Chinese and English read from "My/lang",
/// and the player's choice stored under "lang". The first start takes English on the overseas
/// channel, Chinese elsewhere; so does a start whose stored entry holds no text, which is kept aside. The interface text table follows the language chosen here.
/// </summary>
public sealed class LocalizationManager
{
    public const string chinese = "zh";
    public const string english = "en";
    public const string Resource = "My/lang";
    public const string StoreKey = SaveKeys.Lang;
    public const string OverseasChannel = "overseas";

    /// <summary>Raised after every <see cref="setLang"/> of the running game, the first one included.</summary>
    public static event Action? LanguageChanged
    {
        add => GameContext.Current.LanguageChanged += value;
        remove => GameContext.Current.LanguageChanged -= value;
    }

    private readonly Engine _engine;

    /// <summary>The current language. "zh" when constructed.</summary>
    public string language = chinese;

    /// <summary>Key → Chinese text.</summary>
    public readonly Dictionary<string, string> dic1;

    /// <summary>Key → English text.</summary>
    public readonly Dictionary<string, string> dic2;

    private LocalizationManager(Engine engine)
    {
        _engine = engine;
        var text = engine.Content.TryLoadText(Resource);
        if (text == null) engine.Log.Warning($"The language table \"{Resource}\" is missing: the scene texts it holds stay empty.");
        var table = LangTable.Parse(text ?? "");
        foreach (var (line, problem) in table.Broken)
            engine.Log.Warning($"The language table \"{Resource}\", line {line}, {problem}: the line is left out.");
        dic1 = table.Chinese;
        dic2 = table.English;
    }

    /// <summary>The one manager, made on first use with the stored language (chosen by the channel on a first start).</summary>
    public static LocalizationManager GetInstance
    {
        get
        {
            var context = GameContext.Current;
            if (context.Localization is { } made) return made;
            var engine = context.Engine;
            var manager = new LocalizationManager(engine);
            context.Localization = manager;
            var stored = context.Data.Lang;
            // An entry that is no text would read as "" and be written back over itself: keep it aside instead.
            if (stored.NotText() is { } problem) stored.SetAside(problem);
            if (!stored.IsStored)
            {
                var channel = context.Constant?.getChannel();
                stored.Value = channel == OverseasChannel ? english : chinese;
            }
            manager.setLang(stored.Value);
            return manager;
        }
    }

    /// <summary>The manager when one was made in this run, without making one.</summary>
    public static LocalizationManager? Current => GameContext.Current.Localization;

    public void setLang(string lan)
    {
        language = lan;
        var context = GameContext.Of(_engine);
        context.Data.Lang.Value = lan;
        context.English = lan != chinese;
        context.AnnounceLanguage();
    }

    /// <summary>The entry of <paramref name="key"/> in the current language's table, or null when it has none.</summary>
    public string? GetValue(string key)
    {
        var table = language == chinese ? dic1 : dic2;
        return table.TryGetValue(key, out var value) ? value : null;
    }

    /// <summary>The language the switch turns to: English from Chinese, Chinese from anything else.</summary>
    public static string Flipped(string stored) => stored == chinese ? english : chinese;
}
