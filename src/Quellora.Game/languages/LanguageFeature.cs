namespace Quellora.Game.Languages;

/// <summary>
/// The interface's language, settled before any text is built: the stored choice (or the channel's on
/// a first start) and the object that rewrites the scene's texts when it changes.
/// </summary>
public sealed class LanguageFeature : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Engine.Scene.CreateObject("LocalizationManager").AddComponent<LanguageRefresh>();
        _ = LocalizationManager.GetInstance;
    }
}
