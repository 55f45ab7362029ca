using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Play;
using Quellora.Runtime.Physics;

// Deals one level headless with a fixed seed and clock.
//   <level> <seed> <frames> [runs]  prints, frame by frame, a fingerprint of every body's pose and
//                                   velocity, so runs in separate processes can be compared line by line.
//   settle <level> <first seed> <last seed>  prints how long each seed's pile takes to come to rest.
//   trace <level> <seed> <seconds>  prints every quarter second how many tiles are awake and moving, and the fastest.
//   moving <first level> <last level> <first seed> <last seed>  prints, seed by seed and then per level, the
//                                   fastest tile 15 s after the pile landed (units/s).
//   outside <first level> <last level> <first seed> <last seed> [WxH]  prints, level by level, the tiles
//                                   of each settled pile that reach out of the board's picture, for a
//                                   window of that size (default 540x960).
//   reach <level> <first seed> <last seed>  prints, for each seed's settled pile, how many tiles a finger
//                                   reaches at their usual touch points and how many anywhere in their
//                                   picture, and what each look costs (milliseconds, the mean of five).
if (args.Length > 0 && args[0] == "settle")
{
    int settleLevel = int.Parse(args[1]);
    for (int seed = int.Parse(args[2]); seed <= int.Parse(args[3]); seed++)
    {
        using var driver = Deal(settleLevel, seed);
        int dealt = PileWatch.RunUntilDealt(driver);
        int landed = PileWatch.RunUntilLanded(driver);
        var rest = PileWatch.TimeRest(driver, 30f, 30, PileWatch.SleepSpeed, PileWatch.StillSpeed);
        Console.WriteLine($"seed {seed}: {TileMgr.Instance.tiles_All.Count} tiles dealt in {dealt / 60f:F2} s, landed {landed / 60f:F2} s later; " +
                          $"below {PileWatch.SleepSpeed} after {Seconds(rest[0])}, below {PileWatch.StillSpeed} after {Seconds(rest[1])}");
    }
    return;
}

if (args.Length > 0 && args[0] == "moving")
{
    const float after = 15f;
    for (int movingLevel = int.Parse(args[1]); movingLevel <= int.Parse(args[2]); movingLevel++)
    {
        float worst = 0f;
        int worstSeed = 0;
        for (int seed = int.Parse(args[3]); seed <= int.Parse(args[4]); seed++)
        {
            using var driver = Deal(movingLevel, seed);
            PileWatch.RunUntilDealt(driver);
            PileWatch.RunUntilLanded(driver);
            float speed = PileWatch.SpeedAfter(driver, after);
            Console.WriteLine($"level {movingLevel} seed {seed}: fastest {speed:F3} u/s {after} s after landing");
            if (speed >= worst) (worst, worstSeed) = (speed, seed);
        }
        Console.WriteLine($"level {movingLevel}: worst {worst:F3} u/s {after} s after landing (seed {worstSeed})");
    }
    return;
}

if (args.Length > 0 && args[0] == "outside")
{
    var size = args.Length > 5 ? args[5].Split('x') : new[] { "540", "960" };
    var screen = (Width: int.Parse(size[0]), Height: int.Parse(size[1]));
    int total = 0;
    for (int outsideLevel = int.Parse(args[1]); outsideLevel <= int.Parse(args[2]); outsideLevel++)
    {
        int tilesOut = 0, seedsOut = 0;
        float worst = 0f;
        for (int seed = int.Parse(args[3]); seed <= int.Parse(args[4]); seed++)
        {
            using var driver = Deal(outsideLevel, seed, screen.Width, screen.Height);
            PileWatch.RunUntilDealt(driver);
            PileWatch.RunUntilLanded(driver);
            PileWatch.RunUntilAtRest(driver, 20f);
            driver.RunSeconds(1f); // the camera's look at the resting pile, and its ease back
            var outside = PileBounds.Outside(TileMgr.Instance);
            if (outside.Count == 0) continue;
            seedsOut++;
            tilesOut += outside.Count;
            foreach (var o in outside)
            {
                worst = MathF.Max(worst, o.Pixels);
                Console.WriteLine($"level {outsideLevel} seed {seed}: {o.Tile.type} at {o.Tile.Transform.Position} {o.Pixels:F1} px past the {o.Edge} edge");
            }
        }
        total += tilesOut;
        Console.WriteLine($"level {outsideLevel}: {tilesOut} tiles out of the picture in {seedsOut} seeds, at most {worst:F1} px");
    }
    Console.WriteLine($"all: {total} tiles out of the picture at {screen.Width}x{screen.Height}");
    return;
}

if (args.Length > 0 && args[0] == "reach")
{
    for (int seed = int.Parse(args[2]); seed <= int.Parse(args[3]); seed++)
    {
        using var driver = Deal(int.Parse(args[1]), seed);
        PileWatch.RunUntilDealt(driver);
        PileWatch.RunUntilLanded(driver);
        PileWatch.RunUntilAtRest(driver, 20f);
        if (driver.CanTap("RuleClose")) driver.Click("RuleClose"); // the rules lie over the table
        var (usual, usualMs) = Look(anywhere: false);
        var (anywhere, anywhereMs) = Look(anywhere: true);
        Console.WriteLine($"seed {seed}: {TileMgr.Instance.tiles_All.Count} tiles, {usual} reached at their touch points ({usualMs:F1} ms a look), " +
                          $"{anywhere} anywhere in their picture ({anywhereMs:F1} ms a look)");
    }
    return;

    static (int Count, double Milliseconds) Look(bool anywhere)
    {
        int count = CarefulChoice.Pickable(anywhere).Count; // the first look fills the remembered blockers
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 5; i++) CarefulChoice.Pickable(anywhere);
        return (count, clock.Elapsed.TotalMilliseconds / 5);
    }
}

if (args.Length > 0 && args[0] == "trace")
{
    using var driver = Deal(int.Parse(args[1]), int.Parse(args[2]));
    PileWatch.RunUntilDealt(driver);
    for (int f = 0; f < 60 * int.Parse(args[3]); f++)
    {
        driver.RunFrames(1);
        if (f % 15 != 14) continue;
        int awake = 0, moving = 0, sunk = 0; float max = 0; string who = "";
        foreach (var tile in TileMgr.Instance.tiles_All)
        {
            var b = tile.rigidbodyCom!;
            if (tile.Transform.Position.Y < 0.25f) sunk++;
            if (b.IsSleeping) continue;
            awake++;
            float v = MathF.Max(b.Velocity.Length(), b.AngularVelocity.Length());
            if (v >= 0.1f) moving++;
            if (v > max) { max = v; who = $"{tile.GameObject.Name}@{tile.Transform.Position.Y:F2} up={System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, tile.Transform.Rotation).Y:F2}"; }
        }
        int rescued = driver.Engine.Scene.Find("Table")?.GetComponent<Quellora.Runtime.Physics.TableGuard>()?.Rescued ?? -1;
        Console.WriteLine($"{(f + 1) / 60f:F2}s rescued {rescued} sunk {sunk} awake {awake} moving {moving} max {max:F2} {who}");
    }
    return;
}

int level = args.Length > 0 ? int.Parse(args[0]) : 12;
int dealSeed = args.Length > 1 ? int.Parse(args[1]) : 1;
int frames = args.Length > 2 ? int.Parse(args[2]) : 600;
int runs = args.Length > 3 ? int.Parse(args[3]) : 1;
for (int run = 0; run < runs; run++)
{
    using var driver = Deal(level, dealSeed);
    var world = PhysicsWorld.Of(driver.Engine);
    for (int f = 0; f < frames; f++)
    {
        driver.RunFrames(1);
        Console.WriteLine($"{run} {f} {world.BodyCount} {PoseHash.Of(world):x16}");
    }
}

static GameDriver Deal(int level, int seed, int width = 540, int height = 960)
{
    var driver = GameDriver.Start(new GameDriverOptions { Seed = seed, ScreenWidth = width, ScreenHeight = height });
    driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
    driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, 30);
    driver.Restart();
    driver.RunSeconds(2.7f);
    DataMgr.Level = level;
    GameMgr.Instance.Game_Ready(false, false);
    return driver;
}

static string Seconds(float? s) => s is { } v ? $"{v:F2} s" : "more than 30 s";
