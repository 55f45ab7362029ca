namespace Quellora.Runtime.UI;

/// <summary>Size of a sprite in pixels and its nine-slice border in pixels (the same on all four sides).</summary>
public readonly record struct SpriteInfo(int Width, int Height, int Border = 0);
