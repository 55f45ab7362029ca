using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Languages;

/// <summary>Shows the Chinese or the English sprite of its image as the language is; any other language leaves the sprite.</summary>
public sealed class LocalizationImage : Component
{
    /// <summary>The language last applied to the image (not a table key). Empty when created.</summary>
    public string key = "";

    /// <summary>Sprite shown in Chinese.</summary>
    public string? zh;

    /// <summary>Sprite shown in English.</summary>
    public string? en;

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        var language = LocalizationManager.GetInstance.language;
        if (key == language) return;
        key = language;
        if (GetComponent<Image>() is not { } image) return;
        if (language == LocalizationManager.chinese) image.Sprite = zh;
        else if (language == LocalizationManager.english) image.Sprite = en;
    }
}
