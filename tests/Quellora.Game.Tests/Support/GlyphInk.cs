namespace Quellora.Game.Tests.Support;

/// <summary>The box a glyph's outline fills, pixels from the pen on the baseline, y up.</summary>
internal readonly record struct GlyphInk(float XMin, float YMin, float XMax, float YMax);
