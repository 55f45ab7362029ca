using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Settings;
using Quellora.Game.Shell;
using Quellora.Runtime.UI;

namespace Quellora.Game.Languages;

/// <summary>
/// The language switch at the left of the settings popup's foot (home is at its right),
/// and the title data of the loading and menu views: the title texts and the rights-holder line.
/// </summary>
public sealed class LanguageSwitch : IGameFeature
{
    public const string ButtonName = "LanguageSwitch";
    public const string LabelKey = "LanguageSwitch";

    public void Build(SceneBuild build)
    {
        var canvas = build.Canvas;
        if (canvas.popups[(int)GAME_POPUP.SETTING]?.FindChild("Panel") is { } panel)
        {
            var at = new Vector2(-SettingPopup.FootButtonX, SettingPopup.FootY);
            var button = build.Ui.Button(panel, ButtonName, "", SettingPopup.FootButton, at, fontSize: PopupKit.ButtonTextSize, onClick: Flip);
            button.FindChild("Label")!.GetComponent<Text>()!.Outlined(GameTheme.GreenOutline, 4f);
            button.FindChild("Label")!.AddComponent<LocalizationText>().key = LabelKey;
        }

        if (canvas.views[(int)GAME_VIEW.LOADING] is { } loading)
        {
            Title(loading.FindChild("text_Title")?.GetComponent<Text>());
            var line = build.Ui.Label(loading, "text_Agency", "", GameTheme.CaptionSize, new Vector2(900f, 60f), new Vector2(0f, 80f), UiBuilder.Bottom);
            line.AddComponent<ProjectData>().dataType = ProjectData.DataType.Agency;
        }
        if (canvas.views[(int)GAME_VIEW.MENU]?.FindDeep("text_Title")?.GetComponent<Text>() is { } menuTitle) Title(menuTitle);
    }

    /// <summary>Chinese to English, anything else to Chinese; stored, and every text follows.</summary>
    public static void Flip()
    {
        var stored = DataMgr.Values.Lang.Value;
        LocalizationManager.GetInstance.setLang(LocalizationManager.Flipped(stored));
    }

    private static void Title(Text? text)
    {
        if (text != null) text.AddComponent<ProjectData>().dataType = ProjectData.DataType.Title;
    }
}
