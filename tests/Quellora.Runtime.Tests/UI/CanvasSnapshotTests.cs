/*
 * Checks how a CanvasSnapshot tells what changed on screen between two takes. Each test builds a
 * ShownInterface, whose constructor takes the first snapshot as the baseline, then alters the
 * interface and takes again. Take answers whether anything visible differs from the take before,
 * and ChangedAreas and FirstChanged then describe that latest difference. Expected areas come from
 * the graphics' own meshes through ShownArea, so they have to be measured before a change as well
 * as after it.
 */
using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.UI;

public class CanvasSnapshotTests
{
    /// <summary>A small interface: a panel with a masked list holding a row and its label, a hidden badge, a title.</summary>
    public sealed class ShownInterface : IDisposable
    {
        /// <summary>
        /// This field hides the static class of the same name, which is why the constructor writes
        /// Runtime.UI.Ui in full to build elements and plain Ui to reach the host.
        /// </summary>
        public readonly UiTestHost Ui = new();
        public readonly CanvasSnapshot Snapshot = new();
        public readonly Image Panel;
        public readonly Image Row;
        public readonly Text Label;
        public readonly Text Title;
        public readonly Image HiddenBadge;

        public ShownInterface()
        {
            Panel = Runtime.UI.Ui.Panel(Ui.Root, "Panel", "ui/panel", new Vector2(800, 1200));
            var list = Runtime.UI.Ui.Rect(Panel.GameObject, "List", new Vector2(700, 900));
            list.GameObject.AddComponent<RectMask>();
            Row = Runtime.UI.Ui.Image(list.GameObject, "Row", "ui/button", new Vector2(600, 100));
            Label = Runtime.UI.Ui.Text(Row.GameObject, "Label", "第 1 关", 40, new Vector2(500, 80));
            Title = Runtime.UI.Ui.Text(Panel.GameObject, "Title", "Quellora", 80, new Vector2(700, 120), new Vector2(0, 500));
            var hidden = Runtime.UI.Ui.Rect(Panel.GameObject, "Hidden", new Vector2(100, 100));
            HiddenBadge = Runtime.UI.Ui.Image(hidden.GameObject, "Badge", "ui/star", new Vector2(80, 80));
            // Switches off the parent and not the badge, so the badge is hidden only through its
            // parent. Showing it again has to go through that parent too.
            hidden.GameObject.SetActive(false);
            // The baseline: without it a test's first Take would have nothing to compare with, and
            // could not tell its own change from the building of the interface.
            Take();
        }

        /// <summary>
        /// The screen size is read afresh at each call, so a test that only sets Screen.Width still
        /// gives the snapshot something new to compare.
        /// </summary>
        public bool Take() => Snapshot.Take(Ui.Events.Canvases, Ui.Engine.Screen.Width, Ui.Engine.Screen.Height);

        public void Dispose() => Ui.Dispose();
    }

    /// <summary>
    /// Each action runs on an interface of its own and changes something that shows. A new visible
    /// property of a graphic or text belongs here, or nothing checks that the snapshot notices it.
    /// </summary>
    public static TheoryData<string, Action<ShownInterface>> ChangesThatShow => new()
    {
        { "a graphic moves", s => s.Row.RectTransform.AnchoredPosition = new Vector2(0, -40) },
        { "a parent moves its children", s => s.Panel.RectTransform.AnchoredPosition = new Vector2(30, 0) },
        { "a graphic is scaled by a tween", s => s.Row.Transform.LocalScale = new Vector3(1.1f) },
        { "a graphic is recoloured", s => s.Row.Color = new Color(1f, 0.5f, 0.5f, 1f) },
        { "a button tints its graphic", s => s.Row.StateTint = new Color(0.8f, 0.8f, 0.8f, 1f) },
        { "a sprite is swapped", s => s.Row.Sprite = "ui/button_green" },
        { "a bar fills", s => { s.Row.Type = ImageType.Filled; s.Row.FillAmount = 0.5f; } },
        { "a graphic is switched off", s => s.Row.Enabled = false },
        { "a graphic fades out", s => s.Row.Color = new Color(1f, 1f, 1f, 0f) },
        { "an object is hidden", s => s.Row.GameObject.SetActive(false) },
        { "a hidden object is shown", s => s.HiddenBadge.GameObject.Parent!.SetActive(true) },
        { "a text's words change", s => s.Label.Value = "第 2 关" },
        { "a text grows", s => s.Label.FontSize = 44 },
        { "a text turns bold", s => s.Title.Bold = true },
        { "a text fades", s => s.Title.Color = new Color(1f, 1f, 1f, 0.5f) },
        { "a text gains a shadow", s => s.Title.ShadowOffset = new Vector2(2, -2) },
        { "a text gains an outline", s => s.Title.OutlineWidth = 3 },
        { "a text is aligned otherwise", s => s.Title.Alignment = TextAlignment.MiddleLeft },
        { "a row leaves its masked list", s => s.Row.GameObject.SetParent(s.Panel.GameObject) },
        { "the window is resized", s => s.Ui.Engine.Screen.Width = 600 },
        { "a second canvas opens", s => Runtime.UI.Ui.CreateCanvas(s.Ui.Engine, "Overlay", 5) },
    };

    /// <summary>
    /// Three takes for each change: the first must find nothing, so that the change alone explains
    /// the second, and the third must find nothing again, which shows the second became the new
    /// baseline.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesThatShow))]
    public void A_change_the_player_would_see_is_found_once(string change, Action<ShownInterface> apply)
    {
        using var scene = new ShownInterface();
        Assert.False(scene.Take(), "unchanged before: " + change);

        apply(scene);
        Assert.True(scene.Take(), change);
        Assert.False(scene.Take(), "found again with nothing new: " + change);
    }

    /// <summary>
    /// The badge sits under an inactive parent, RaycastTarget matters to hit tests and not to
    /// drawing, and the label is given the words it already has. None of them may cause a redraw.
    /// </summary>
    [Fact]
    public void Changes_nobody_can_see_are_not_found()
    {
        using var scene = new ShownInterface();
        scene.HiddenBadge.Color = new Color(1f, 0f, 0f, 1f);
        scene.HiddenBadge.RectTransform.AnchoredPosition = new Vector2(20, 20);
        scene.Row.RaycastTarget = false;
        scene.Label.Value = "第 1 关";
        Assert.False(scene.Take());
    }

    [Fact]
    public void After_a_resize_an_element_that_stays_put_on_its_canvas_is_found_where_it_now_draws()
    {
        using var scene = new ShownInterface();
        // Measured before the resize, because afterwards the old place can no longer be worked out
        // from the row.
        var before = OnScreen(scene, scene.Row);
        scene.Ui.Engine.Screen.Width = 700; // the canvas keeps its scale and moves right: bars beside it
        Assert.True(scene.Take());

        var now = OnScreen(scene, scene.Row);
        Assert.NotEqual(before, now);
        // Finds the row's entry by reference. Single also fails the test if the row has no entry
        // or more than one.
        int row = Enumerable.Range(0, scene.Snapshot.Count).Single(i => ReferenceEquals(scene.Snapshot[i].Source, scene.Row));
        Assert.Equal(now, scene.Snapshot.CoveredAt(row));
        // Both places count as changed: the new one has to be drawn, and the old one still shows
        // the row in the last picture.
        Assert.True(Holds(scene.Snapshot.ChangedAreas, before) && Holds(scene.Snapshot.ChangedAreas, now));
    }

    /// <summary>
    /// The graphic's area on screen as its mesh and matrix give it now, worked out apart from the
    /// snapshot so that it can serve as the expected value.
    /// </summary>
    private static UiRect OnScreen(ShownInterface s, Graphic graphic) => ShownArea.OfMesh(graphic, graphic.Transform.LocalToWorldMatrix, s.Ui.Canvas);

    /// <summary>
    /// True only if a single area contains the whole rectangle; two areas covering it between them
    /// do not count. The 0.01 allows for rounding in the float edges.
    /// </summary>
    private static bool Holds(ScreenAreas areas, UiRect rect)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            var a = areas[i];
            if (a.XMin <= rect.XMin + 0.01f && a.YMin <= rect.YMin + 0.01f && a.XMax >= rect.XMax - 0.01f && a.YMax >= rect.YMax - 0.01f) return true;
        }
        return false;
    }

    /// <summary>
    /// The looser question, used mostly to show that an area does not reach some point.
    /// </summary>
    private static bool Touches(ScreenAreas areas, Vector2 point)
    {
        for (int i = 0; i < areas.Count; i++)
            if (areas[i].Contains(point)) return true;
        return false;
    }

    // Hiding the row takes its entries out, so those drawn after it (the title) move up one place and
    // count as changed too: more is drawn again than needed, never less.
    public static TheoryData<string, Action<ShownInterface>, bool> RowChanges => new()
    {
        { "it moves", s => s.Row.RectTransform.AnchoredPosition = new Vector2(0, -200), true },
        { "it swells", s => s.Row.Transform.LocalScale = new Vector3(1.3f), true },
        { "it is recoloured", s => s.Row.Color = new Color(1f, 0.5f, 0.5f, 1f), true },
        { "it is hidden", s => s.Row.GameObject.SetActive(false), false },
    };

    /// <summary>
    /// A window redraws only the changed areas over its last picture: they must hold where the row
    /// was and where it is now (its label goes with it), and leave the far-off title alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowChanges))]
    public void The_changed_areas_hold_where_the_row_was_and_is_and_nothing_far_off(string change, Action<ShownInterface> apply, bool titleUntouched)
    {
        using var scene = new ShownInterface();
        var before = OnScreen(scene, scene.Row);
        apply(scene);
        Assert.True(scene.Take(), change);

        var areas = scene.Snapshot.ChangedAreas;
        Assert.True(Holds(areas, before), "where it was: " + change);
        // A hidden row draws nowhere, so only its old place is asked for.
        if (scene.Row.GameObject.ActiveInHierarchy) Assert.True(Holds(areas, OnScreen(scene, scene.Row)), "where it is: " + change);
        if (titleUntouched) Assert.False(Touches(areas, scene.Ui.Screen(scene.Title.RectTransform.WorldRect.Center)), "the title: " + change);
        // The point lies just inside the panel's corner, far from the row: a change in the row
        // must not have the whole panel drawn again.
        Assert.False(Touches(areas, scene.Ui.Screen(scene.Panel.RectTransform.WorldRect.Min + new Vector2(5, 5))), "the panel's corner: " + change);
    }

    /// <summary>
    /// The title's box is narrower than its new words, so the changed band is expected to run the
    /// full width of the screen at the box's height. The test probes one pixel in from each side,
    /// then the row below to see that the band stays low.
    /// </summary>
    [Fact]
    public void A_text_that_changes_counts_the_width_of_the_screen_about_its_box()
    {
        using var scene = new ShownInterface();
        scene.Title.Value = "Quellora, a much longer title than its box";
        Assert.True(scene.Take());
        var box = scene.Title.RectTransform.WorldRect;
        var areas = scene.Snapshot.ChangedAreas;
        Assert.True(Touches(areas, new Vector2(1f, scene.Ui.Screen(box.Center).Y)), "its words may run past the box to the screen's edge");
        Assert.True(Touches(areas, new Vector2(scene.Ui.Engine.Screen.Width - 1f, scene.Ui.Screen(box.Center).Y)));
        Assert.False(Touches(areas, scene.Ui.Screen(scene.Row.RectTransform.WorldRect.Center)), "the row far below");
    }

    [Fact]
    public void A_resized_window_changes_the_whole_screen()
    {
        using var scene = new ShownInterface();
        scene.Ui.Engine.Screen.Width = 600;
        Assert.True(scene.Take());
        // Only the width was set, so the height is still 960.
        Assert.True(Holds(scene.Snapshot.ChangedAreas, new UiRect(Vector2.Zero, new Vector2(600, 960))));
    }

    [Fact]
    public void The_first_change_is_the_earliest_in_drawing_order_and_none_when_nothing_changed()
    {
        using var scene = new ShownInterface();
        Assert.False(scene.Take());
        // With nothing changed the index is int.MaxValue, which keeps a test such as "is it before
        // entry n" false without a special case.
        Assert.Equal(int.MaxValue, scene.Snapshot.FirstChanged);

        scene.Title.Value = "Quellora!"; // drawn after the list
        scene.Take();
        int title = scene.Snapshot.FirstChanged;

        // Both texts change here, and the earlier one in drawing order must win although it was
        // set last. No entry comes or goes, so the title's index from the take before still holds.
        scene.Title.Value = "Quellora?";
        scene.Label.Value = "第 3 关"; // in the list, drawn before the title
        scene.Take();
        int label = scene.Snapshot.FirstChanged;

        Assert.InRange(label, 2, title - 1); // the screen and the canvas come first
        Assert.Equal(typeof(Text), scene.Snapshot[label].Source!.GetType());
        Assert.Same(scene.Label, scene.Snapshot[label].Source);
        Assert.Same(scene.Title, scene.Snapshot[title].Source);
    }

    /// <summary>
    /// A window keeps a picture of everything under a change that goes on (a turning light) and draws
    /// into it again only where changes under that one show.
    /// </summary>
    [Fact]
    public void The_changes_before_an_entry_are_told_apart_from_those_after_it()
    {
        // Changing the title alone is how the test learns the title's index, which then serves as
        // the dividing line for the next take.
        using var scene = new ShownInterface();
        scene.Title.Value = "Quellora!";
        Assert.True(scene.Take());
        int title = scene.Snapshot.FirstChanged;

        var rowBefore = OnScreen(scene, scene.Row);
        scene.Row.RectTransform.AnchoredPosition = new Vector2(0, -40);
        scene.Title.Value = "Quellora";
        Assert.True(scene.Take());
        Assert.True(scene.Snapshot.FirstChanged < title, "the row is drawn before the title");

        var before = new ScreenAreas();
        // Gathers the changes of entries drawn before the title. The title changed in this take
        // too, but its own band has to stay out.
        scene.Snapshot.AddChangedAreasBefore(title, before);
        Assert.True(Holds(before, rowBefore) && Holds(before, OnScreen(scene, scene.Row)), "the row, where it was and is");
        Assert.False(Touches(before, scene.Ui.Screen(scene.Title.RectTransform.WorldRect.Center)), "not the title's band");

        // The call adds to the areas it is given, so they are emptied first. Nothing before the
        // first changed entry has changed, so none may come back.
        before.Clear();
        scene.Snapshot.AddChangedAreasBefore(scene.Snapshot.FirstChanged, before);
        Assert.Equal(0, before.Count);
    }

    [Fact]
    public void Taking_it_again_on_an_unchanged_interface_does_not_allocate()
    {
        using var scene = new ShownInterface();
        // The first takes may still grow buffers; only the hundred after them are measured.
        for (int i = 0; i < 10; i++) scene.Take();
        Assert.Equal(0, AllocationMeter.Allocated(() => { for (int i = 0; i < 100; i++) scene.Take(); }));
    }
}
