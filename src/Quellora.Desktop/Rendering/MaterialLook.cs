using Quellora.Runtime.Maths;
using RuntimeMaterial = Quellora.Runtime.Rendering.Material;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Everything of a material the mesh pass draws with. Two materials with the same look draw the same,
/// so they share a batch even when they are different objects (every tile owns copies of its materials).
/// </summary>
internal readonly record struct MaterialLook(string? Texture, Color Color, bool Unlit, int RenderQueue, float Glossiness)
{
    public static MaterialLook Of(RuntimeMaterial material) =>
        new(material.Texture, material.Color, material.Shader == "Unlit", material.RenderQueue, material.Glossiness);

    /// <summary>See-through surfaces: drawn last, back to front, without writing depth.</summary>
    public bool Transparent => RenderQueue >= RuntimeMaterial.QueueTransparent;
}
