using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;
using Quellora.Runtime.UI;

namespace Quellora.Game.Scene;

/// <summary>The rules of play, shown before the first rounds and on the "Rule" button.</summary>
public sealed class RulePopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.RULE] = Build(build.Ui, build.PopupLayer);
    }

    /// <summary>One line per set the bar can make, then how a round ends.</summary>
    private static readonly TextId[] Lines =
    {
        TextId.RuleSlide, TextId.RuleChi, TextId.RulePeng, TextId.RuleGang, TextId.RuleKezi, TextId.RuleEnd,
    };

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        // The tutorial recognises the rules popup by its name, "Rules".
        var popup = SimplePopup.Build(ui, root, "Rules", GameTexts.Get(TextId.RulesTitle), ("RuleClose", GameTexts.Get(TextId.Start)));
        var panel = popup.FindDeep("Panel") ?? popup;
        var body = ui.Label(panel, "text_RuleBody", string.Join("\n", Lines.Select(line => GameTexts.Get(line))), GameTheme.BodySize * 0.82f,
            new Vector2(GameTheme.PopupPanel.X - 120f, 560f), new Vector2(0f, 20f), colour: GameTheme.Ink);
        body.Wrap = true;
        body.ShrinkToFit = true;
        body.Alignment = TextAlignment.MiddleLeft;
        body.LineSpacing = 1.35f;
        return popup;
    }
}
