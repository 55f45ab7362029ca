using System.Numerics;

namespace Quellora.Game.Board;

/// <summary>
/// The values a table deal carries from one tile to the next: a spiral that turns by a fixed step,
/// drops from a cycle of heights, and tightens (smaller radius, weaker throw) after each full cycle,
/// with a budget of face-down tiles. Pure arithmetic, so a deal's shape can be checked without a scene.
/// </summary>
public sealed class TableDealPlan
{
    /// <summary>Centre of the pile on the table; its height is rewritten for each tile.</summary>
    public static readonly Vector3 PileCentre = new(0f, 0f, -2f);

    /// <summary>Upward speed of every throw, units/s.</summary>
    public const float LaunchHeightSpeed = 1.5f;

    /// <summary>Seconds between two vibration pulses, counted down by <see cref="VibrationStep"/> a tile.</summary>
    public const float VibrationPeriod = 0.05f;
    public const float VibrationStep = 0.015f;

    /// <summary>Radius lost per cycle, and its floor.</summary>
    public const float RadiusShrink = 0.075f, RadiusFloor = 2.4f;
    /// <summary>Throw strength lost per cycle, and its floor.</summary>
    public const float ForceShrink = 0.08f, ForceFloor = 1f;

    // Degrees to radians with 3.14, as the deal has always turned (not a more precise pi).
    private const float DegreesToRadians = 3.14f / 180f;

    /// <summary>Direction of the next drop around the centre, degrees.</summary>
    public float angle;
    /// <summary>Distance of the next drop from the centre.</summary>
    public float radius = 4f;
    /// <summary>Outward speed factor of the throw.</summary>
    public float force = 3f;
    /// <summary>Seconds until the next vibration pulse.</summary>
    public float vibration;
    /// <summary>Centre of the pile, at the height of the last drop.</summary>
    public Vector3 centre = PileCentre;
    /// <summary>Height steps of one cycle: faces / 30, within [0, 10].</summary>
    public readonly int layers;
    /// <summary>Degrees between two drops: 45 − 8 × layers, within [4, 45].</summary>
    public readonly float angleStep;
    /// <summary>Current height step, counting down.</summary>
    public int layer;
    /// <summary>Face-down tiles still to be dealt: faces / 20, within [0, the round's most face-down tiles].</summary>
    public int inverses;

    private readonly int _count;
    private int _dealt;

    public TableDealPlan(int faces, int mostInverses)
    {
        _count = faces;
        layers = Math.Clamp(faces / 30, 0, 10);
        angleStep = Math.Clamp(45 - 8 * layers, 4, 45);
        layer = layers;
        inverses = Math.Clamp(faces / 20, 0, Math.Max(0, mostInverses));
    }

    /// <summary>Tiles still to be dealt.</summary>
    public int Remaining => _count - _dealt;

    /// <summary>
    /// Where and how the next tile goes, and advances the spiral. <paramref name="draw"/> gives a draw
    /// in [0, n); it is asked only while face-down tiles remain and more tiles are left than them.
    /// </summary>
    public TableDrop Next(Func<int, int> draw)
    {
        centre.Y = layer + 0.5f;
        float a = angle * DegreesToRadians;
        var point = new Vector3(centre.X + radius * MathF.Cos(a), centre.Y, centre.Z + radius * MathF.Sin(a));
        var throwing = (point - centre) * force;
        var velocity = new Vector3(throwing.X, LaunchHeightSpeed, throwing.Z);

        bool faceDown = false;
        if (inverses > 0 && (Remaining <= inverses || draw(5) == 0))
        {
            faceDown = true;
            inverses--;
        }

        angle += angleStep;
        if (layer <= 0)
        {
            layer = layers;
            radius = Math.Clamp(radius - RadiusShrink, RadiusFloor, 99f);
            force = Math.Clamp(force - ForceShrink, ForceFloor, 99f);
        }
        else layer--;

        bool vibrate = vibration <= 0f;
        if (vibrate) vibration = VibrationPeriod;
        else vibration -= VibrationStep;

        _dealt++;
        return new TableDrop(point, velocity, faceDown, vibrate);
    }
}
