using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Bar;
using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Results;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Round;

/// <summary>
/// The game view over the board: the heads-up band at the top (settings, level and its two parts,
/// clock, stars, rules; then the round's set kinds, the tiles left and the kinds dealt, the combo),
/// the four props above the bar, the bar's extra-slot offer, the set captions and the flying stars
/// and prop icon. It has no backdrop, so the table shows through between the band and the props.
/// </summary>
public sealed class GameView : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.GAME] = Build(build.Ui, build.CanvasRoot, build.Parts);
        var game = GameMgr.Instance;
        game.batter = build.Parts.batter;
        game.stars = build.Parts.stars;
        TileBar.Instance.slot_TileBar = build.Parts.slot_TileBar;
        build.Canvas.game_Info.text_Timer?.GameObject.AddComponent<TimerWarning>();
    }

    private static readonly (string name, TextId label)[] RuleIcons =
    {
        ("obj_RuleChi", TextId.RuleIconChi), ("obj_RulePeng", TextId.RuleIconPeng),
        ("obj_RuleGang", TextId.RuleIconGang), ("obj_RuleKezi", TextId.RuleIconKezi),
    };
    private static readonly TextId[] Captions = { TextId.CaptionChi, TextId.CaptionPeng, TextId.CaptionGang, TextId.CaptionKezi };
    private static readonly TextId[] PropLabels = PropTable.All.Select(p => p.ShortName).ToArray();
    /// <summary>Icons of props 1 to 4.</summary>
    public static IReadOnlyList<string> PropIcons => PropTable.Sprites;

    /// <summary>Middle heights of the band's two rows, from the top of the picture.</summary>
    private const float RowA = -82f, RowB = -212f;
    /// <summary>Side of a prop icon, and the height of its middle above the bottom of the picture.</summary>
    private const float PropIconSide = 124f;
    private const float PropIconHeight = HudLayout.PropRowTop - PropIconSide * 0.5f;

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.View(root, "GameView", null);
        var info = ui.Canvas.game_Info;

        var band = BuildBand(ui, view, info);
        parts.batter = ComboWidget.Build(ui, band, new Vector2(355f, RowB), UiBuilder.Top);
        var props = BuildProps(ui, view);
        parts.slot_TileBar = BuildExtraSlotOffer(ui, view, info);
        BuildCaptions(ui, view);

        var propFx = ui.Plate(view, "Img_PropFx", new Vector2(260f, 260f), Vector2.Zero, Color.White);
        propFx.PreserveAspect = true;
        propFx.RaycastTarget = false;
        propFx.GameObject.SetActive(false);
        ui.Canvas.Img_PropFx = propFx.GameObject;

        var layout = view.AddComponent<GameViewLayout>();
        layout.bandParts = new[] { "HudBand", "img_BandShadow", "img_BandClip", "img_Band" }
            .Select(name => band.Name == name ? band : band.FindDeep(name))
            .Select(obj => obj?.GetComponent<Runtime.UI.RectTransform>()).OfType<Runtime.UI.RectTransform>().ToArray();
        layout.props = props.GetComponent<Runtime.UI.RectTransform>();
        layout.propButtons = props.Children.Select(c => c.GetComponent<Runtime.UI.RectTransform>()).OfType<Runtime.UI.RectTransform>().ToArray();

        parts.stars = StarBurst.Build(ui, view, band.FindDeep("img_StarIcon")?.Transform ?? info.text_Stars?.Transform);
        return view;
    }

    /// <summary>The band across the top; it takes the touches that land on it, so none reaches the table beneath.</summary>
    private static GameObject BuildBand(UiBuilder ui, GameObject view, Game_Info info)
    {
        var band = ui.Group(view, "HudBand", new Vector2(1080f, HudLayout.BandHeight), new Vector2(0f, -HudLayout.BandHeight * 0.5f), UiBuilder.Top);
        HudWidgets.Plate(band, "img_BandShadow", new Vector2(1080f, 80f), new Vector2(0f, -HudLayout.BandHeight * 0.5f + 40f),
            Color.Clear, Color.Clear, 40f, shadow: GameTheme.SoftShadow);
        // The plate runs past the top of the band and is cut at it: only its lower corners are rounded,
        // and nothing of it spills into the bars of a window that is not 9:16.
        var clip = ui.Group(band, "img_BandClip", new Vector2(1080f, HudLayout.BandHeight), Vector2.Zero);
        clip.AddComponent<Runtime.UI.RectMask>();
        var plate = HudWidgets.Plate(clip, "img_Band", new Vector2(1080f, HudLayout.BandHeight + 50f), new Vector2(0f, 25f),
            GameTheme.BandTop, GameTheme.BandBottom, 40f, rim: GameTheme.Gold with { A = 0.8f }, rimWidth: 4f);
        plate.RaycastTarget = true;

        // Row A: settings · level · clock · stars · rules. Row B: set kinds · tiles left · kinds dealt · combo.
        var rows = ui.Group(band, "Rows", new Vector2(1080f, HudLayout.BandHeight), Vector2.Zero);
        BuildLevel(ui, rows, info);
        BuildClock(ui, rows, info);
        BuildStars(ui, rows, info);
        BuildToolButtons(ui, rows);
        BuildRuleSeals(ui, rows, info);
        BuildCounts(ui, rows, info);
        return band;
    }

    private static void BuildLevel(UiBuilder ui, GameObject rows, Game_Info info)
    {
        var well = HudWidgets.Well(rows, "img_LevelWell", new Vector2(240f, 104f), new Vector2(-283f, RowA), UiBuilder.Top);
        info.text_Level = HudWidgets.OutlinedLabel(ui, well, "text_Level", GameTexts.Get(TextId.HudLevel, 1), GameTheme.HudValueSize,
            new Vector2(220f, 54f), new Vector2(0f, 17f));
        // The level's two parts: a socket each, lit while that part is being played.
        for (int part = 0; part < 2; part++)
        {
            var at = new Vector2(-18f + part * 36f, -29f);
            HudWidgets.Plate(well, "img_LvSocket" + (part + 1), new Vector2(26f, 26f), at, GameTheme.Socket, GameTheme.Socket, 13f);
            var marker = HudWidgets.Plate(well, "obj_Lv" + (part + 1), new Vector2(22f, 22f), at, GameTheme.Gold, GameTheme.Gold with { R = 0.85f, G = 0.55f }, 11f,
                rim: GameTheme.Light with { A = 0.8f }, rimWidth: 2f);
            info.objs_Lv[part] = marker.GameObject;
        }
    }

    private static void BuildClock(UiBuilder ui, GameObject rows, Game_Info info)
    {
        var well = HudWidgets.Well(rows, "img_ClockWell", new Vector2(290f, 104f), new Vector2(0f, RowA), UiBuilder.Top);
        HudWidgets.Icon(well, "img_Clock", SpriteKeys.Clock, new Vector2(84f, 84f), new Vector2(-96f, 2f));
        info.text_Timer = HudWidgets.OutlinedLabel(ui, well, "text_Timer", "00:00", 66f, new Vector2(190f, 80f), new Vector2(38f, 0f), GameTheme.Gold);
    }

    private static void BuildStars(UiBuilder ui, GameObject rows, Game_Info info)
    {
        var well = HudWidgets.Well(rows, "img_StarWell", new Vector2(240f, 104f), new Vector2(283f, RowA), UiBuilder.Top);
        HudWidgets.Icon(well, "img_StarIcon", SpriteKeys.Star, new Vector2(80f, 80f), new Vector2(-72f, 3f));
        info.text_Stars = HudWidgets.OutlinedLabel(ui, well, "text_Stars", "0", 54f, new Vector2(140f, 70f), new Vector2(32f, 0f));
    }

    /// <summary>"Setting" at the left end of the first row and "Rule" at its right end: the settings-buttons group.</summary>
    private static void BuildToolButtons(UiBuilder ui, GameObject rows)
    {
        var tools = ui.Group(rows, "obj_SettingBtns", new Vector2(1080f, 120f), new Vector2(0f, RowA), UiBuilder.Top);
        ui.Canvas.menu_Info.obj_SettingBtns = tools;
        var canvas = ui.Canvas;
        HudWidgets.IconButton(tools, "Setting", SpriteKeys.BadgeSettings, new Vector2(112f, 112f), new Vector2(-472f, 0f), () => canvas.Button_Click("Setting"));
        HudWidgets.IconButton(tools, "Rule", SpriteKeys.BadgeRule, new Vector2(112f, 112f), new Vector2(472f, 0f), () => canvas.Button_Click("Rule"));
    }

    /// <summary>The set kinds of the round as red seals, side by side from the left however many are shown.</summary>
    private static void BuildRuleSeals(UiBuilder ui, GameObject rows, Game_Info info)
    {
        // Large enough for the English words ("Run") at the smallest size a text is drawn; the row's left
        // end lines up with the settings button's above it.
        const float side = 84f, gap = 6f;
        var row = ui.Group(rows, "RuleIcons", new Vector2(4 * side + 3 * gap, side), new Vector2(-351f, RowB), UiBuilder.Top);
        row.AddComponent<IconRow>().Spacing = side + gap;
        var icons = new GameObject[RuleIcons.Length];
        for (int i = 0; i < RuleIcons.Length; i++)
            icons[i] = HudWidgets.Seal(ui, row, RuleIcons[i].name, GameTexts.Get(RuleIcons[i].label), side, new Vector2(-1.5f * (side + gap) + i * (side + gap), 0f));
        (info.obj_RuleChi, info.obj_RulePeng, info.obj_RuleGang, info.obj_RuleKezi) = (icons[0], icons[1], icons[2], icons[3]);
    }

    /// <summary>Tiles left on the table, and the kinds of tile dealt.</summary>
    private static void BuildCounts(UiBuilder ui, GameObject rows, Game_Info info)
    {
        var remain = HudWidgets.Well(rows, "img_RemainWell", new Vector2(190f, 88f), new Vector2(-72f, RowB), UiBuilder.Top);
        HudWidgets.Icon(remain, "img_TileIcon", SpriteKeys.Tile, new Vector2(64f, 64f), new Vector2(-55f, 0f));
        ui.Label(remain, "text_RemainTitle", GameTexts.Get(TextId.Remaining), GameTheme.HudCaptionSize, new Vector2(110f, 36f), new Vector2(28f, 20f), null, GameTheme.Light with { A = 0.8f });
        info.text_Remain = HudWidgets.OutlinedLabel(ui, remain, "text_Remain", "---", 40f, new Vector2(110f, 46f), new Vector2(28f, -15f));

        var kinds = HudWidgets.Well(rows, "img_KindsWell", new Vector2(150f, 88f), new Vector2(110f, RowB), UiBuilder.Top);
        ui.Label(kinds, "text_TotalTitle", GameTexts.Get(TextId.Kinds), GameTheme.HudCaptionSize, new Vector2(130f, 36f), new Vector2(0f, 20f), null, GameTheme.Light with { A = 0.8f });
        info.text_Total = HudWidgets.OutlinedLabel(ui, kinds, "text_Total", "---", 40f, new Vector2(130f, 46f), new Vector2(0f, -15f));
    }

    /// <summary>The four props: round icons with their stock on a red badge and their name on a dark pill below.</summary>
    private static GameObject BuildProps(UiBuilder ui, GameObject view)
    {
        var props = ui.Group(view, "Props", new Vector2(1000f, 170f), new Vector2(0f, PropIconHeight - 20f), UiBuilder.Bottom);
        var canvas = ui.Canvas;
        for (int k = 0; k < PropTable.All.Count; k++)
        {
            string name = "Prop_" + (k + 1);
            var button = HudWidgets.IconButton(props, name, PropIcons[k], new Vector2(PropIconSide, PropIconSide),
                new Vector2(-345f + k * 230f, 20f), () => canvas.Prop_Click(name)).GameObject;
            int number = k + 1;
            canvas.Register_Button(name, () => canvas.Prop_Open(number));
            var pill = HudWidgets.Plate(button, "img_PropLabel", new Vector2(150f, 46f), new Vector2(0f, -70f), GameTheme.PropLabel, GameTheme.PropLabel, 23f);
            pill.RaycastTarget = true; // a tap on the name is a tap on the prop
            ui.Label(pill.GameObject, "text_PropName", GameTexts.Get(PropLabels[k]), GameTheme.MinimumTextSize, new Vector2(138f, 42f), Vector2.Zero);

            var badge = ui.Sprite(button, "img_CountBadge", GameTheme.BadgeSprite, new Vector2(58f, 58f), new Vector2(46f, 44f), GameTheme.Badge);
            badge.RaycastTarget = false;
            var prop = canvas.props[k];
            prop.name = GameTexts.Get(PropLabels[k]);
            prop.text_Count = HudWidgets.OutlinedLabel(ui, badge.GameObject, "text_Count", "1", 36f, new Vector2(50f, 46f), Vector2.Zero, outline: 2f);
            prop.icon_Prop = PropIcons[k];
            prop.trans_Target = button.Transform;
        }
        return props;
    }

    /// <summary>
    /// The bar itself is the wooden tray on the table, drawn with the board (the tiles resting in it
    /// must not lie under an interface plate); this group carries only the extra-slot offer, which
    /// places itself over the tray's eighth slot place: a video for one more slot.
    /// </summary>
    private static UITileBar BuildExtraSlotOffer(UiBuilder ui, GameObject view, Game_Info info)
    {
        var bar = ui.Group(view, "obj_TileBar", new Vector2(1040f, 200f), new Vector2(0f, 250f), UiBuilder.Bottom);
        info.obj_TileBar = bar;
        var offer = bar.AddComponent<UITileBar>();
        var button = ui.Button(bar, "SlotReward", "+1", new Vector2(112f, 158f), new Vector2(455f, 0f), fontSize: 38f, onClick: offer.SlotReward);
        if (button.FindChild("Label")?.GetComponent<Runtime.UI.Text>() is { } label)
        {
            // "+1" over the free rewards left, "(6)": two short lines fit the narrow face at a readable size.
            label.RectTransform.SizeDelta = new Vector2(100f, 88f);
            label.RectTransform.AnchoredPosition = new Vector2(0f, -30f);
            label.Wrap = true;
            label.ShrinkToFit = false;
            label.LineSpacing = 0.95f;
            label.Bold = true;
            label.OutlineWidth = 3f;
            label.OutlineColor = GameTheme.TextOutline;
        }
        HudWidgets.Icon(button, "img_Free", SpriteKeys.BadgeFree, new Vector2(54f, 54f), new Vector2(0f, 42f));
        FreeRewardButton.Dress(button, TextId.FreeSlot);
        return offer;
    }

    /// <summary>One caption per set kind, over the pile's lower rows: clear of its top row and of the bar.</summary>
    private static void BuildCaptions(UiBuilder ui, GameObject view)
    {
        var fxs = ui.Group(view, "MatchFx", new Vector2(900f, 220f), new Vector2(0f, HudLayout.CaptionHeight), UiBuilder.Bottom);
        for (int t = 0; t < Captions.Length; t++)
        {
            var caption = ui.Label(fxs, "text_Fx" + t, GameTexts.Get(Captions[t]), GameTheme.TitleSize, new Vector2(900f, 220f), Vector2.Zero, null, GameTheme.Gold);
            caption.Bold = true;
            caption.OutlineWidth = 7f;
            caption.OutlineColor = GameTheme.TextOutline;
            caption.ShadowOffset = new Vector2(0f, -8f);
            caption.ShadowColor = new Color(0f, 0f, 0f, 0.45f);
            caption.GameObject.AddComponent<CaptionPop>();
            caption.GameObject.SetActive(false);
            ui.Canvas.text_Fxs[t] = caption.GameObject;
        }
    }
}
