/*
 * Checks how PoolMgr hands out, takes back and groups copies of templates, using a bare scene from
 * RulesHost instead of the full game. Get takes an idle object from the queue kept under the
 * template's name, or makes a copy under that template's holder; Push deactivates an object and
 * queues it. The template's name ties these together, as it gives both the queue's key and the
 * holder's name.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Tests.Board;

public sealed class PoolMgrTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts with its own
    /// host and scene.
    /// </summary>
    private readonly RulesHost _host = new();

    public void Dispose() => _host.Dispose();

    private Runtime.Objects.Scene Scene => _host.Engine.Scene;

    /// <summary>
    /// The child part lets a test see that a copy brings the template's children along, not just
    /// its root object.
    /// </summary>
    private GameObject Template(string name)
    {
        var template = Scene.CreateTemplate(name);
        Scene.CreateObject("Part", template);
        return template;
    }

    [Fact]
    public void The_first_get_makes_the_root_and_the_template_holder_and_an_active_copy_under_it()
    {
        var template = Template("Tile_Single");
        var obj = PoolMgr.Instance.Get(template);

        var root = Scene.Find(PoolMgr.RootName);
        Assert.NotNull(root);
        var holder = root!.FindChild("Tile_SinglePool");
        Assert.NotNull(holder);
        Assert.Same(holder, obj.Parent);
        Assert.Equal("Tile_Single(Clone)", obj.Name);
        Assert.True(obj.ActiveInHierarchy);
        Assert.NotNull(obj.FindChild("Part"));
        // The queue exists but is empty: it holds idle objects, and the copy just made is in use.
        Assert.Empty(PoolMgr.Instance.objectPool["Tile_Single"]);
    }

    [Fact]
    public void A_pushed_object_comes_back_before_any_new_one_is_made_and_first_in_is_first_out()
    {
        var template = Template("Tile_Double");
        var a = PoolMgr.Instance.Get(template);
        var b = PoolMgr.Instance.Get(template);
        Assert.NotSame(a, b);

        PoolMgr.Instance.Push(a);
        PoolMgr.Instance.Push(b);
        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);

        Assert.Same(a, PoolMgr.Instance.Get(template));
        Assert.Same(b, PoolMgr.Instance.Get(template));
        var holder = Scene.Find(PoolMgr.RootName)!.FindChild("Tile_DoublePool")!;
        // Still two children after four gets, so the last two reused the pushed objects.
        Assert.Equal(2, holder.Children.Count);

        // The queue is empty again, so the next get makes a third.
        var c = PoolMgr.Instance.Get(template);
        Assert.Equal(3, holder.Children.Count);
        Assert.Same(holder, c.Parent);
    }

    [Fact]
    public void Each_template_has_its_own_holder_and_queue()
    {
        var single = Template("Tile_Single");
        var prop = Template("Tile_Prop");
        var s = PoolMgr.Instance.Get(single);
        // Leaves an idle object in the other template's queue, so a queue shared by both would
        // hand it out for the next get.
        PoolMgr.Instance.Push(s);
        var p = PoolMgr.Instance.Get(prop);
        Assert.NotSame(s, p);
        Assert.Equal("Tile_PropPool", p.Parent!.Name);
        Assert.Equal(new[] { "Tile_SinglePool", "Tile_PropPool" }, Scene.Find(PoolMgr.RootName)!.Children.Select(c => c.Name));
    }

    [Fact]
    public void Get_turns_and_places_the_object_when_asked()
    {
        var template = Template("Tile_Single");
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var obj = PoolMgr.Instance.Get(template, new Vector3(1f, 2f, 3f), turn);
        Assert.Equal(new Vector3(1f, 2f, 3f), obj.Transform.Position);
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, obj.Transform.Rotation)) > 0.9999f);

        PoolMgr.Instance.Push(obj);
        // This overload is given no rotation, so the reused object must move to the new position
        // and keep its earlier half turn.
        var again = PoolMgr.Instance.Get(template, new Vector3(-4f, 0.5f, 0f));
        Assert.Same(obj, again);
        Assert.Equal(new Vector3(-4f, 0.5f, 0f), again.Transform.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(turn, again.Transform.Rotation)) > 0.9999f); // rotation as it was
    }

    [Fact]
    public void Push_keys_by_the_name_without_clone_marks()
    {
        // Made outside the pool and marked twice, so Push has to strip both marks and start a
        // queue for a name no Get has used.
        var loose = Scene.CreateObject("Tile_Single(Clone)(Clone)");
        PoolMgr.Instance.Push(loose);
        Assert.False(loose.ActiveSelf);
        Assert.Same(loose, PoolMgr.Instance.objectPool["Tile_Single"].Peek());
    }

    [Fact]
    public void An_object_pushed_twice_is_handed_out_once()
    {
        var template = Template("Tile_Single");
        var obj = PoolMgr.Instance.Get(template);
        PoolMgr.Instance.Push(obj);
        PoolMgr.Instance.Push(obj);
        Assert.Same(obj, PoolMgr.Instance.Get(template));
        // If the second push had queued the object again, this get would return it while the first
        // caller still held it.
        Assert.NotSame(obj, PoolMgr.Instance.Get(template));
    }

    [Fact]
    public void A_lost_root_is_made_again_with_an_empty_map()
    {
        var template = Template("Tile_Single");
        var obj = PoolMgr.Instance.Get(template);
        PoolMgr.Instance.Push(obj);
        // The pushed object sits under the root and is destroyed with it, while the pool's map may
        // still refer to it. The next get must start afresh rather than return the destroyed
        // object.
        Scene.DestroyImmediate(Scene.Find(PoolMgr.RootName, includeInactive: true)!);

        var fresh = PoolMgr.Instance.Get(template);
        Assert.NotSame(obj, fresh);
        Assert.False(fresh.IsDestroyed);
        Assert.Equal("Tile_SinglePool", fresh.Parent!.Name);
    }
}
