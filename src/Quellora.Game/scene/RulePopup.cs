using System.Numerics;
using Quellora.Game.Core;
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
    private static readonly string[] Lines =
    {
        "滑动选牌，松开手指把麻将放入槽位。",
        "吃：一张两格的连号牌（如 二三）配上接续的单张（一 或 四）。",
        "碰：一张两格的对子牌（如 五五）配上同样的单张（五）。",
        "杠：两张同样的对子牌。",
        "刻：三张同样的单张牌。",
        "消除全部麻将即可过关；槽位放满、时间用完或无法再组成任何组合则失败。",
    };

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        // The tutorial recognises the rules popup by its name, "Rules".
        var popup = SimplePopup.Build(ui, root, "Rules", "规则", ("RuleClose", "开始"));
        var panel = popup.FindDeep("Panel") ?? popup;
        var body = ui.Label(panel, "text_RuleBody", string.Join("\n", Lines), GameTheme.BodySize * 0.82f,
            new Vector2(GameTheme.PopupPanel.X - 120f, 560f), new Vector2(0f, 20f), colour: GameTheme.Ink);
        body.Wrap = true;
        body.ShrinkToFit = true;
        body.Alignment = TextAlignment.MiddleLeft;
        body.LineSpacing = 1.35f;
        return popup;
    }
}
