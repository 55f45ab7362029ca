using System.Numerics;

namespace Quellora.Runtime.UI;

/// <summary>
/// One entry of a <see cref="CanvasSnapshot"/>: what stands there (<paramref name="Source"/>, by
/// reference) and the values its drawing reads. <paramref name="Version"/> is a graphic's mesh rebuild
/// count; <paramref name="Box"/> is a text's or mask's rectangle in canvas units (min, max).
/// </summary>
public readonly record struct ShownElement(
    ShownKind Kind, object? Source, Matrix4x4 Place, Vector4 Box, int Version, string? Sprite, TextLook Look);
