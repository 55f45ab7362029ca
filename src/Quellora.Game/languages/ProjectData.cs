using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Languages;

/// <summary>Writes the game's title or the rights-holder line into the text of its object.</summary>
public sealed class ProjectData : Component
{
    public enum DataType
    {
        Title = 0,
        Background = 1,
        Agency = 2,
        Unknow = 3,
    }

    public static string gameTitle = "Quellora";
    public static string agency = "Brindlecove";

    /// <summary>Which line the object shows. <see cref="DataType.Unknow"/> when created; the scene sets it.</summary>
    public DataType dataType = DataType.Unknow;

    private string? _applied;

    protected override void Start() => Apply();

    // The rights-holder line has an English form too, so it follows a language switch.
    protected override void Update()
    {
        if (_applied != LocalizationManager.GetInstance.language) Apply();
    }

    /// <summary>The text a <paramref name="type"/> writes, or null for the types that leave the text.</summary>
    public static string? TextOf(DataType type, bool english) => type switch
    {
        DataType.Title => gameTitle,
        DataType.Agency => (english ? "Rights holder: " : "著作权人：") + agency,
        _ => null,
    };

    private void Apply()
    {
        var manager = LocalizationManager.GetInstance;
        _applied = manager.language;
        if (TextOf(dataType, manager.language != LocalizationManager.chinese) is { } value && GetComponent<Text>() is { } text)
            text.Value = value;
    }
}
