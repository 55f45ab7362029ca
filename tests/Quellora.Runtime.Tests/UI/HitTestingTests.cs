/*
 * Checks which graphic a canvas point hits, and when a point counts as being over the interface.
 * The tests place graphics around the canvas centre, (540, 960), probe them through the host's
 * HitAt, and change order, activity or scroll position between probes. The nested HoleMask
 * supplies a graphic with its own mesh and its own ray-cast filter. Its mesh decides what is drawn
 * and its filter what is touched, and both read the same hole rectangle.
 */
using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class HitTestingTests
{
    [Fact]
    public void The_later_sibling_and_the_child_are_hit_before_what_they_cover()
    {
        using var ui = new UiTestHost();
        var back = Ui.Image(ui.Root, "Back", null, new Vector2(600, 600));
        var front = Ui.Image(ui.Root, "Front", null, new Vector2(300, 300));
        // The offset puts the child at x 240..340, inside Back but clear of Front's 390..690, so
        // the probe at 290 compares the child with its parent alone.
        var child = Ui.Image(back.GameObject, "Child", null, new Vector2(100, 100), new Vector2(-250, 0));

        Assert.Same(front, ui.HitAt(new Vector2(540, 960)));
        Assert.Same(child, ui.HitAt(new Vector2(540 - 250, 960)));
        // x 790 lies past Front's right edge at 690 and still within Back, which ends at 840.
        Assert.Same(back, ui.HitAt(new Vector2(540 + 250, 960)));
        Assert.Null(ui.HitAt(new Vector2(50, 50)));
    }

    [Fact]
    public void An_object_moved_down_the_sibling_order_goes_under_the_siblings_after_it()
    {
        using var ui = new UiTestHost();
        var first = Ui.Image(ui.Root, "First", null, new Vector2(600, 600));
        var layer = Ui.Image(ui.Root, "Layer", null, new Vector2(400, 400));
        var late = Ui.Image(ui.Root, "Late", null, new Vector2(200, 200));
        Assert.Same(late, ui.HitAt(new Vector2(540, 960)));

        // Late takes index 1 and pushes Layer to 2. Layer is then the last sibling and covers the
        // centre.
        late.Transform.SetSiblingIndex(layer.Transform.GetSiblingIndex());

        Assert.Equal(new[] { "First", "Late", "Layer" }, ui.Root.Children.Select(c => c.Name));
        Assert.Same(layer, ui.HitAt(new Vector2(540, 960)));
        Assert.Equal(0, first.Transform.GetSiblingIndex());
        late.Transform.SetSiblingIndex(99); // past the end: last
        Assert.Equal(2, late.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first_whatever_the_creation_order()
    {
        using var ui = new UiTestHost();
        // The canvas expected to win is created before Low, so creation order alone would give a
        // different answer.
        var top = Ui.CreateCanvas(ui.Engine, "Top", sortOrder: 5);
        var low = Ui.CreateCanvas(ui.Engine, "Low", sortOrder: -1);
        var onTop = Ui.Image(top.GameObject, "A", null, new Vector2(200, 200));
        Ui.Image(low.GameObject, "B", null, new Vector2(200, 200));
        Ui.Image(ui.Root, "C", null, new Vector2(200, 200));

        Assert.Same(onTop, ui.HitAt(new Vector2(540, 960)));
    }

    [Fact]
    public void A_disabled_canvas_takes_no_touches_and_an_enabled_one_takes_them_again()
    {
        using var ui = new UiTestHost();
        var image = Ui.Image(ui.Root, "Cover", null, new Vector2(400, 400));
        ui.Canvas.GameObject.SetActive(false);
        Assert.Null(ui.HitAt(new Vector2(540, 960)));
        Assert.False(ui.Events.IsOverInterface(ui.Screen(new Vector2(540, 960))));
        ui.Canvas.GameObject.SetActive(true);
        Assert.Same(image, ui.HitAt(new Vector2(540, 960)));
    }

    [Fact]
    public void Inactive_objects_disabled_graphics_and_non_targets_are_passed_over()
    {
        using var ui = new UiTestHost();
        var back = Ui.Image(ui.Root, "Back", null, new Vector2(600, 600));
        var hidden = Ui.Image(ui.Root, "Hidden", null, new Vector2(300, 300));
        var group = Ui.Rect(ui.Root, "Group", new Vector2(300, 300));
        Ui.Image(group.GameObject, "InGroup", null, new Vector2(300, 300));
        var decoration = Ui.Image(ui.Root, "Decoration", null, new Vector2(300, 300));
        var label = Ui.Text(ui.Root, "Label", "文字 text", 40, new Vector2(300, 300));

        hidden.GameObject.SetActive(false);
        group.GameObject.SetActive(false);
        decoration.RaycastTarget = false;
        // A label is no ray-cast target by default. As the last sibling it would otherwise take
        // the hit at the centre.
        Assert.False(label.RaycastTarget);

        Assert.Same(back, ui.HitAt(new Vector2(540, 960)));
        hidden.GameObject.SetActive(true);
        Assert.Same(hidden, ui.HitAt(new Vector2(540, 960)));
        // Here the object stays active and the graphic alone is disabled, which must hide it from
        // the hit test just as deactivating the object did.
        hidden.Enabled = false;
        Assert.Same(back, ui.HitAt(new Vector2(540, 960)));
    }

    [Fact]
    public void A_touch_in_the_ray_cast_filters_hole_reaches_the_button_below_and_is_not_over_the_interface_elsewhere()
    {
        using var ui = new UiTestHost();
        int clicks = 0;
        var button = Ui.Button(ui.Root, "Go", "ui/button", new Vector2(200, 100), new Vector2(0, -300), onClick: () => clicks++);
        // The mask is created after the button and stretched over the canvas, so the button can be
        // reached through the hole alone. The button's centre is at 960 - 300 = 660.
        var maskRect = Ui.Stretch(ui.Root, "Mask");
        var mask = maskRect.GameObject.AddComponent<HoleMask>();
        mask.Hole = button.GetComponent<RectTransform>();
        var buttonCentre = new Vector2(540, 660);

        Assert.Same(mask, ui.HitAt(new Vector2(540, 1500)));
        // HitAt gives back the graphic that was hit, so the comparison is with the button's Image
        // and not with the button.
        Assert.Same(button.GetComponent<Image>(), ui.HitAt(buttonCentre));

        ui.Tap(new Vector2(540, 1500));
        Assert.Equal(0, clicks);
        ui.Tap(buttonCentre);
        Assert.Equal(1, clicks);

        // Where the hole lies over nothing, the touch is not over the interface (the board gets it).
        mask.Hole = Ui.Rect(ui.Root, "Free", new Vector2(100, 100), new Vector2(0, 500)).GetComponent<RectTransform>();
        // The hole is now centred at 960 + 500 = 1460 and spans y 1410..1510. The first point is
        // inside it; 1200 is outside and still meets the mask.
        Assert.False(ui.Events.IsOverInterface(ui.Screen(new Vector2(540, 1460))));
        Assert.True(ui.Events.IsOverInterface(ui.Screen(new Vector2(540, 1200))));
        // IsPointerOverInterface takes no point, so the pointer has to be moved and a frame run
        // before it is asked.
        ui.Host.PointerMove(ui.Screen(new Vector2(540, 1460)));
        ui.Host.RunFrames(1);
        Assert.False(ui.Engine.Input.IsPointerOverInterface());
    }

    [Fact]
    public void A_custom_mesh_frames_the_hole_and_is_rebuilt_only_when_the_hole_moves()
    {
        using var ui = new UiTestHost();
        var maskRect = Ui.Stretch(ui.Root, "Mask");
        var mask = maskRect.GameObject.AddComponent<HoleMask>();
        var hole = Ui.Rect(ui.Root, "Hole", new Vector2(200, 100), new Vector2(0, 0));
        mask.Hole = hole;

        var mesh = mask.GetMesh();
        // Four outer corners and four hole corners make 8 vertices; four sides of two triangles
        // each make 8 triangles.
        Assert.Equal(8, mesh.CurrentVertCount);
        Assert.Equal(8, mesh.TriangleCount);
        Assert.Equal(1080f * 1920f - 200f * 100f, mesh.Area(), 1f);
        // Mesh positions are local to the mask, whose origin is the canvas centre, so zero falls
        // in the hole.
        Assert.False(mesh.Covers(Vector2.Zero));
        Assert.True(mesh.Covers(new Vector2(0, 300)));

        int builds = mask.MeshRebuildCount;
        for (int i = 0; i < 3; i++) { ui.Host.RunFrames(1); mask.GetMesh(); }
        Assert.Equal(builds, mask.MeshRebuildCount);

        // Moving the rectangle does not pass through the Hole setter. The mask's LateUpdate has to
        // notice it, hence the frame run before the mesh is read.
        hole.AnchoredPosition = new Vector2(0, 400);
        ui.Host.RunFrames(1);
        Assert.True(mask.GetMesh().Covers(Vector2.Zero));
        Assert.Equal(builds + 1, mask.MeshRebuildCount);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_viewport_is_not_hit_and_what_lies_below_is()
    {
        using var ui = new UiTestHost();
        // Fills the canvas behind the list, so a point where the rows are clipped away has
        // something else to hit.
        var below = Ui.Image(ui.Root, "Below", null, new Vector2(1080, 1920));
        var scroll = Ui.ScrollView(ui.Root, "List", new Vector2(600, 400), 2000f);
        var rows = new Image[20];
        for (int i = 0; i < 20; i++)
            rows[i] = Ui.Image(scroll.Content!.GameObject, "Row" + i, null, new Vector2(560, 90), new Vector2(0, -50 - i * 100), new Vector2(0.5f, 1f));

        // The view spans y 760..1160; row 0 sits at its top, row 5 (centre 1160 - 550) below its bottom edge.
        Assert.Same(rows[0], ui.HitAt(new Vector2(540, 1110)));
        Assert.Same(below, ui.HitAt(new Vector2(540, 1160 - 550)));

        // The content top is now at 760 + 2000 = 2760, which puts row 19 at 2760 - 50 - 1900 =
        // 810.
        scroll.VerticalNormalizedPosition = 0f; // the last rows in view, the first far above
        Assert.Same(rows[19], ui.HitAt(new Vector2(540, 810)));
        // Row 14, centred at 1310, covers this point, but the viewport ends at 1160, so the hit
        // must fall through to Below.
        Assert.Same(below, ui.HitAt(new Vector2(540, 1300)));
        Assert.NotSame(rows[0], ui.HitAt(new Vector2(540, 1110)));
    }

    /// <summary>A full-cover graphic with a see-through hole over another rectangle, like a tutorial mask.</summary>
    private sealed class HoleMask : Graphic
    {
        private RectTransform? _hole;

        public RectTransform? Hole
        {
            get => _hole;
            // Marks the mesh dirty on every assignment, even of the same rectangle, without
            // waiting for LateUpdate to compare.
            set { _hole = value; SetVerticesDirty(); }
        }

        /// <summary>
        /// The hole, in the mask's local space, that the current mesh was built around.
        /// OnPopulateMesh writes it and LateUpdate compares against it.
        /// </summary>
        private UiRect _builtHole;

        protected override void OnPopulateMesh(VertexHelper vh)
        {
            vh.Clear();
            var outer = RectTransform.LocalRect;
            var inner = HoleInLocal();
            _builtHole = inner;
            var c = VertexColor;
            // Vertices 0 to 3 are the outer corners, clockwise from the upper left; 4 to 7 are the
            // hole's corners in the same order. The index table below depends on this order.
            vh.AddVert(new Vector3(outer.XMin, outer.YMax, 0), c, default);
            vh.AddVert(new Vector3(outer.XMax, outer.YMax, 0), c, default);
            vh.AddVert(new Vector3(outer.XMax, outer.YMin, 0), c, default);
            vh.AddVert(new Vector3(outer.XMin, outer.YMin, 0), c, default);
            vh.AddVert(new Vector3(inner.XMin, inner.YMax, 0), c, default);
            vh.AddVert(new Vector3(inner.XMax, inner.YMax, 0), c, default);
            vh.AddVert(new Vector3(inner.XMax, inner.YMin, 0), c, default);
            vh.AddVert(new Vector3(inner.XMin, inner.YMin, 0), c, default);
            // Six indices to a side: top (4, 0, 1 and 4, 1, 5), then right, bottom and left. No
            // triangle spans the hole.
            int[] t = { 4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4 };
            for (int i = 0; i < t.Length; i += 3) vh.AddTriangle(t[i], t[i + 1], t[i + 2]);
        }

        protected internal override void LateUpdate()
        {
            // Compares by value each frame, so a hole or mask that moves relative to the other
            // causes a rebuild and a still one does not.
            if (HoleInLocal() != _builtHole) SetVerticesDirty();
        }

        /// <summary>
        /// Points inside the hole are refused, which lets the hit test go on to what lies below.
        /// With no hole set, the mask accepts every point.
        /// </summary>
        public override bool IsRaycastLocationValid(Vector2 screenPoint) => _hole == null || !_hole.ContainsScreenPoint(screenPoint);

        private UiRect HoleInLocal()
        {
            // Without a hole the same default rectangle comes back each time, so LateUpdate sees
            // no change.
            if (_hole == null) return default;
            var world = _hole.WorldRect;
            // Converts two opposite corners from world to local space, which is enough as long as
            // the mask is not rotated.
            return UiRect.FromMinMax(RectTransform.WorldToLocal(world.Min), RectTransform.WorldToLocal(world.Max));
        }
    }
}
