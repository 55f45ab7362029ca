using System.Globalization;

namespace Quellora.Desktop;

/// <summary>A window size as the command line writes it, WIDTHxHEIGHT in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
