using Quellora.Runtime.Content;
using Quellora.Runtime.Core;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Effects;

/// <summary>
/// The two outline materials a lit tile draws with, required at start-up like every other content
/// file: each must be there and name its own shader (any other would draw the tile a second time, or
/// nothing), and the mask must draw before the fill, whose ring leaves out the pixels the mask marked.
/// Their colour, width and depth tests are written over by every outline before it is first drawn, so
/// the files' values for those do not matter.
/// </summary>
public static class OutlineMaterialsCheck
{
    /// <summary>Highest render queue a material may name.</summary>
    public const int MaxQueue = 5000;

    /// <summary>Loads and checks both materials; a missing or unsound one throws a <see cref="ContentException"/> naming its file.</summary>
    public static void Require(Engine engine)
    {
        var library = MaterialLibrary.Of(engine);
        var mask = library.Require(Highlight.MaskResource);
        var fill = library.Require(Highlight.FillResource);
        Shader(engine, Highlight.MaskResource, mask, OutlineShaders.Mask);
        Shader(engine, Highlight.FillResource, fill, OutlineShaders.Fill);
        Queue(engine, Highlight.MaskResource, mask.RenderQueue, Material.QueueTransparent, fill.RenderQueue - 1,
            "the mask draws before the fill, at or after the see-through surfaces");
        Queue(engine, Highlight.FillResource, fill.RenderQueue, mask.RenderQueue + 1, MaxQueue,
            "the fill draws after the mask");
    }

    private static void Shader(Engine engine, string resource, Material material, string expected)
    {
        if (material.Shader != expected)
            throw new ContentException(FileOf(engine, resource), $"Shader is \"{material.Shader}\"; it must be \"{expected}\"");
    }

    private static void Queue(Engine engine, string resource, int queue, int min, int max, string why)
    {
        if (queue < min || queue > max)
            throw new ContentException(FileOf(engine, resource), $"RenderQueue is {queue}; it must be from {min} to {max}: {why}");
    }

    private static string FileOf(Engine engine, string resource) =>
        engine.Content.Resolve(resource) ?? Path.Combine(engine.Content.Root, resource);
}
