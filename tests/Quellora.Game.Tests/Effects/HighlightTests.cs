/*
 * Puts the Highlight component on small tile objects in a headless engine and reads back what it
 * leaves on meshes, renderer material lists and shader properties. xUnit builds a new instance of
 * the class for each test case, so the engine, the two meshes and the three plain materials start
 * fresh, and Dispose ends the engine. A test calls MakeTile, adds the component, changes a setting
 * or its enabled state, and then compares. Changed settings reach the materials in a frame's
 * update, so those tests run a frame first; enabling and disabling are checked at once.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Effects;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using static Quellora.Game.Effects.Highlight;

namespace Quellora.Game.Tests.Effects;

/// <summary>
/// The outline component on an object of two renderers (a tile body of two submeshes and a face
/// decal child), in a headless engine with the shipped outline materials.
/// </summary>
public sealed class HighlightTests : IDisposable
{
    private readonly RulesHost _host = new();
    /// <summary>
    /// Both meshes are shared by whatever tiles a test makes, which lets a test see whether a
    /// second object repeats work already done on them.
    /// </summary>
    private readonly Mesh _tileMesh = TileMesh.Create(new Vector3(1f, 0.7f, 1.35f), name: "Tile");
    private readonly Mesh _faceMesh = MeshFactory.CreatePlane(0.9f, 1.2f, "Face");
    private readonly Material _front = new("Front"), _back = new("Back"), _face = new("Face");

    /// <summary>
    /// Lets a fault thrown inside a component surface in the test that caused it.
    /// </summary>
    public HighlightTests() => _host.Engine.RethrowComponentErrors = true;

    /// <summary>
    /// Builds the body with one material per submesh and a child for the face. The outline is left
    /// to the caller, so root and child renderers already exist when it is added.
    /// </summary>
    private GameObject MakeTile(string name = "Tile")
    {
        var root = _host.Engine.Scene.CreateObject(name);
        root.AddComponent<MeshFilter>().Mesh = _tileMesh;
        root.AddComponent<MeshRenderer>().Materials = new List<Material> { _front, _back };
        var face = _host.Engine.Scene.CreateObject("Face", root);
        face.AddComponent<MeshFilter>().Mesh = _faceMesh;
        face.AddComponent<MeshRenderer>().Material = _face;
        return root;
    }

    /// <summary>
    /// Lists the root's materials first and the face's second. The expected arrays rely on that
    /// order, and on the order within each list, since Assert.Equal compares them element by
    /// element.
    /// </summary>
    private static List<Material>[] MaterialsOf(GameObject obj) =>
        obj.GetComponentsInChildren<MeshRenderer>().Select(r => r.Materials).ToArray();

    [Fact]
    public void The_first_object_on_a_mesh_smooths_and_combines_it_and_a_second_one_changes_nothing()
    {
        var first = MakeTile("First").AddComponent<Highlight>();

        Assert.Equal(Highlight.SmoothNormals(_tileMesh), _tileMesh.Uv3);
        // The body's two submeshes and the combined one make 3. The face has a single submesh, so
        // nothing is added to it.
        Assert.Equal(3, _tileMesh.SubMeshCount);
        Assert.Equal(_faceMesh.Normals, _faceMesh.Uv3); // four corners at four places: nothing to smooth
        Assert.Equal(1, _faceMesh.SubMeshCount);
        // Taken after the first object's work: a later rewrite would show as another Uv3 instance
        // or a higher version, even if the values came out equal.
        var (uv3, tileVersion, faceVersion) = (_tileMesh.Uv3, _tileMesh.Version, _faceMesh.Version);

        var second = MakeTile("Second").AddComponent<Highlight>();
        // Switching both components covers the enable and disable paths, which must leave the
        // shared meshes alone as well.
        second.Enabled = false;
        second.Enabled = true;
        first.Enabled = false;

        Assert.Same(uv3, _tileMesh.Uv3);
        Assert.Equal((tileVersion, faceVersion), (_tileMesh.Version, _faceMesh.Version));
        Assert.Equal(3, _tileMesh.SubMeshCount);
        // Two tiles with two mesh filters each still make 2 entries, because the registry counts
        // meshes and not their users.
        Assert.Equal(2, SmoothedMeshRegistry.Of(_host.Engine).Count);
    }

    [Fact]
    public void While_enabled_every_renderer_draws_its_own_materials_then_the_mask_and_the_fill_once()
    {
        var tile = MakeTile();
        var outline = tile.AddComponent<Highlight>();
        var mask = outline.outlineMaskMaterial!;
        var fill = outline.outlineFillMaterial!;
        Assert.Equal((OutlineShaders.Mask, OutlineShaders.Fill), (mask.Shader, fill.Shader));
        Assert.Equal((MaskInstanceName, FillInstanceName), (mask.Name, fill.Name));

        // The mask comes before the fill, and both follow the renderer's own materials. The same
        // two instances serve body and face.
        var outlined = new[] { new List<Material> { _front, _back, mask, fill }, new List<Material> { _face, mask, fill } };
        var plain = new[] { new List<Material> { _front, _back }, new List<Material> { _face } };
        Assert.Equal(outlined, MaterialsOf(tile));

        outline.Enabled = false;
        Assert.Equal(plain, MaterialsOf(tile));
        outline.Enabled = true;
        // Switching the whole object off and on must balance like switching the component. A pair
        // left behind by either round would appear twice in the list.
        tile.SetActive(false);
        tile.SetActive(true);
        Assert.Equal(outlined, MaterialsOf(tile));

        // Destruction takes effect with the frame, so one frame has to run before the lists are
        // read.
        _host.Engine.Scene.Destroy(outline);
        _host.Host.RunFrames(1);
        Assert.Equal(plain, MaterialsOf(tile));
    }

    [Fact]
    public void Two_outlines_on_one_object_take_only_their_own_materials_away()
    {
        // A tile set up again while its old outline waits for the end of the frame to be destroyed.
        var tile = MakeTile();
        var old = tile.AddComponent<Highlight>();
        var fresh = tile.AddComponent<Highlight>();

        // The body's list now holds the old pair in the middle and the fresh pair at the end.
        // Removing by position or by shader could take the wrong one, so the old outline must
        // remove its own instances.
        old.Enabled = false;

        Assert.Equal(new List<Material> { _front, _back, fresh.outlineMaskMaterial!, fresh.outlineFillMaterial! }, MaterialsOf(tile)[0]);
        Assert.NotSame(old.outlineFillMaterial, fresh.outlineFillMaterial);
    }

    /// <summary>
    /// SilhouetteOnly is the one row without a ring: its fill width is expected to be 0 instead of
    /// the 3.5 the test sets.
    /// </summary>
    public static TheoryData<Mode, DepthTest, DepthTest, bool> Modes() => new()
    {
        // mode, mask "_ZTest", fill "_ZTest", ring drawn (width kept)
        { Mode.OutlineAll, DepthTest.Always, DepthTest.Always, true },
        { Mode.OutlineVisible, DepthTest.Always, DepthTest.LessEqual, true },
        { Mode.OutlineHidden, DepthTest.Always, DepthTest.Greater, true },
        { Mode.OutlineAndSilhouette, DepthTest.LessEqual, DepthTest.Always, true },
        { Mode.SilhouetteOnly, DepthTest.LessEqual, DepthTest.Greater, false },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Mode_width_and_colour_reach_the_materials_by_the_next_frame(Mode mode, DepthTest mask, DepthTest fill, bool ring)
    {
        var outline = MakeTile().AddComponent<Highlight>();
        // Lets the starting settings be applied first, so what is asserted below must come from
        // the changes made after this frame.
        _host.Host.RunFrames(1);
        var colour = new Color(0.9f, 0.3f, 0.1f);

        outline.OutlineMode = mode;
        outline.OutlineWidth = 3.5f;
        outline.OutlineColor = colour;
        _host.Host.RunFrames(1);

        // Materials hold the depth test as a float, hence the cast of the enum value.
        Assert.Equal((float)mask, outline.outlineMaskMaterial!.GetFloat(OutlineShaders.DepthTestProperty));
        Assert.Equal((float)fill, outline.outlineFillMaterial!.GetFloat(OutlineShaders.DepthTestProperty));
        Assert.Equal(ring ? 3.5f : 0f, outline.outlineFillMaterial.GetFloat(OutlineShaders.WidthProperty));
        Assert.Equal(colour, outline.outlineFillMaterial.GetColor(OutlineShaders.ColorProperty));
        // The flag must be down again after the update, or the same values would be pushed in each
        // following frame.
        Assert.False(outline.needsUpdate);
    }

    [Fact]
    public void Leaving_the_silhouette_mode_gives_the_ring_its_width_back()
    {
        var outline = MakeTile().AddComponent<Highlight>();
        outline.OutlineWidth = 5f;
        outline.OutlineMode = Mode.SilhouetteOnly;
        _host.Host.RunFrames(1);
        // Only the material's width goes to 0. The component keeps its 5, which is what the next
        // mode change writes back.
        Assert.Equal(0f, outline.outlineFillMaterial!.GetFloat(OutlineShaders.WidthProperty));

        outline.OutlineMode = Mode.OutlineVisible;
        _host.Host.RunFrames(1);
        Assert.Equal(5f, outline.outlineFillMaterial.GetFloat(OutlineShaders.WidthProperty));
    }

    [Fact]
    public void An_outline_enabled_mid_frame_shows_its_colour_from_the_first_frame_drawn()
    {
        // Enabled during the frame, its update comes only in the next one: the window draws in between.
        var outline = MakeTile().AddComponent<Highlight>();
        // The colour is set while the component is off and no frame runs before the asserts, so
        // only enabling can have carried it to the material.
        outline.Enabled = false;
        outline.OutlineColor = new Color(1f, 0.86f, 0.25f);

        outline.Enabled = true;

        Assert.Equal(new Color(1f, 0.86f, 0.25f), outline.outlineFillMaterial!.GetColor(OutlineShaders.ColorProperty));
        // No line here sets a width, so 2 is the component's own starting value.
        Assert.Equal(2f, outline.outlineFillMaterial.GetFloat(OutlineShaders.WidthProperty));
    }

    [Fact]
    public void Baked_normals_stand_in_for_smoothing_and_are_dropped_when_no_longer_wanted()
    {
        var template = _host.Engine.Scene.CreateTemplate("Baked");
        template.AddComponent<MeshFilter>().Mesh = _tileMesh;
        template.AddComponent<MeshRenderer>().Materials = new List<Material> { _front, _back };
        var baking = template.AddComponent<Highlight>();
        baking.precomputeOutline = true;
        // Called by hand to do the baking. Key and value lists run in parallel, so entry 0 of
        // bakeValues belongs to _tileMesh, the template's one mesh.
        baking.OnSettingsEdited();
        Assert.Equal(new[] { _tileMesh }, baking.bakeKeys);
        // Recognisable values: loading must take these rather than work them out again.
        baking.bakeValues[0].data = Enumerable.Repeat(Vector3.UnitX, _tileMesh.VertexCount).ToList();

        _host.Engine.Scene.Instantiate(template);

        // Smoothing a box-like tile gives normals in many directions, so X at each vertex can only
        // come from the altered bake.
        Assert.All(_tileMesh.Uv3!, n => Assert.Equal(Vector3.UnitX, n));
        // Clearing the flag is followed by OnSettingsEdited, the call that empties both lists.
        baking.precomputeOutline = false;
        baking.OnSettingsEdited();
        Assert.Empty(baking.bakeKeys);
        Assert.Empty(baking.bakeValues);
    }

    public void Dispose() => _host.Dispose();
}
