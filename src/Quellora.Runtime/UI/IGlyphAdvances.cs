namespace Quellora.Runtime.UI;

/// <summary>How far the pen moves past a character, as the fonts that draw the texts have it.</summary>
public interface IGlyphAdvances
{
    /// <summary>Advance of <paramref name="codepoint"/> in pixels, in the face made for an em of <paramref name="facePixels"/>.</summary>
    float Advance(int codepoint, bool bold, int facePixels);
}
