namespace Quellora.Runtime.UI;

/// <summary>What one entry of a <see cref="CanvasSnapshot"/> stands for.</summary>
public enum ShownKind
{
    /// <summary>The screen's size, and with it every canvas's scale and letter-box.</summary>
    Screen,
    /// <summary>A canvas, drawn in its turn.</summary>
    Canvas,
    /// <summary>A graphic's mesh in its place, with its sprite.</summary>
    Graphic,
    /// <summary>A text's words, look and box.</summary>
    Text,
    /// <summary>A mask starts clipping the children that follow.</summary>
    ClipStart,
    /// <summary>The clipping of the mask before ends.</summary>
    ClipEnd,
}
