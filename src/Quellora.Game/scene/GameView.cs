/*
 * Lays out the interface shown during a round and hands its changing pieces to the code that
 * drives them. The static Build creates the objects, storing texts, icons and props in the
 * canvas's info objects, and the slot offer, combo widget and star burst in InterfaceParts. The
 * instance Build runs it and then passes those parts to GameMgr and TileBar, so both instances
 * must exist by then. The starting texts stay on screen until other code writes through the stored
 * references.
 */
using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>
/// The game view over the board: the heads-up strip at the top (level, clock, stars, tile counts),
/// the rule icons, the settings buttons, the four props and the bar at the bottom. It has no backdrop,
/// so the table shows through.
/// </summary>
public sealed class GameView : IGameFeature
{
    public void Build(SceneBuild build)
    {
        // This call has to come first, because it fills the build.Parts fields read below. A
        // caller of the static Build alone gets the view and the canvas references, but no link to
        // GameMgr or TileBar and no TimerWarning on the clock.
        build.Canvas.views[(int)GAME_VIEW.GAME] = Build(build.Ui, build.CanvasRoot, build.Parts);
        var game = GameMgr.Instance;
        game.batter = build.Parts.batter;
        game.stars = build.Parts.stars;
        TileBar.Instance.slot_TileBar = build.Parts.slot_TileBar;
        build.Canvas.game_Info.text_Timer?.GameObject.AddComponent<TimerWarning>();
    }

    /// <summary>
    /// Order matters: Build hands the finished icons over by position, so entry 0 becomes
    /// obj_RuleChi and entry 3 obj_RuleKezi. Reordering this list without the matching assignment
    /// would tie a rule to the wrong picture.
    /// </summary>
    private static readonly (string name, string label)[] RuleIcons =
    {
        ("obj_RuleChi", "吃"), ("obj_RulePeng", "碰"), ("obj_RuleGang", "杠"), ("obj_RuleKezi", "刻"),
    };
    /// <summary>
    /// The position is the key: entry t becomes the canvas's text_Fxs[t], so a caption moved here
    /// changes which index shows it.
    /// </summary>
    private static readonly string[] Captions = { "吃！", "碰！", "杠！", "刻子！" };
    private static readonly string[] PropLabels = { "自动", "重排", "加时", "冻结" };
    /// <summary>Icons of props 1 to 4.</summary>
    public static readonly string[] PropIcons = { "ui/prop_auto", "ui/prop_redeal", "ui/prop_time", "ui/prop_freeze" };

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.View(root, "GameView", null);
        var info = ui.Canvas.game_Info;

        // The centre lies 120 below the top edge, half the strip's height of 240, which puts the
        // strip flush with the edge. Change both numbers together.
        var top = ui.Plate(view, "TopBar", new Vector2(1080f, 240f), new Vector2(0f, -120f), GameTheme.Strip, UiBuilder.Top).GameObject;
        info.text_Level = ui.Label(top, "text_Level", "关卡：1", GameTheme.BodySize, new Vector2(320f, 90f), new Vector2(-360f, 40f));
        info.text_Timer = ui.Label(top, "text_Timer", "00:00", GameTheme.HeadingSize, new Vector2(320f, 110f), new Vector2(0f, 40f), null, GameTheme.Gold);
        ui.Label(top, "text_StarIcon", "★", GameTheme.BodySize, new Vector2(70f, 90f), new Vector2(300f, 40f), null, GameTheme.Gold);
        info.text_Stars = ui.Label(top, "text_Stars", "0", GameTheme.BodySize, new Vector2(140f, 90f), new Vector2(410f, 40f));
        ui.Label(top, "text_RemainTitle", "剩余", GameTheme.SmallSize, new Vector2(120f, 60f), new Vector2(-420f, -60f));
        info.text_Remain = ui.Label(top, "text_Remain", "---", GameTheme.SmallSize, new Vector2(140f, 60f), new Vector2(-300f, -60f));
        ui.Label(top, "text_TotalTitle", "种类", GameTheme.SmallSize, new Vector2(120f, 60f), new Vector2(-160f, -60f));
        info.text_Total = ui.Label(top, "text_Total", "---", GameTheme.SmallSize, new Vector2(140f, 60f), new Vector2(-40f, -60f));
        info.objs_Lv[0] = ui.Label(top, "obj_Lv1", "●", GameTheme.SmallSize, new Vector2(60f, 60f), new Vector2(100f, -60f), null, GameTheme.Gold).GameObject;
        info.objs_Lv[1] = ui.Label(top, "obj_Lv2", "●", GameTheme.SmallSize, new Vector2(60f, 60f), new Vector2(160f, -60f), null, GameTheme.Gold).GameObject;

        var rules = ui.Group(view, "RuleIcons", new Vector2(480f, 110f), new Vector2(-250f, -320f), UiBuilder.Top);
        var icons = new GameObject[RuleIcons.Length];
        for (int i = 0; i < RuleIcons.Length; i++)
        {
            // Centres fall at -180, -60, 60 and 180, leaving 20 units between plates. A fifth rule
            // would land at 300, outside the 480-wide group.
            var plate = ui.Sprite(rules, RuleIcons[i].name, GameTheme.PanelSprite, new Vector2(100f, 100f), new Vector2(-180f + i * 120f, 0f));
            ui.Label(plate.GameObject, "text_Rule", RuleIcons[i].label, GameTheme.BodySize, new Vector2(90f, 90f), Vector2.Zero, null, GameTheme.Ink);
            icons[i] = plate.GameObject;
        }
        (info.obj_RuleChi, info.obj_RulePeng, info.obj_RuleGang, info.obj_RuleKezi) = (icons[0], icons[1], icons[2], icons[3]);

        var settings = ui.Group(view, "obj_SettingBtns", new Vector2(380f, 130f), new Vector2(300f, -320f), UiBuilder.Top);
        // The group is kept in menu_Info, not game_Info, although it belongs to this view.
        ui.Canvas.menu_Info.obj_SettingBtns = settings;
        ui.SecondaryButton(settings, "Rule", "规则", new Vector2(170f, 110f), new Vector2(-95f, 0f), colour: GameTheme.Tool, fontSize: GameTheme.SmallSize);
        ui.SecondaryButton(settings, "Setting", "设置", new Vector2(170f, 110f), new Vector2(95f, 0f), colour: GameTheme.Tool, fontSize: GameTheme.SmallSize);

        var props = ui.Group(view, "Props", new Vector2(1000f, 170f), new Vector2(0f, 460f), UiBuilder.Bottom);
        // k runs from 0 while object names count from 1, so props[0] belongs to "Prop_1".
        // PropLabels, PropIcons and the canvas's props each need an entry for every k. Centres run
        // -345, -115, 115, 345, leaving 30 units between the 200-wide buttons.
        for (int k = 0; k < 4; k++)
        {
            var button = ui.PropButton(props, "Prop_" + (k + 1), PropLabels[k], new Vector2(200f, 150f), new Vector2(-345f + k * 230f, 0f), fontSize: GameTheme.SmallSize);
            var prop = ui.Canvas.props[k];
            prop.name = PropLabels[k];
            // The stock sits in a round badge on the button's upper-right corner, inside the button.
            var badge = ui.Sprite(button, "img_CountBadge", GameTheme.BadgeSprite, new Vector2(62f, 62f), new Vector2(72f, 42f), GameTheme.Badge).GameObject;
            // 40 × 0.85 gives 34, still above GameTheme.MinimumTextSize of 30.
            prop.text_Count = ui.Label(badge, "text_Count", "1", GameTheme.SmallSize * 0.85f, new Vector2(50f, 50f), Vector2.Zero, null, GameTheme.Light);
            prop.icon_Prop = PropIcons[k];
            prop.trans_Target = button.Transform;
        }

        // The bar itself is the wooden tray on the table, drawn with the board (the tiles resting in it
        // must not lie under an interface plate); this group carries only the extra-slot offer, which
        // places itself over the tray's eighth slot place.
        var bar = ui.Group(view, "obj_TileBar", new Vector2(1040f, 200f), new Vector2(0f, 250f), UiBuilder.Bottom);
        info.obj_TileBar = bar;
        // The component is added before the button because its SlotReward method is the button's
        // click handler.
        var offer = bar.AddComponent<UITileBar>();
        parts.slot_TileBar = offer;
        ui.SecondaryButton(bar, "SlotReward", "+1", new Vector2(112f, 160f), new Vector2(455f, 0f), fontSize: GameTheme.BodySize, onClick: offer.SlotReward);

        var fxs = ui.Group(view, "MatchFx", new Vector2(800f, 240f), new Vector2(0f, 120f));
        for (int t = 0; t < Captions.Length; t++)
        {
            var caption = ui.Label(fxs, "text_Fx" + t, Captions[t], GameTheme.TitleSize, new Vector2(800f, 240f), Vector2.Zero, null, GameTheme.Gold).GameObject;
            // All captions share one centre, so each starts hidden; otherwise the four would be
            // drawn over one another.
            caption.SetActive(false);
            ui.Canvas.text_Fxs[t] = caption;
        }
        var propFx = ui.Plate(view, "Img_PropFx", new Vector2(260f, 260f), Vector2.Zero, Color.White);
        propFx.PreserveAspect = true;
        propFx.GameObject.SetActive(false);
        ui.Canvas.Img_PropFx = propFx.GameObject;

        parts.batter = ComboWidget.Build(ui, view, new Vector2(0f, -460f), UiBuilder.Top);
        // Takes the transform of the star count, so text_Stars must already have been assigned
        // above.
        parts.stars = StarBurst.Build(ui, view, info.text_Stars.Transform);
        return view;
    }
}
