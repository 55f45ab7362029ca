/*
 * Checks that PhysicsTable keeps thrown tiles on the table and inside the camera's view, and that
 * it works out the visible area correctly. The constructor places a camera above the origin,
 * looking straight down, and the tests build the table from that camera. The two throwing tests
 * launch 40 tiles outwards, let the simulation run and then project the final positions onto the
 * screen.
 */
using System.Numerics;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Runtime.Tests.Physics;

public sealed class PhysicsTableTests : IDisposable
{
    private readonly PhysicsFixture _f = new();
    private readonly Camera _camera;

    public PhysicsTableTests()
    {
        var obj = _f.Scene.CreateObject("Board Camera");
        obj.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        _camera = obj.AddComponent<Camera>();
        _camera.FieldOfView = 36f;
        // The field of view must be set before this line, because the height that fits a 10 by 18
        // area is computed from it.
        obj.Transform.Position = new Vector3(0f, _camera.DistanceToFit(10f, 18f), 0f);
    }

    [Fact]
    public void Tiles_thrown_hard_towards_the_edges_stay_on_the_table_and_in_view()
    {
        PhysicsTable.Build(_f.Scene, _camera);
        var tiles = new List<RigidBody>();
        for (int i = 0; i < 40; i++)
        {
            // 40 tiles share the full circle, 9 degrees apart, so the throws head for all four
            // edges.
            float angle = i * MathF.PI * 2f / 40f;
            // Each from its own drop point on a small ring, as the dealer throws them.
            var start = new Vector3(MathF.Cos(angle) * 2.5f, 0.5f + i % 4 * 0.6f, MathF.Sin(angle) * 2.5f);
            var tile = _f.Box(start, new Vector3(0.75f, 0.5f, 1f), "Tile" + i);
            tile.AddVelocityChange(new Vector3(MathF.Cos(angle) * 12f, 1.5f, MathF.Sin(angle) * 12f));
            tiles.Add(tile);
        }
        _f.Host.RunSeconds(6f);

        foreach (var tile in tiles)
        {
            var position = tile.Transform.Position;
            Assert.InRange(position.Y, 0f, 3f);
            // The point tested lies 0.25 above the centre, which is half a tile's height and so
            // the top face of a tile lying flat.
            var screen = _camera.WorldToScreenPoint(position + new Vector3(0f, 0.25f, 0f));
            Assert.InRange(screen.X, 0f, _f.Engine.Screen.Width);
            Assert.InRange(screen.Y, 0f, _f.Engine.Screen.Height);
        }
    }

    [Fact]
    public void Tiles_dealt_into_one_another_and_shot_through_the_table_are_put_back_on_it()
    {
        var table = PhysicsTable.Build(_f.Scene, _camera);
        // The fixture turns rethrowing on; it is off here so that the run reaches the position
        // checks even if a component reports an error on the way.
        _f.Engine.RethrowComponentErrors = false;
        var tiles = new List<RigidBody>();
        for (int i = 0; i < 40; i++)
        {
            // Ten deep at the same spot: the overlap throws some of them hard through the slabs.
            float angle = i * MathF.PI * 2f / 40f;
            // Heights cycle through 0.5, 1.1, 1.7 and 2.3, so ten tiles share each one exactly.
            var tile = _f.Box(new Vector3(0f, 0.5f + i % 4 * 0.6f, 0f), new Vector3(0.75f, 0.5f, 1f), "Tile" + i);
            tile.AddVelocityChange(new Vector3(MathF.Cos(angle) * 12f, 1.5f, MathF.Sin(angle) * 12f));
            tiles.Add(tile);
        }
        _f.Host.RunSeconds(8f);

        foreach (var tile in tiles)
        {
            var screen = _camera.WorldToScreenPoint(tile.Transform.Position);
            Assert.InRange(tile.Transform.Position.Y, 0f, 3f);
            Assert.InRange(screen.X, 0f, _f.Engine.Screen.Width);
            Assert.InRange(screen.Y, 0f, _f.Engine.Screen.Height);
        }
        var guard = table.GetComponent<TableGuard>()!;
        // Whether a tile has to be rescued is left open; if one was, the log must mention it.
        if (guard.Rescued > 0) Assert.True(_f.Engine.Log.Contains("left the table"));
    }

    [Fact]
    public void The_visible_area_of_a_camera_looking_down_is_the_fitted_rectangle()
    {
        Assert.True(PhysicsTable.VisibleArea(_camera, 0f, out var min, out var max));
        // Y of the result is depth along the table. A depth of 18 at 9:16 gives a width of 18 × 9
        // / 16 = 10.125, hence the range from 10 to 10.2.
        var size = max - min;
        // Fitted to 10 × 18 on a 9:16 screen: the depth is the tight side.
        Assert.InRange(size.Y, 17.99f, 18.01f);
        Assert.InRange(size.X, 10f, 10.2f);
        // Opposite corners cancel out when the area is centred under the camera at the origin.
        Assert.InRange((min + max).Length(), 0f, 1e-3f);

        _camera.Transform.EulerAngles = new Vector3(-30f, 0f, 0f); // looking up: no table in view
        Assert.False(PhysicsTable.VisibleArea(_camera, 0f, out _, out _));
    }

    public void Dispose() => _f.Dispose();
}
