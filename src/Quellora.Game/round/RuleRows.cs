using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The rows of the rules popup: the set kinds shown are those of the round in play (the rule icons of
/// the heads-up band), stacked from the top with the picking and the ending rows around them, and the
/// panel made as tall as they need.
/// </summary>
public sealed class RuleRows : Component
{
    public GameObject? slide, chi, peng, gang, kezi, end;

    /// <summary>Height of one row, canvas units. Default: 150.</summary>
    public float rowHeight = 150f;

    /// <summary>The panel the rows stand on. Set with the scene.</summary>
    public RectTransform? panel;

    /// <summary>Room the panel keeps above the rows (its title) and below them (its button), canvas units. Defaults: 120, 240.</summary>
    public float topRoom = 120f, bottomRoom = 240f;

    private GameObject?[]? _rows;

    protected override void OnEnable() => Lay();

    protected override void LateUpdate() => Lay();

    private void Lay()
    {
        var hud = CanvasMgr.Instance.game_Info;
        Show(chi, hud.obj_RuleChi);
        Show(peng, hud.obj_RulePeng);
        Show(gang, hud.obj_RuleGang);
        Show(kezi, hud.obj_RuleKezi);
        _rows ??= new[] { slide, chi, peng, gang, kezi, end };
        int shown = 0;
        foreach (var row in _rows) if (row is { ActiveSelf: true }) shown++;
        float height = shown * rowHeight;
        if (panel != null) panel.SizeDelta = new Vector2(panel.SizeDelta.X, topRoom + height + bottomRoom);
        if (GameObject.GetComponent<RectTransform>() is { } list)
        {
            list.SizeDelta = new Vector2(list.SizeDelta.X, height);
            list.AnchoredPosition = new Vector2(0f, -topRoom - height * 0.5f);
        }
        float y = (shown - 1) * rowHeight * 0.5f;
        foreach (var row in _rows)
        {
            if (row is not { ActiveSelf: true } || row.GetComponent<RectTransform>() is not { } rect) continue;
            rect.AnchoredPosition = new Vector2(0f, y);
            y -= rowHeight;
        }
    }

    private static void Show(GameObject? row, GameObject? icon) => row?.SetActive(icon is not { ActiveSelf: false });
}
