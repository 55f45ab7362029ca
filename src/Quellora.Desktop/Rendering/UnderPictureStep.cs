namespace Quellora.Desktop.Rendering;

/// <summary>What a frame does with the picture under a change that goes on.</summary>
public enum UnderPictureStep
{
    /// <summary>There is no picture: the frame is drawn as usual, every layer in its changed areas.</summary>
    None,
    /// <summary>The picture is drawn now, whole, under the change's first element, and the frame over it.</summary>
    Make,
    /// <summary>Nothing under the picture's first element changed: the frame is drawn over the picture as it is.</summary>
    Reuse,
    /// <summary>Something under it changed too (a clock's text ticking): the picture is drawn again where those changes show first.</summary>
    Refresh,
}
