namespace Quellora.Runtime.Rendering;

/// <summary>
/// Depth comparisons a material can ask for in its "_ZTest" number, by the usual comparison codes: a
/// pixel is drawn when its depth compares so with what is already there.
/// </summary>
public enum DepthTest
{
    /// <summary>Drawn where nothing nearer was drawn: only what can be seen.</summary>
    LessEqual = 4,
    /// <summary>Drawn where something nearer was drawn: only what is hidden.</summary>
    Greater = 5,
    /// <summary>Drawn whatever lies in front.</summary>
    Always = 8,
}
