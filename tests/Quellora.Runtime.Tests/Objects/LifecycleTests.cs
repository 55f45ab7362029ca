/*
 * Pins down the order of lifecycle calls, lookups in the object tree, and the poses that
 * reparenting leaves behind. The lifecycle tests attach a LifecycleRecorder through Record, run
 * frames on the fixture's host and compare the shared journal with the full expected sequence, so
 * an extra call fails as surely as a missing one. The remaining tests query objects and transforms
 * directly and run no frames.
 */
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Objects;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly Journal _journal = new();

    private LifecycleRecorder Record(GameObject obj, string label)
    {
        // On an active object Awake and OnEnable run inside AddComponent, before the journal is attached.
        var r = obj.AddComponent<LifecycleRecorder>();
        r.Journal = _journal;
        r.Label = label;
        return r;
    }

    [Fact]
    public void Awake_and_enable_come_at_once_start_before_the_first_update_then_update_every_frame()
    {
        var obj = _f.Scene.CreateObject("a");
        // Switched off before Record, so that Awake and OnEnable wait for the activation below and
        // find the journal attached.
        obj.SetActive(false);
        Record(obj, "a");
        obj.SetActive(true);

        Assert.Equal(new[] { "a:Awake", "a:OnEnable" }, _journal);
        _f.Host.RunFrames(2);
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:Update" }, _journal);
    }

    [Fact]
    public void An_inactive_object_waits_for_its_first_activation_to_wake_and_every_change_toggles_enable()
    {
        var parent = _f.Scene.CreateObject("parent");
        parent.SetActive(false);
        var child = _f.Scene.CreateObject("child", parent);
        Record(child, "child");
        _f.Host.RunFrames(1);
        Assert.Empty(_journal); // nothing runs under an inactive parent

        parent.SetActive(true);
        _f.Host.RunFrames(1);
        parent.SetActive(false);
        // Three frames under an inactive parent add nothing to the journal, not even an Update.
        _f.Host.RunFrames(3);
        parent.SetActive(true);
        _f.Host.RunFrames(1);

        // The second activation brings OnEnable and Update only: Awake and Start happen once in a
        // component's life.
        Assert.Equal(new[]
        {
            "child:Awake", "child:OnEnable", "child:Start", "child:Update",
            "child:OnDisable",
            "child:OnEnable", "child:Update",
        }, _journal);
        // Only the parent was switched, so the child's own flag stayed true throughout.
        Assert.True(child.ActiveSelf);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_with_disable_then_destroy()
    {
        var obj = _f.Scene.CreateObject("doomed");
        _f.Host.RunFrames(1);
        Record(obj, "d");
        _f.Host.RunFrames(1);
        // Drops the Start and first Update, leaving only what happens from the Destroy call on.
        _journal.Clear();

        _f.Scene.Destroy(obj);
        // Destroy only marks the object. It still gets its Update in the next frame, and is
        // disabled and destroyed after that.
        Assert.False(obj.IsDestroyed);
        _f.Host.RunFrames(1);

        Assert.Equal(new[] { "d:Update", "d:OnDisable", "d:OnDestroy" }, _journal);
        Assert.True(obj.IsDestroyed);
        Assert.Null(_f.Scene.Find("doomed"));
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_its_object()
    {
        var obj = _f.Scene.CreateObject("o");
        var r = Record(obj, "o");
        _f.Host.RunFrames(1);
        r.Enabled = false;
        _f.Host.RunFrames(2);
        r.Enabled = true;
        _f.Host.RunFrames(1);

        // The object was active when Record added the component, so Awake and OnEnable went to the
        // recorder's private journal and the list begins with Start.
        Assert.Equal(new[] { "o:Start", "o:Update", "o:OnDisable", "o:OnEnable", "o:Update" }, _journal);
    }

    [Fact]
    public void Children_are_found_by_name_and_path_and_components_up_and_down_the_hierarchy()
    {
        var root = _f.Scene.CreateObject("Root");
        var panel = _f.Scene.CreateObject("Panel", root);
        var ok = _f.Scene.CreateObject("Ok", _f.Scene.CreateObject("Buttons", panel));
        var holder = root.AddComponent<LinkHolder>();
        var leaf = ok.AddComponent<LifecycleRecorder>();

        Assert.Same(panel, root.FindChild("Panel"));
        Assert.Same(ok, root.Find("Panel/Buttons/Ok"));
        // A missing step in the middle of a path gives null and does not throw.
        Assert.Null(root.Find("Panel/Missing/Ok"));
        Assert.Same(ok, _f.Scene.Find("Ok"));
        Assert.Same(holder, ok.GetComponentInParent<LinkHolder>());
        Assert.Same(leaf, root.GetComponentInChildren<LifecycleRecorder>());

        // Switching off the panel hides the leaf two levels below it: searches go by the state of
        // the whole chain, not by the object's own flag.
        panel.SetActive(false);
        Assert.Null(root.GetComponentInChildren<LifecycleRecorder>());
        Assert.Same(leaf, root.GetComponentInChildren<LifecycleRecorder>(includeInactive: true));
        Assert.Null(_f.Scene.Find("Ok"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_only_when_asked()
    {
        var a = _f.Scene.CreateObject("a");
        a.Transform.LocalPosition = new(10, 0, 0);
        a.Transform.LocalEulerAngles = new(0, 90, 0);
        var b = _f.Scene.CreateObject("b");
        b.Transform.LocalPosition = new(1, 2, 3);
        var c = _f.Scene.CreateObject("c");
        c.Transform.LocalPosition = new(1, 2, 3);

        // b keeps its place in the world, so its local position has to be worked out anew under a.
        // c keeps its local numbers, so its place in the world changes.
        b.SetParent(a, worldPositionStays: true);
        c.SetParent(a, worldPositionStays: false);

        AssertNear(new(1, 2, 3), b.Transform.Position);
        AssertNear(new(1, 2, 3), c.Transform.LocalPosition);
        // (1,2,3) turned 90° about y is (3,2,-1), then moved by the parent's 10 along x.
        AssertNear(new(13, 2, -1), c.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(10f, 200f, 350f)]
    [InlineData(0f, 270f, 15f)]
    public void Euler_angles_survive_a_round_trip_through_a_quaternion(float x, float y, float z)
    {
        var q = Maths.QuaternionEuler.FromEuler(x, y, z);
        var back = Maths.QuaternionEuler.FromEuler(Maths.QuaternionEuler.ToEuler(q));
        // A quaternion and its negative are the same turn, hence the absolute value: a dot product
        // near 1 or -1 means the rotations agree. The angles themselves are not compared, since
        // different triples can describe one rotation.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(q, back)) > 0.9999f, $"{q} vs {back}");
    }

    internal static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public void Dispose() => _f.Dispose();
}
