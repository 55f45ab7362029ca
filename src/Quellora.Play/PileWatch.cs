using Quellora.Game.Board;
using Quellora.Game.Round;

namespace Quellora.Play;

/// <summary>Watches the tiles on the table come to rest after a deal, in simulated frames.</summary>
public static class PileWatch
{
    /// <summary>Below this speed (units/s) and spin (rad/s) a tile counts as still. Default: 0.1 each.</summary>
    public const float StillSpeed = 0.1f, StillSpin = 0.1f;

    /// <summary>The physics engine's own threshold for letting a body sleep, units/s and rad/s.</summary>
    public const float SleepSpeed = 0.316f;

    /// <summary>Whether every live tile is asleep, or awake but still.</summary>
    public static bool AtRest(TileMgr tiles) => AtRest(tiles, StillSpeed, StillSpin);

    /// <summary>Whether every live tile is asleep, or moving slower than <paramref name="speed"/> and turning slower than <paramref name="spin"/>.</summary>
    public static bool AtRest(TileMgr tiles, float speed, float spin)
    {
        foreach (var tile in tiles.tiles_All)
        {
            var body = tile.rigidbodyCom;
            if (body == null || body.IsSleeping || body.IsKinematic) continue;
            if (body.Velocity.Length() >= speed || body.AngularVelocity.Length() >= spin) return false;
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

    /// <summary>
    /// As <see cref="RunUntilAtRest"/>, for several thresholds at once (speed and spin alike): entry i
    /// is the rest time under <paramref name="thresholds"/>[i], or null. Runs until all are found.
    /// </summary>
    public static float?[] TimeRest(GameDriver driver, float maxSeconds, int holdFrames, params float[] thresholds)
    {
        var found = new float?[thresholds.Length];
        var since = new int[thresholds.Length];
        Array.Fill(since, -1);
        int maxFrames = (int)MathF.Ceiling(maxSeconds * 60f) + holdFrames;
        for (int frame = 0; frame < maxFrames && Array.IndexOf(found, null) >= 0; frame++)
        {
            driver.RunFrames(1);
            for (int i = 0; i < thresholds.Length; i++)
            {
                if (found[i] != null) continue;
                if (!AtRest(TileMgr.Instance, thresholds[i], thresholds[i])) since[i] = -1;
                else if (since[i] < 0) since[i] = frame;
                if (since[i] >= 0 && frame - since[i] + 1 >= holdFrames && since[i] <= maxSeconds * 60f) found[i] = (since[i] + 1) / 60f;
            }
        }
        return found;
    }

    /// <summary>The fastest live tile on the table now: its speed in units/s, and the tile.</summary>
    public static (float Speed, TileItem? Tile) Fastest(TileMgr tiles)
    {
        float fastest = 0f;
        TileItem? who = null;
        foreach (var tile in tiles.tiles_All)
        {
            var body = tile.rigidbodyCom;
            if (body == null || body.IsSleeping || body.IsKinematic) continue;
            float speed = body.Velocity.Length();
            if (speed > fastest) (fastest, who) = (speed, tile);
        }
        return (fastest, who);
    }

    /// <summary>
    /// Runs <paramref name="seconds"/> of frames (from landing, say) and returns the fastest tile's speed
    /// at the end, units/s: what still slides or slumps that long after the deal.
    /// </summary>
    public static float SpeedAfter(GameDriver driver, float seconds)
    {
        driver.RunFrames((int)MathF.Round(seconds * 60f));
        return Fastest(TileMgr.Instance).Speed;
    }

    /// <summary>Below this fall speed (units/s) a tile touching something has landed.</summary>
    public const float LandedFallSpeed = 1f;

    /// <summary>
    /// Runs frames until every live tile has landed once (touched the table or another tile while falling
    /// slower than <see cref="LandedFallSpeed"/>); returns the frames run, at most <paramref name="maxFrames"/>.
    /// </summary>
    public static int RunUntilLanded(GameDriver driver, int maxFrames = 60 * 10)
    {
        var landed = new HashSet<TileItem>();
        int frames = 0;
        while (frames < maxFrames)
        {
            foreach (var tile in TileMgr.Instance.tiles_All)
            {
                var body = tile.rigidbodyCom;
                if (body == null || body.IsSleeping || body.IsKinematic || (body.IsTouching && body.Velocity.Y > -LandedFallSpeed))
                    landed.Add(tile);
            }
            if (landed.Count >= TileMgr.Instance.tiles_All.Count) break;
            driver.RunFrames(1);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// Deals <paramref name="level"/> from where the game stands and runs it until the pile lies still (or
    /// twenty seconds have passed), then one second more: the board camera's look at the resting pile, and its ease.
    /// </summary>
    public static void DealToRest(GameDriver driver, int level)
    {
        Game.Data.DataMgr.Level = level;
        GameMgr.Instance.Game_Ready(false, false);
        RunUntilDealt(driver);
        RunUntilLanded(driver);
        RunUntilAtRest(driver, 20f);
        driver.RunSeconds(1f);
    }
}
