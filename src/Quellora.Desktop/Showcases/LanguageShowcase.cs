using Quellora.Game.Languages;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>Another showcase with the interface language stored before the game starts, as <c>--lang</c> does.</summary>
public sealed class LanguageShowcase(string name, string language, IShowcase inner) : IShowcase
{
    public string Name { get; } = name;

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetString(LocalizationManager.StoreKey, language);
        inner.Build(engine, options);
    }
}
