using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Play;

/// <summary>A fingerprint of every body's pose, bit for bit, to tell whether two runs went the same way.</summary>
public static class PoseHash
{
    /// <summary>FNV-1a over the exact bits of each body's position, rotation and velocities, in the world's body order.</summary>
    public static ulong Of(PhysicsWorld world)
    {
        ulong hash = 14695981039346656037UL;
        var bodies = world.Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            var t = bodies[i].Transform;
            hash = Mix(hash, t.Position);
            var r = t.Rotation;
            hash = Mix(hash, new Vector3(r.X, r.Y, r.Z));
            hash = Mix(hash, r.W);
            hash = Mix(hash, bodies[i].Velocity);
            hash = Mix(hash, bodies[i].AngularVelocity);
        }
        return hash;
    }

    private static ulong Mix(ulong hash, Vector3 v) => Mix(Mix(Mix(hash, v.X), v.Y), v.Z);

    private static ulong Mix(ulong hash, float f)
    {
        uint bits = BitConverter.SingleToUInt32Bits(f);
        for (int b = 0; b < 4; b++)
        {
            hash ^= (bits >> (8 * b)) & 0xff;
            hash *= 1099511628211UL;
        }
        return hash;
    }
}
