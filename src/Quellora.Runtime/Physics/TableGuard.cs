using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Physics;

/// <summary>
/// Keeps every dynamic body on the table: a body that ends up under the floor or outside the walls
/// (tiles dealt into one another can be shot through a slab) is put back just above the table,
/// at rest, where it was nearest. A lost tile would leave a round that can never be cleared.
/// </summary>
public sealed class TableGuard : Component
{
    /// <summary>Corner of the walled area with the smallest x and z, world units.</summary>
    public Vector2 AreaMin { get; set; }
    /// <summary>Corner of the walled area with the largest x and z, world units.</summary>
    public Vector2 AreaMax { get; set; }
    /// <summary>Height of the floor's top, world units. Default: 0.</summary>
    public float FloorHeight { get; set; }
    /// <summary>Height of the walls above the floor; a body above them and outside the area rests on a wall. Default: 8.</summary>
    public float WallHeight { get; set; } = 8f;
    /// <summary>How far beyond the floor or a wall a body may go before it is brought back, world units. Default: 1.</summary>
    public float Tolerance { get; set; } = 1f;
    /// <summary>Height above the floor at which a rescued body is put back, world units. Default: 1.5.</summary>
    public float ReturnHeight { get; set; } = 1.5f;

    /// <summary>Bodies brought back so far.</summary>
    public int Rescued { get; private set; }

    protected internal override void LateUpdate()
    {
        var bodies = PhysicsWorld.Of(Engine).Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsKinematic) continue;
            var position = body.Transform.Position;
            float outside = MathF.Max(MathF.Max(AreaMin.X - position.X, position.X - AreaMax.X), MathF.Max(AreaMin.Y - position.Z, position.Z - AreaMax.Y));
            bool lost = position.Y < FloorHeight - Tolerance
                        || outside > Tolerance
                        || (outside > 0f && position.Y > FloorHeight + WallHeight - 0.5f);
            if (!lost) continue;
            var inside = new Vector3(
                Math.Clamp(position.X, AreaMin.X + 0.5f, AreaMax.X - 0.5f),
                FloorHeight + ReturnHeight,
                Math.Clamp(position.Z, AreaMin.Y + 0.5f, AreaMax.Y - 0.5f));
            body.Transform.Position = inside;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            Rescued++;
            Engine.Log.Warning($"{body.GameObject.Name} left the table at {position}; put back at {inside}.");
        }
    }
}
