using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Ladder;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Results;

/// <summary>
/// The notice that the round's first part is cleared and its harder second part follows: the level's
/// two part markers, the first lit, the second lighting up. It has no button; the next deal closes it.
/// </summary>
public sealed class LvUpPopup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.LVUP;

    protected override GameObject MakePopup(SceneBuild build) => Build(build.Ui, build.PopupLayer);

    /// <summary>Size of the panel, canvas units.</summary>
    public static readonly Vector2 PanelSize = new(860f, 700f);

    private static readonly Runtime.Maths.Color PartDone = new(0.30f, 0.72f, 0.42f);

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = PopupKit.Frame(ui, root, "LvUpPopup", PanelSize);
        PopupKit.Ribbon(ui, panel, "img_Ribbon", "text_Title", GameTexts.Get(TextId.LevelUp), PopupKit.Red);

        var well = PopupKit.Well(panel, "img_LvUpWell", new Vector2(700f, 300f), new Vector2(0f, 60f));
        HudWidgets.Icon(well, "img_LvUp", SpriteKeys.BadgeLevelUp, new Vector2(170f, 170f), new Vector2(0f, 40f));
        // The level's two parts: the first done, the second about to begin.
        for (int part = 0; part < 2; part++)
        {
            var at = new Vector2(-40f + part * 80f, -95f);
            HudWidgets.Plate(well, "img_PartSocket" + (part + 1), new Vector2(50f, 50f), at, GameTheme.Socket, GameTheme.Socket, 25f);
            // The part cleared is jade green; the one to come is gold and swells.
            var (top, bottom) = part == 0 ? (PartDone, PartDone with { G = 0.45f }) : (GameTheme.Gold, GameTheme.Gold with { R = 0.85f, G = 0.55f });
            var marker = HudWidgets.Plate(well, "img_Part" + (part + 1), new Vector2(42f, 42f), at, top, bottom, 21f, rim: GameTheme.Light, rimWidth: 3f);
            if (part == 1) marker.GameObject.AddComponent<MarkerGlow>();
        }

        var hint = ui.Label(panel, "text_LvUpHint", GameTexts.Get(TextId.LevelUpHint), 46f, new Vector2(740f, 120f), new Vector2(0f, -215f), null, GameTheme.Ink);
        hint.Wrap = true;
        return popup;
    }
}
