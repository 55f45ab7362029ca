/*
 * Builds the combo counter's object tree and returns the BatterItem that drives it. Build lays out
 * plate, bar, medallion and label under one root, then stores the bar and label in the
 * BatterItem's fields. From then on BatterItem changes them through its timers, which don't start
 * until its Init runs.
 */
using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The combo counter of the heads-up display, drawn in code: a red medallion with the count ("x1")
/// at the left end of a dark plate that holds the draining bar of the combo's time.
/// </summary>
public static class ComboWidget
{
    /// <summary>Size of the whole widget, canvas units.</summary>
    public static readonly Vector2 Size = new(300f, 110f);

    private static readonly Color PlateTop = new(0.17f, 0.10f, 0.05f, 0.94f);
    private static readonly Color PlateBottom = new(0.08f, 0.04f, 0.02f, 0.94f);
    private static readonly Color Track = new(0.36f, 0.22f, 0.11f, 0.95f);
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    private static readonly Color MedalCentre = new(0.95f, 0.32f, 0.16f);
    private static readonly Color MedalEdge = new(0.60f, 0.09f, 0.05f);
    private static readonly Color LabelOutline = new(0.38f, 0.05f, 0.02f);

    public static BatterItem Build(UiBuilder ui, GameObject parent, Vector2 position, Vector2? anchor = null)
    {
        // Child offsets are from the root's centre, so its 300 units of width run from -150 to
        // 150.
        var root = ui.Group(parent, "Batter", Size, position, anchor);
        var batter = root.AddComponent<BatterItem>();

        // Spans -80 to 150; the radius of 34 is half the height, which makes the ends full half
        // circles.
        var plate = Ui.Rect(root, "img_BatterPlate", new Vector2(230f, 68f), new Vector2(35f, 0f)).GameObject.AddComponent<RoundedPlate>();
        plate.Radius = 34f;
        plate.Top = PlateTop;
        plate.Bottom = PlateBottom;
        plate.Rim = GameTheme.Gold with { A = 0.85f };
        plate.RimWidth = 3f;
        plate.Shadow = Shadow;

        // Spans -30 to 142, clear of the medallion, whose right edge is at -40.
        var fill = Ui.Rect(root, "batter_Fill", new Vector2(172f, 30f), new Vector2(56f, 0f)).GameObject.AddComponent<FillBar>();
        fill.Color = batter.color_Normal;
        fill.Track = Track;
        // BatterItem skips a null bar or label silently, so without these assignments the combo
        // would count with nothing moving on screen.
        batter.batter_Fill = fill;

        var medal = Ui.Rect(root, "img_BatterMedal", new Vector2(110f, 110f), new Vector2(-95f, 0f)).GameObject.AddComponent<SoftDisc>();
        medal.Centre = MedalCentre;
        medal.Edge = MedalEdge;
        medal.Rim = GameTheme.Gold;
        medal.RimWidth = 6f;
        medal.Shadow = Shadow;

        // A child of the medallion, so the pop that scales the label leaves the disc still.
        var label = ui.Label(medal.GameObject, "batter_Text", "x1", 50f, new Vector2(92f, 70f), Vector2.Zero, null, GameTheme.Light);
        label.Bold = true;
        label.OutlineWidth = 3f;
        label.OutlineColor = LabelOutline;
        batter.batter_Text = label;
        return batter;
    }
}
