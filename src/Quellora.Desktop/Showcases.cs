namespace Quellora.Desktop;

/// <summary>What the smoke check photographs, in order. The first is the game itself.</summary>
public static class Showcases
{
    public static IReadOnlyList<IShowcase> Smoke { get; } = new IShowcase[]
    {
        new GameShowcase(),
        new PileShowcase(),
        new BenchPileShowcase(),
    };

    /// <summary>The scene timed by --bench-frames.</summary>
    public static IShowcase Bench { get; } = new BenchPileShowcase();
}
