using Quellora.Game.Board;
using Quellora.Game.Core;

namespace Quellora.Testing;

/// <summary>Watches the tiles on the table come to rest after a deal, in simulated frames.</summary>
public static class PileWatch
{
    /// <summary>Below this speed (units/s) and spin (rad/s) a tile counts as still. Default: 0.1 each.</summary>
    public const float StillSpeed = 0.1f, StillSpin = 0.1f;

    /// <summary>Whether every live tile is asleep, or awake but still.</summary>
    public static bool AtRest(TileMgr tiles)
    {
        foreach (var tile in tiles.tiles_All)
        {
            var body = tile.rigidbodyCom;
            if (body == null || body.IsSleeping || body.IsKinematic) continue;
            if (body.Velocity.Length() >= StillSpeed || body.AngularVelocity.Length() >= StillSpin) return false;
        }
        return true;
    }

    /// <summary>Runs frames while the round is dealt; returns the frames run (at most <paramref name="maxFrames"/>).</summary>
    public static int RunUntilDealt(GameDriver driver, int maxFrames = 60 * 60)
    {
        int frames = 0;
        while (frames < maxFrames && GameMgr.Instance.CompareState(GAME_STATE.READY))
        {
            driver.RunFrames(1);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// Runs frames until the pile has stayed at rest for <paramref name="holdFrames"/> frames in a row;
    /// returns the seconds from now to the first frame of that rest, or null when it did not come within
    /// <paramref name="maxSeconds"/>.
    /// </summary>
    public static float? RunUntilAtRest(GameDriver driver, float maxSeconds, int holdFrames = 30)
    {
        int maxFrames = (int)MathF.Ceiling(maxSeconds * 60f) + holdFrames;
        int restSince = -1;
        for (int frame = 0; frame < maxFrames; frame++)
        {
            driver.RunFrames(1);
            if (!AtRest(TileMgr.Instance)) restSince = -1;
            else if (restSince < 0) restSince = frame;
            if (restSince >= 0 && frame - restSince + 1 >= holdFrames)
                return restSince <= maxSeconds * 60f ? (restSince + 1) / 60f : null;
        }
        return null;
    }
}
