/*
 * Runs one scripted throw of 24 boxes in two separate engines and demands identical end poses. The
 * comparison is exact, in creation order and without tolerance, so even a rounding difference
 * fails it.
 */
using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Runtime.Tests.Physics;

public sealed class DeterminismTests
{
    private static List<(Vector3 Position, Quaternion Rotation)> ThrowPile()
    {
        using var f = new PhysicsFixture();
        f.Floor();
        var bodies = new List<RigidBody>();
        for (int i = 0; i < 24; i++)
        {
            float angle = i * 0.7f;
            var body = f.Box(new Vector3(MathF.Cos(angle) * 1.5f, 0.5f + i * 0.3f, MathF.Sin(angle) * 1.5f), new Vector3(0.75f, 0.5f, 1f));
            body.AddVelocityChange(new Vector3(-MathF.Cos(angle), 1.5f, -MathF.Sin(angle)));
            bodies.Add(body);
        }
        f.Host.RunSeconds(3f);
        // ToList reads the poses now, while the fixture is alive; a lazy query would run after it
        // is disposed.
        return bodies.Select(b => (b.Transform.Position, b.Transform.Rotation)).ToList();
    }

    [Fact]
    public void The_same_throw_gives_the_same_pile()
    {
        var first = ThrowPile();
        var second = ThrowPile();
        Assert.Equal(first, second);
    }
}
