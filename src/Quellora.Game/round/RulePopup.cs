using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Shell;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The rules of the round in play, shown before the first rounds and on the "Rule" button: how to pick,
/// one line per set kind the round uses (each with its seal, as in the heads-up band), and how a
/// round ends; "RuleClose" starts or resumes play.
/// </summary>
public sealed class RulePopup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.RULE;
    public override int HostReport => HostScreen.Rule;
    public override string? BackButton => "RuleClose";
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "RuleClose" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        return Build(build.Ui, build.PopupLayer);
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Rule", () =>
        {
            var game = GameMgr.Instance;
            if (!game.CompareState(GAME_STATE.GAME)) return;
            game.Change_State(GAME_STATE.PAUSED);
            if (canvas.popups[(int)GAME_POPUP.RULE]?.GetComponent<RulePlayWords>() is { } words) words.resuming = true;
            canvas.Show_GamePopup(GAME_POPUP.RULE, true);
        });
        canvas.Register_Button("RuleClose", Close);
    }

    // Back to the round; the first round's tip and the tutorial's first step follow the rules.
    private static void Close()
    {
        ResumeFromPause();
        CloseAll();
        var tiles = TileMgr.Instance;
        if (tiles.first_Tips && !MessageMgr.Instance.ShowTips())
            MessageMgr.Instance.ShowTips(GameTexts.Get(TextId.FirstTip), 3f, () => tiles.first_Tips = false);
        if (GuideMgr.Guiding && DataMgr.GameGuide_1 && GuideMgr.Instance.index == 0)
            GuideMgr.Instance.ShowGuide(1);
    }

    /// <summary>Size of the panel, canvas units.</summary>
    public static readonly Vector2 PanelSize = new(960f, TopRoom + 6 * RowHeight + BottomRoom);

    /// <summary>Height of one rule's row, canvas units: three lines of its text, the longest English rule's.</summary>
    public const float RowHeight = 176f;

    /// <summary>Size of every rule's line: the same for every row, and no smaller than any text may be drawn.</summary>
    public const float LineSize = 40f;

    /// <summary>Room above the rows (the ribbon) and below them (the start button), canvas units.</summary>
    private const float TopRoom = 120f, BottomRoom = 240f;

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        // The tutorial recognises the rules popup by its name, "Rules".
        var (popup, panel) = PopupKit.Frame(ui, root, "Rules", PanelSize);
        PopupKit.Ribbon(ui, panel, "img_Ribbon", "text_Title", GameTexts.Get(TextId.RulesTitle), PopupKit.Blue);

        var list = ui.Group(panel, "RuleRows", new Vector2(PanelSize.X - 80f, 6 * RowHeight), new Vector2(0f, -TopRoom), UiBuilder.Top);
        var rows = list.AddComponent<RuleRows>();
        rows.rowHeight = RowHeight;
        rows.panel = panel.GetComponent<RectTransform>();
        rows.topRoom = TopRoom;
        rows.bottomRoom = BottomRoom;
        rows.slide = Row(ui, list, "obj_RuleSlide", TextId.RuleSlide, row => HudWidgets.Icon(row, "img_Hand", SpriteKeys.Hand, new Vector2(92f, 92f), IconAt));
        rows.chi = SealRow(ui, list, "obj_RuleChiLine", TextId.RuleChi, TextId.RuleIconChi);
        rows.peng = SealRow(ui, list, "obj_RulePengLine", TextId.RulePeng, TextId.RuleIconPeng);
        rows.gang = SealRow(ui, list, "obj_RuleGangLine", TextId.RuleGang, TextId.RuleIconGang);
        rows.kezi = SealRow(ui, list, "obj_RuleKeziLine", TextId.RuleKezi, TextId.RuleIconKezi);
        rows.end = Row(ui, list, "obj_RuleEnd", TextId.RuleEnd, row => HudWidgets.Icon(row, "img_Clock", SpriteKeys.Clock, new Vector2(88f, 88f), IconAt));

        var play = PopupKit.ActionButton(ui, panel, "RuleClose", GameTexts.Get(TextId.Start), SpriteKeys.IconPlay, new Vector2(480f, 160f), new Vector2(0f, BottomRoom * 0.5f), anchor: UiBuilder.Bottom);
        var words = popup.AddComponent<RulePlayWords>();
        words.label = play.FindChild("Label")?.GetComponent<Text>();
        if (words.label != null) LanguageRefresh.Pin(words.label, RulePlayWords.Continue);
        return popup;
    }

    private static readonly Vector2 IconAt = new(-(PanelSize.X - 80f) * 0.5f + 60f, 0f);

    private static GameObject SealRow(UiBuilder ui, GameObject list, string name, TextId line, TextId seal) =>
        Row(ui, list, name, line, row => HudWidgets.Seal(ui, row, "img_Seal", GameTexts.Get(seal), 84f, IconAt));

    /// <summary>A row: its picture at the left, its line wrapped beside it on a soft well.</summary>
    private static GameObject Row(UiBuilder ui, GameObject list, string name, TextId line, Action<GameObject> picture)
    {
        var width = PanelSize.X - 80f;
        var row = PopupKit.Well(list, name, new Vector2(width, RowHeight - 14f), Vector2.Zero);
        picture(row);
        var text = ui.Label(row, "text_RuleLine", GameTexts.Get(line), LineSize, new Vector2(width - 170f, RowHeight - 30f), new Vector2(60f, 0f), null, GameTheme.Ink);
        text.Wrap = true;
        text.Alignment = TextAlignment.MiddleLeft;
        text.LineSpacing = 1.2f;
        return row;
    }
}
