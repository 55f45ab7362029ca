using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Props;

/// <summary>
/// The prop popup: one page per prop (its icon on a glowing disc, its name, what it does) with its
/// use button, or its get-by-video button when the stock is empty; a round close button on the corner.
/// </summary>
public sealed class PropPopup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.PROP;
    public override string? BackButton => "PropClose";
    // Only the shown page's button is up: use from stock, or get one for a video when the stock is empty.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "UseProp_1", "UseProp_2", "UseProp_3", "UseProp_4", "GetProp_1", "GetProp_2", "GetProp_3", "GetProp_4" };

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("PropClose", canvas.Prop_Close);
        foreach (var prop in PropTable.All)
        {
            canvas.Register_Button("UseProp_" + prop.Number, () => canvas.Prop_Use(prop.Number));
            canvas.Register_Button("GetProp_" + prop.Number, () => canvas.Prop_Get(prop.Number));
        }
    }

    protected override GameObject MakePopup(SceneBuild build)
    {
        return Build(build.Ui, build.PopupLayer);
    }

    private static readonly TextId[] Titles = PropTable.All.Select(p => p.Name).ToArray();


    /// <summary>Size of the popup's panel.</summary>
    public static readonly Vector2 PanelSize = new(900f, 1040f);

    /// <summary>Warm glow behind a prop's icon, and its lighter core.</summary>
    private static readonly Color Glow = new(1f, 0.80f, 0.38f, 0.35f);
    private static readonly Color GlowCore = new(1f, 0.95f, 0.78f, 0.9f);

    /// <summary>Ink of the description, softer than the titles.</summary>
    private static readonly Color SoftInk = new(0.50f, 0.36f, 0.22f);

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = ui.Popup(root, "PropPopup", GameTexts.Get(TextId.PropTitle), PanelSize);
        for (int k = 0; k < 4; k++) BuildPage(ui, panel, k);

        // The close button sits over the panel's upper-right corner, as a round red cross.
        var close = ui.PropButton(panel, "PropClose", "", new Vector2(130f, 130f), new Vector2(PanelSize.X / 2 - 30f, PanelSize.Y / 2 - 30f));
        var face = close.GetComponent<Image>()!;
        face.Sprite = SpriteKeys.Close;
        face.Type = ImageType.Simple;
        face.PreserveAspect = true;
        return popup;
    }

    private static void BuildPage(UiBuilder ui, GameObject panel, int k)
    {
        int n = k + 1;
        var page = ui.Group(panel, "PropContent" + n, new Vector2(PanelSize.X - 60f, PanelSize.Y - 240f), new Vector2(0f, -60f), active: false);

        var glow = ui.Plate(page, "img_Glow", new Vector2(340f, 340f), new Vector2(0f, 210f), Glow);
        glow.Sprite = GameTheme.BadgeSprite;
        var core = ui.Plate(page, "img_GlowCore", new Vector2(270f, 270f), new Vector2(0f, 210f), GlowCore);
        core.Sprite = GameTheme.BadgeSprite;
        var icon = ui.Plate(page, "img_PropIcon", new Vector2(230f, 230f), new Vector2(0f, 210f), Color.White);
        icon.Sprite = GameView.PropIcons[k];
        icon.PreserveAspect = true;

        ui.Label(page, "text_PropTitle", GameTexts.Get(Titles[k]), GameTheme.HeadingSize, new Vector2(760f, 110f), new Vector2(0f, 0f), null, GameTheme.Ink);
        // Room for three lines: the longest English description takes them.
        var body = ui.Label(page, "text_PropBody", GameTexts.Get(PropTable.All[k].Description), 40f, new Vector2(720f, 150f), new Vector2(0f, -135f), null, SoftInk);
        body.Wrap = true;
        body.LineSpacing = 1.3f;

        var prop = ui.Canvas.props[k];
        prop.obj_Content = page;
        var buttonSize = new Vector2(460f, 150f);
        var buttonAt = new Vector2(0f, -295f);
        prop.obj_Use = ui.PropButton(page, "UseProp_" + n, GameTexts.Get(TextId.Use), buttonSize, buttonAt);
        prop.obj_Get = ui.PropButton(page, "GetProp_" + n, GameTexts.Get(TextId.FreeGet, FreeRewardAllowance.DailyFree), buttonSize, buttonAt);
        FreeRewardButton.Dress(prop.obj_Get, TextId.FreeGet);
    }
}
