using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Cheats;

/// <summary>
/// The developer's cheat panel and its toggle button, on a canvas over the game's: part of the scene
/// only when the game was started with the developer's switch. The panel is a slate card of coloured keys,
/// one colour per scope, with a legend and a line that tells the state.
/// </summary>
public sealed class CheatPanel : IGameFeature
{
    /// <summary>Sort order of the panel's canvas: above the game's (0).</summary>
    public const int CanvasOrder = 100;

    // Room for eleven rows of keys under the title, status and legend.
    private const float FrameHeight = 1730f;
    private const float TitleSize = 64f;
    private const float LegendSize = 36f;
    private const float KeySize = 44f;
    private const float NumberSize = GameTheme.MinimumTextSize;

    private static readonly (CHEAT_SCOPE scope, TextId label)[] Legend =
    {
        (CHEAT_SCOPE.ROUND, TextId.CheatScopeRound),
        (CHEAT_SCOPE.NOT_ROUND, TextId.CheatScopeNotRound),
        (CHEAT_SCOPE.ANY, TextId.CheatScopeAny),
        (CHEAT_SCOPE.MENU, TextId.CheatScopeMenu),
    };

    public void Build(SceneBuild build)
    {
        if (!DebugLaunch.CheatsOn(build.Engine)) return;
        var holder = build.Engine.Scene.CreateObject("CheatMgr");
        holder.SetActive(false); // it wakes, and hides the panel, once the panel is made
        var cheat = holder.AddComponent<CheatMgr>();
        // A canvas of its own, drawn and touched above the game's whatever is built after this feature.
        var canvas = Ui.CreateCanvas(build.Engine, "CheatCanvas", CanvasOrder).GameObject;
        Build(build.Ui, canvas, cheat);
        holder.SetActive(true);
    }

    public static void Build(UiBuilder ui, GameObject root, CheatMgr cheat)
    {
        cheat.colors_Scope[CHEAT_SCOPE.ROUND] = GameTheme.CheatRound;
        cheat.colors_Scope[CHEAT_SCOPE.NOT_ROUND] = GameTheme.CheatNotRound;
        cheat.colors_Scope[CHEAT_SCOPE.ANY] = GameTheme.CheatAny;
        cheat.colors_Scope[CHEAT_SCOPE.MENU] = GameTheme.CheatMenu;

        // The darkening takes every touch meant for the game below while the panel is open.
        var panel = Ui.Stretch(root, "CheatPanel").GameObject;
        panel.AddComponent<Image>().Color = GameTheme.CheatDim;
        var frame = ui.Sprite(panel, "CheatFrame", GameTheme.CheatPanelSprite, new Vector2(1010f, FrameHeight), new Vector2(0f, 64f)).GameObject;
        float top = FrameHeight / 2;

        var title = ui.Label(frame, "text_CheatTitle", GameTexts.Get(TextId.CheatTitle), TitleSize, new Vector2(700f, 90f), new Vector2(0f, top - 72f), null, GameTheme.Gold);
        title.Bold = true;
        cheat.texts_Fixed.Add((title, TextId.CheatTitle));
        cheat.text_Status = ui.Label(frame, "text_CheatStatus", "", GameTheme.SmallSize, new Vector2(940f, 60f), new Vector2(0f, top - 146f), null, GameTheme.CheatStatusInk);

        var legend = ui.Group(frame, "CheatLegend", new Vector2(960f, 60f), new Vector2(0f, top - 212f));
        for (int i = 0; i < Legend.Length; i++)
        {
            float x = -360f + i * 240f;
            ui.Sprite(legend, "Chip", GameTheme.CheatKeySprite, new Vector2(52f, 44f), new Vector2(x - 72f, 0f), cheat.colors_Scope[Legend[i].scope]);
            var label = ui.Label(legend, "text_Scope", GameTexts.Get(Legend[i].label), LegendSize, new Vector2(180f, 56f), new Vector2(x + 52f, 0f), null, GameTheme.CheatInk);
            label.Alignment = TextAlignment.MiddleLeft;
            cheat.texts_Fixed.Add((label, Legend[i].label));
        }
        ui.Plate(frame, "CheatRule", new Vector2(940f, 3f), new Vector2(0f, top - 254f), new Color(1f, 1f, 1f, 0.18f));

        cheat.cheats = panel;
        cheat.content = frame;
        cheat.button = KeyTemplate(ui);
        cheat.grid_Columns = 2;
        cheat.grid_Pitch = new Vector2(480f, 130f);
        cheat.grid_Origin = new Vector2(-240f, top - 254f - 18f - GameTheme.CheatKey.Y / 2);

        // Made after the panel, so it stays on top of it and closes it again.
        var toggle = Ui.Image(root, CheatMgr.ToggleButton, GameTheme.CheatToggleSprite, new Vector2(132f, 132f), new Vector2(-84f, 76f), new Vector2(1f, 0f));
        toggle.PreserveAspect = true;
        ui.Canvas.Register_Button(CheatMgr.ToggleButton, cheat.Cheat_Click);
        toggle.GameObject.AddComponent<Button>().AddListener(() => ui.Canvas.Button_Click(CheatMgr.ToggleButton));
    }

    /// <summary>One key: a coloured cap, its number on a dark disc at the left, its label in white.</summary>
    private static GameObject KeyTemplate(UiBuilder ui)
    {
        var key = ui.Engine.Scene.CreateTemplate("CheatKey");
        var rect = key.AddComponent<RectTransform>();
        rect.SetAnchors(new Vector2(0.5f));
        rect.SizeDelta = GameTheme.CheatKey;
        var face = key.AddComponent<Image>();
        face.Sprite = GameTheme.CheatKeySprite;
        face.Type = ImageType.Sliced;
        key.AddComponent<Button>();

        float left = -GameTheme.CheatKey.X / 2;
        var disc = Ui.Image(key, "Number", GameTheme.BadgeSprite, new Vector2(62f, 62f), new Vector2(left + 50f, 2f), null, GameTheme.CheatOutline with { A = 0.6f });
        disc.RaycastTarget = false;
        var number = ui.Label(disc.GameObject, "text_Number", "", NumberSize, new Vector2(58f, 50f), Vector2.Zero, null, GameTheme.CheatInk);
        number.Bold = true;

        // Not bold: the Chinese font has no bold face, and digits in bold beside it look out of place.
        // A long entry takes a second line at the size of the others.
        var label = ui.Label(key, "text_Label", "", KeySize, new Vector2(GameTheme.CheatKey.X - 110f, 96f), new Vector2(40f, 2f), null, Color.White);
        label.Wrap = true;
        label.LineSpacing = UiBuilder.ButtonLineSpacing;
        label.OutlineWidth = 3f;
        label.OutlineColor = GameTheme.CheatOutline;
        return key;
    }
}
