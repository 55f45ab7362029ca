namespace Quellora.Runtime.UI;

/// <summary>
/// What images need to know of their sprites to lay them out (aspect ratio, nine-slice border).
/// The host that makes the sprites fills it; an engine service, so headless tests can fill it too.
/// </summary>
public sealed class SpriteMetrics
{
    private readonly Dictionary<string, SpriteInfo> _sprites = new(StringComparer.Ordinal);

    public void Set(string key, SpriteInfo info) => _sprites[key] = info;

    public bool TryGet(string? key, out SpriteInfo info)
    {
        if (key != null && _sprites.TryGetValue(key, out info)) return true;
        info = default;
        return false;
    }

    /// <summary>The engine's sprite metrics, added on first use.</summary>
    public static SpriteMetrics Of(Core.Engine engine)
    {
        var metrics = engine.Services.Get<SpriteMetrics>();
        if (metrics == null)
        {
            metrics = new SpriteMetrics();
            engine.Services.Add(metrics);
        }
        return metrics;
    }
}
