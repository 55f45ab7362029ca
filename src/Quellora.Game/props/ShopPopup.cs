using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Rewards;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Props;

/// <summary>The shop: a row per prop with its picture, its stock, what it does, and three more for a rewarded video.</summary>
public sealed class ShopPopup : PopupFeature
{
    public static readonly Vector2 PanelSize = new(920f, 1120f);
    private static readonly Vector2 RowSize = new(800f, 190f);

    public override GAME_POPUP Id => GAME_POPUP.SHOP;
    public override int HostReport => HostScreen.Shop;
    public override string? BackButton => "ShopClose";
    // Four offers and none above the others: the keys close the shop.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "ShopClose" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        return Build(build.Ui, build.PopupLayer);
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Shop", () =>
        {
            canvas.Update_PropInfo();
            canvas.Show_GamePopup(GAME_POPUP.SHOP, true);
        });
        canvas.Register_Button("ShopClose", CloseAll);
        foreach (var prop in PropTable.All)
            canvas.Register_Button("ShopProp" + prop.Number, () => Constant.instance.openVideo(() => Bought(canvas, prop)));
    }

    /// <summary>A purchase, once its video has been watched: three of the prop.</summary>
    private static void Bought(CanvasMgr canvas, PropKind prop)
    {
        var items = new int[PropTable.All.Count];
        items[prop.Index] = 3;
        RewardMgr.Instance.ShowOtherReward(items);
        prop.Stock.Value += 3;
        canvas.Update_PropInfo();
    }

    private static readonly TextId[] Names = PropTable.All.Select(p => p.Name).ToArray();

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = ui.Popup(root, "ShopPopup", GameTexts.Get(TextId.Shop), PanelSize);
        var counts = new Text[4];
        for (int k = 0; k < 4; k++)
            counts[k] = Row(ui, panel, k, 265f - k * 210f);
        var menu = ui.Canvas.menu_Info;
        (menu.text_PropCount1, menu.text_PropCount2, menu.text_PropCount3, menu.text_PropCount4) = (counts[0], counts[1], counts[2], counts[3]);
        CornerClose.Build(ui, panel, "ShopClose", PanelSize);
        return popup;
    }

    /// <summary>The row of prop <paramref name="k"/> (0 to 3); returns its stock text.</summary>
    private static Text Row(UiBuilder ui, GameObject panel, int k, float y)
    {
        var row = ui.Sprite(panel, "ShopRow" + (k + 1), SpriteKeys.MenuRow, RowSize, new Vector2(0f, y)).GameObject;
        var picture = Ui.Image(row, "img_Prop", PropTable.Sprites[k], new Vector2(140f, 140f), new Vector2(-305f, 0f));
        picture.PreserveAspect = true;
        var badge = ui.Sprite(picture.GameObject, "img_CountBadge", GameTheme.BadgeSprite, new Vector2(64f, 64f), new Vector2(50f, -46f), GameTheme.MarkRed).GameObject;
        var count = ui.Label(badge, "text_PropCount" + (k + 1), "1", 38f, new Vector2(56f, 50f), Vector2.Zero, null, GameTheme.Light);
        count.Bold = true;

        var name = ui.Label(row, "text_ShopTitle" + (k + 1), GameTexts.Get(Names[k]), 46f, new Vector2(360f, 66f), new Vector2(-30f, 34f), null, GameTheme.Ink);
        name.Alignment = TextAlignment.MiddleLeft;
        name.Bold = true;
        // One line in Chinese; longer languages break onto a second line rather than shrink.
        var effect = ui.Label(row, "text_ShopEffect" + (k + 1), GameTexts.Get(PropTable.All[k].ShopEffect), 36f, new Vector2(340f, 88f), new Vector2(-40f, -36f), null, GameTheme.Ink);
        effect.Alignment = TextAlignment.MiddleLeft;
        effect.Wrap = true;
        effect.LineSpacing = 1.1f;

        // The badge at the left, "+3 (6)" beside it at full size: the face is as wide as that needs.
        var get = ui.Button(row, "ShopProp" + (k + 1), "+3", new Vector2(240f, 120f), new Vector2(262f, 0f), fontSize: 40f);
        var label = get.FindChild("Label")!.GetComponent<Text>()!;
        label.RectTransform.SizeDelta = new Vector2(152f, 90f);
        label.RectTransform.AnchoredPosition = new Vector2(32f, 4f);
        label.Outlined(GameTheme.GreenOutline, 4f);
        var free = Ui.Image(get, FreeRewardButton.IconName, SpriteKeys.BadgeFree, new Vector2(62f, 62f), new Vector2(-79f, 4f));
        free.PreserveAspect = true;
        free.RaycastTarget = false;
        FreeRewardButton.Dress(get, TextId.FreeThree);
        return count;
    }
}
