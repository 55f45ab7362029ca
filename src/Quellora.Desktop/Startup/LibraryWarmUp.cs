using Quellora.Runtime.Json;

namespace Quellora.Desktop.Startup;

/// <summary>
/// Uses the JSON reader and the physics engine once, on a spare core, while the scene's worker is
/// still opening the store: their first use sets up what every later one shares (the reader's
/// member handling, the engine's code), which would otherwise hold up the build at the first table
/// it loads and at the table's physics world. What they make here is thrown away.
/// </summary>
public static class LibraryWarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        ReadAndWriteJson();
        StepPhysics();
    });

    private static void ReadAndWriteJson()
    {
        var record = JsonRecords.FromJson<Sample>(
            "{\"number\":1,\"amount\":0.5,\"flag\":true,\"name\":\"a\",\"numbers\":[1,2],\"list\":[3],\"rows\":[[1]],\"items\":[{\"number\":2}]}");
        _ = JsonRecords.ToJson(record);
    }

    private static void StepPhysics()
    {
        // Stepped as the game steps its own world: on the calling thread, in the order of its contacts.
        var world = new Jitter2.World { SolveMode = Jitter2.SolveMode.Deterministic };
        var body = world.CreateRigidBody();
        body.AddShape(new Jitter2.Collision.Shapes.BoxShape(1f));
        world.Step(1f / 60f, multiThread: false);
        world.Dispose();
    }

    /// <summary>The kinds of members the game's tables and stored records have.</summary>
    private sealed class Sample
    {
        public int number = 0;
        public float amount = 0f;
        public bool flag = false;
        public string name = "";
        public int[] numbers = Array.Empty<int>();
        public List<int> list = new();
        public int[][] rows = Array.Empty<int[]>();
        public List<Sample> items = new();
    }
}
