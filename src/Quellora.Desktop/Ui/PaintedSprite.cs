using Raylib_cs;

namespace Quellora.Desktop.Ui;

/// <summary>An interface sprite painted into an image, waiting to be uploaded; <paramref name="Border"/> is its nine-slice border in pixels (0 for none).</summary>
public readonly record struct PaintedSprite(string Key, Image Image, int Border);
