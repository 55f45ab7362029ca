using System.Numerics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Bar;

/// <summary>
/// Where the bar's tray stands on the table, in world units. The table lies in the x–z plane with y up;
/// the board camera looks down with +z towards the top of the picture, so the bottom edge of the
/// table is its −z side. The table is about 10 units wide and centred on (0, 0, −2).
/// </summary>
public static class TileTrayLayout
{
    /// <summary>Slot places on the tray: the seven units and the extra one.</summary>
    public const int SlotCount = TileBar.RequiredSlots;

    /// <summary>Distance between the centres of two neighbouring slot places, world units. Default: 1.05 (a single tile is 1 wide, a double 2).</summary>
    public const float SlotPitch = 1.05f;

    /// <summary>Height of a resting tile's centre above the table, world units. Default: 1.</summary>
    public const float SlotHeight = 1f;

    /// <summary>
    /// How far up the picture the slot line shows, as a fraction of its height: the bar strip of the
    /// game view, 250 of the interface's 1920 units up, under the props row. Default: 0.13.
    /// </summary>
    public const float ScreenFraction = 250f / 1920f;

    /// <summary>Depth (z) of the slot line when there is no board camera to fit it to, world units. Default: −8.6.</summary>
    public const float SlotDepth = -8.6f;

    /// <summary>Thickness of a tile lying flat, world units. Default: 0.7. The tray's top lies half of it under <see cref="SlotHeight"/>.</summary>
    public const float TileThickness = 0.7f;

    /// <summary>Tray rim beyond the outer slot places, world units. Default: 0.12.</summary>
    public const float Rim = 0.12f;

    /// <summary>Depth of the tray (along z), world units. Default: 1.6 (a tile is 1.35 deep).</summary>
    public const float TrayDepth = 1.6f;

    /// <summary>Width and depth of one slot recess, world units. Defaults: 0.98 and 1.42.</summary>
    public const float RecessWidth = 0.98f, RecessDepth = 1.42f;

    /// <summary>World position of slot place <paramref name="k"/> (0 = leftmost) on a slot line at <paramref name="depth"/>: centred on x = 0.</summary>
    public static Vector3 SlotPosition(int k, float depth = SlotDepth) =>
        new((k - (SlotCount - 1) * 0.5f) * SlotPitch, SlotHeight, depth);

    /// <summary>
    /// The depth at which <paramref name="camera"/> shows the slot line <see cref="ScreenFraction"/> up
    /// the middle of the picture; <see cref="SlotDepth"/> without a camera or when it does not look down.
    /// </summary>
    public static float SlotDepthFor(Camera? camera)
    {
        if (camera == null) return SlotDepth;
        var ray = camera.ScreenPointToRay(camera.Viewport.PointAt(0.5f, ScreenFraction));
        if (ray.Direction.Y >= -1e-4f) return SlotDepth;
        float distance = (SlotHeight - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0f ? ray.GetPoint(distance).Z : SlotDepth;
    }

    /// <summary>Height of the tray's top surface, world units.</summary>
    public static float TrayTop => SlotHeight - TileThickness * 0.5f;

    /// <summary>Width of the tray (along x), world units.</summary>
    public static float TrayWidth => SlotCount * SlotPitch + 2f * Rim;
}
