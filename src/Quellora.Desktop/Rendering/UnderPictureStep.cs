namespace Quellora.Desktop.Rendering;

/// <summary>What a frame does with the picture under a change that goes on.</summary>
public enum UnderPictureStep
{
    /// <summary>No change goes on that the picture could lie under: it is let go, the frame drawn as usual.</summary>
    None,
    /// <summary>The picture is drawn now, under the change's first element, and the frame over it.</summary>
    Make,
    /// <summary>The picture made before still shows what lies under the change: the frame is drawn over it.</summary>
    Reuse,
}
