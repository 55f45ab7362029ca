using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly PhysicsFixture _f = new();

    public RaycastTests()
    {
        // Looking down from y = 10: a layer-0 slab at height 4 lies above a layer-8 box whose top is at 1.
        _f.StaticBox(new Vector3(0f, 4f, 0f), new Vector3(2f, 0.2f, 2f), "Slab", layer: 0);
        _f.StaticBox(new Vector3(0f, 0.5f, 0f), Vector3.One, "Target", layer: 8);
        _f.Host.RunFrames(1);
    }

    [Theory]
    [InlineData(256, 100f, "Target")]   // layer 8 only: the slab in front is ignored
    [InlineData(1, 100f, "Slab")]       // layer 0 only
    [InlineData(~0, 100f, "Slab")]      // everything: the nearer one
    [InlineData(256, 8.9f, null)]       // the target's top is 9 away: too short
    [InlineData(256, 9.1f, "Target")]
    [InlineData(1 << 3, 100f, null)]    // a layer nothing is on
    public void A_ray_hits_the_nearest_collider_on_the_mask_within_its_length(int mask, float length, string? expected)
    {
        var ray = new Ray(new Vector3(0f, 10f, 0f), -Vector3.UnitY);
        bool hit = _f.World.Raycast(ray, length, mask, out var info);
        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, info.GameObject.Name);
        Assert.Same(info.GameObject, info.Collider.GameObject);
        float expectedDistance = expected == "Target" ? 9f : 5.9f;
        Assert.InRange(info.Distance, expectedDistance - 0.01f, expectedDistance + 0.01f);
        Assert.InRange(info.Point.Y, 10f - expectedDistance - 0.01f, 10f - expectedDistance + 0.01f);
    }

    [Fact]
    public void A_ray_finds_the_body_a_child_collider_belongs_to_and_misses_it_once_deactivated()
    {
        var tile = _f.Scene.CreateObject("Tile");
        tile.Transform.Position = new Vector3(5f, 0.5f, 0f);
        var body = tile.AddComponent<Quellora.Runtime.Physics.RigidBody>();
        body.IsKinematic = true;
        var child = _f.Scene.CreateObject("Collider", tile);
        child.Layer = 8;
        child.AddComponent<Quellora.Runtime.Physics.BoxCollider>();
        var ray = new Ray(new Vector3(5f, 10f, 0f), -Vector3.UnitY);

        Assert.True(_f.World.Raycast(ray, 100f, 256, out var hit));
        Assert.Same(body, hit.RigidBody);
        Assert.Equal("Collider", hit.GameObject.Name);

        tile.SetActive(false);
        Assert.False(_f.World.Raycast(ray, 100f, 256, out _));
        tile.SetActive(true);
        Assert.True(_f.World.Raycast(ray, 100f, 256, out hit));
        Assert.Same(body, hit.RigidBody);
    }

    [Fact]
    public void A_ray_skips_triggers_unless_asked()
    {
        var trigger = _f.StaticBox(new Vector3(0f, 7f, 0f), new Vector3(3f, 1f, 3f), "Volume", layer: 8);
        trigger.IsTrigger = true;
        var ray = new Ray(new Vector3(0f, 10f, 0f), -Vector3.UnitY);
        Assert.True(_f.World.Raycast(ray, 100f, 256, out var hit));
        Assert.Equal("Target", hit.GameObject.Name);
        Assert.True(_f.World.Raycast(ray, 100f, 256, out hit, hitTriggers: true));
        Assert.Equal("Volume", hit.GameObject.Name);
    }

    /// <summary>Ways the scene can move a body between two ray casts of one frame.</summary>
    public static TheoryData<string> MovesWithinAFrame => new()
    {
        "the body's own transform",
        "the parent of the body",
        "a new parent",
        "the parent's rotation",
    };

    [Theory]
    [MemberData(nameof(MovesWithinAFrame))]
    public void A_second_ray_in_the_same_frame_sees_what_the_scene_moved_after_the_first(string move)
    {
        // A kinematic tile under a holder, 5 to the side of the slab and the target.
        var holder = _f.Scene.CreateObject("Holder");
        holder.Transform.Position = new Vector3(5f, 0f, 0f);
        var tile = _f.Scene.CreateObject("Tile", holder);
        tile.Transform.Position = new Vector3(5f, 0.5f, 0f);
        tile.Layer = 8;
        tile.AddComponent<Quellora.Runtime.Physics.RigidBody>().IsKinematic = true;
        tile.AddComponent<Quellora.Runtime.Physics.BoxCollider>();
        _f.Host.RunFrames(1);
        var ray = new Ray(new Vector3(8f, 10f, 0f), -Vector3.UnitY);
        Assert.False(_f.World.Raycast(ray, 100f, 256, out _)); // 3 to the side of the tile

        switch (move)
        {
            case "the body's own transform": tile.Transform.Position = new Vector3(8f, 0.5f, 0f); break;
            case "the parent of the body": holder.Transform.Position = new Vector3(8f, 0f, 0f); break;
            case "a new parent":
                var shifted = _f.Scene.CreateObject("Shifted");
                shifted.Transform.Position = new Vector3(8f, 0f, 0f);
                tile.SetParent(shifted, worldPositionStays: false);
                break;
            case "the parent's rotation":
                // The holder turns half a turn about a point 1.5 beside the tile: the tile swings 3 over.
                holder.Transform.Position = new Vector3(6.5f, 0f, 0f);
                tile.Transform.Position = new Vector3(5f, 0.5f, 0f);
                _f.Host.RunFrames(1);
                Assert.False(_f.World.Raycast(ray, 100f, 256, out _));
                holder.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                break;
        }

        Assert.True(_f.World.Raycast(ray, 100f, 256, out var hit));
        Assert.Equal("Tile", hit.GameObject.Name);
    }

    /// <summary>Rays at the slab (top 4.1, bottom 3.9) and the target (top 1, bottom 0), and where each should meet them.</summary>
    public static TheoryData<string, Vector3, Vector3, float, float> Spans => new()
    {
        // name, origin, direction, enter, exit (NaN: misses)
        { "Slab", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 5.9f, 6.1f },
        { "Target", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 9f, 10f },
        { "Target", new Vector3(-3f, 0.5f, 0.2f), Vector3.UnitX, 2.5f, 3.5f },          // through its sides
        { "Target", new Vector3(3f, 10f, 0f), -Vector3.UnitY, float.NaN, float.NaN },    // beside it
        { "Slab", new Vector3(0f, 0f, 0f), -Vector3.UnitY, float.NaN, float.NaN },       // the slab lies behind the ray
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void A_rays_span_through_a_solid_box_is_where_a_cast_meets_it(string name, Vector3 origin, Vector3 direction, float enter, float exit)
    {
        var collider = _f.Scene.Find(name)!.GetComponent<Quellora.Runtime.Physics.BoxCollider>()!;
        var ray = new Ray(origin, direction);
        bool spans = Span(ray, collider, ~0, out float from, out float to);
        Assert.Equal(!float.IsNaN(enter), spans);
        if (!spans) return;
        Assert.InRange(from, enter - 1e-4f, enter + 1e-4f);
        Assert.InRange(to, exit - 1e-4f, exit + 1e-4f);
        int layer = 1 << collider.GameObject.Layer;
        if (_f.World.Raycast(ray, 100f, layer, out var hit)) Assert.InRange(hit.Distance, from - 0.01f, from + 0.01f);
    }

    [Fact]
    public void A_solid_box_follows_a_turned_moved_body_and_is_none_for_what_a_cast_could_not_hit()
    {
        var body = _f.Box(new Vector3(6f, 2f, 0f), new Vector3(2f, 0.5f, 0.5f), "Bar", layer: 8);
        body.IsKinematic = true;
        // A twelfth of a turn about z tilts the bar's right end up: 0.6 right of its centre it spans
        // heights 2 + 0.6·tan 30° ± 0.25 / cos 30°.
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6f);
        var collider = body.GetComponent<Quellora.Runtime.Physics.BoxCollider>()!;
        var down = new Ray(new Vector3(6.6f, 10f, 0f), -Vector3.UnitY);
        float rise = 0.6f * MathF.Tan(MathF.PI / 6f), half = 0.25f / MathF.Cos(MathF.PI / 6f);
        Assert.True(Span(down, collider, 256, out float enter, out float exit));
        Assert.InRange(enter, 8f - rise - half - 1e-3f, 8f - rise - half + 1e-3f);
        Assert.InRange(exit, 8f - rise + half - 1e-3f, 8f - rise + half + 1e-3f);
        var beside = new Ray(new Vector3(8f, 10f, 0f), -Vector3.UnitY);
        Assert.False(Span(beside, collider, 256, out _, out _));

        body.Transform.Position = new Vector3(7.4f, 2f, 0f); // moved by the game, not by a step
        Assert.True(Span(beside, collider, 256, out _, out _));
        var further = new Ray(new Vector3(5f, 10f, 0f), -Vector3.UnitY);
        Assert.False(Span(further, collider, 256, out _, out _));

        Assert.False(Span(beside, collider, 1, out _, out _)); // another layer
        collider.IsTrigger = true;
        Assert.False(Span(beside, collider, 256, out _, out _));
        collider.IsTrigger = false;
        body.GameObject.SetActive(false);
        Assert.False(Span(beside, collider, 256, out _, out _));
    }

    /// <summary>Where <paramref name="ray"/> runs through the collider's solid box, ahead of its origin.</summary>
    private bool Span(Ray ray, Quellora.Runtime.Physics.BoxCollider collider, int mask, out float enter, out float exit)
    {
        enter = exit = 0f;
        return _f.World.TryGetSolidBox(collider, mask, out var box) && box.Span(ray.Origin, ray.Direction, out enter, out exit) && exit >= 0f;
    }

    public void Dispose() => _f.Dispose();
}
