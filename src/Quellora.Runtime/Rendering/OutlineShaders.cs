namespace Quellora.Runtime.Rendering;

/// <summary>
/// The outline a renderer draws around its object when two outline materials follow its own
/// (materials past the last submesh cover the last one, so a submesh holding every triangle makes
/// them cover the whole object). The mask material marks the object's pixels that pass its depth
/// test; the fill material then draws a shell pushed out along the normals of texture-coordinate
/// channel 3 (or the plain normals where that channel is zero), with its own depth test, everywhere
/// but on the marked pixels: a ring round the object, edged in a darker shade of its colour. Both
/// draw after every opaque and see-through surface, in the order of their render queues.
/// </summary>
public static class OutlineShaders
{
    /// <summary>Shader name of the mask material. Reads <see cref="DepthTestProperty"/>.</summary>
    public const string Mask = "OutlineMask";
    /// <summary>Shader name of the fill material. Reads all three properties.</summary>
    public const string Fill = "OutlineFill";

    /// <summary>Colour of the ring (fill).</summary>
    public const string ColorProperty = "_OutlineColor";
    /// <summary>
    /// Thickness of the ring (fill), in 480ths of the picture's height: 2 is 4 pixels in a picture
    /// 960 pixels high. The ring keeps that size on the screen however far the object is, and grows
    /// with the window. 0 draws no ring (only what the fill covers of the object itself).
    /// </summary>
    public const string WidthProperty = "_OutlineWidth";
    /// <summary>Depth comparison of the pass, a <see cref="DepthTest"/> code (mask and fill).</summary>
    public const string DepthTestProperty = "_ZTest";

    /// <summary>True for the mask and fill materials.</summary>
    public static bool IsOutline(Material material) => material.Shader is Mask or Fill;
}
