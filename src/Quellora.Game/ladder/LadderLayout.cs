using System.Numerics;

namespace Quellora.Game.Ladder;

/// <summary>
/// Where the ladder's path runs and its buttons stand inside one stage (canvas units, the stage's
/// centre the origin). The path is two whole waves from the stage's bottom to its top, so stages
/// placed one above the other join into one winding road. The window paints the path's sprites from
/// the same curve.
/// </summary>
public static class LadderLayout
{
    /// <summary>How far the path swings to either side of the middle.</summary>
    public const float Swing = 230f;
    /// <summary>Waves of the path in one stage.</summary>
    public const float Waves = 2f;
    /// <summary>Width of the road.</summary>
    public const float RoadWidth = 96f;
    /// <summary>Size of the path's picture: the road's whole swing and the stage's height.</summary>
    public static readonly Vector2 PathSize = new(2f * (Swing + RoadWidth), LevelItems.StageHeight);
    /// <summary>Size of a level button.</summary>
    public static readonly Vector2 ButtonSize = new(190f, 190f);

    /// <summary>Sideways place of the road at height fraction <paramref name="t"/> of the stage (0 bottom, 1 top).</summary>
    public static float PathX(float t) => Swing * MathF.Sin(2f * MathF.PI * Waves * t);

    /// <summary>Centre of the button standing at height fraction <paramref name="t"/>, from the stage's centre.</summary>
    public static Vector2 ButtonAt(float t) => new(PathX(t), (t - 0.5f) * LevelItems.StageHeight);
}
