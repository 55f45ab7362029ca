namespace Quellora.Runtime.UI;

/// <summary>One laid-out line of a text: characters [Start, End) of the string and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
