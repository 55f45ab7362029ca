/*
 * Builds a shifted and an unshifted frustum with RaylibConvert.ShiftedFrustum, projects the same
 * points through both and checks that they differ by the requested pixels. Using a near and a far
 * point shows that the shift does not depend on depth.
 */
using System.Numerics;

namespace Quellora.Desktop.Tests;

/// <summary>The board camera's shift of its picture, as the window's projection applies it.</summary>
public sealed class PictureShiftTests
{
    [Theory]
    [InlineData(6f, 0f, 540f, 960f)]
    [InlineData(-4f, 3f, 540f, 960f)]
    [InlineData(2.5f, -5f, 360f, 640f)]
    public void A_shifted_frustum_moves_near_and_far_points_by_the_shift_in_pixels(float x, float y, float width, float height)
    {
        // Half the height of the near plane at distance 0.3 for a 60 degree view: 0.3 * tan(30°) ≈
        // 0.173. The near distance must match the 0.3 in Pixels.
        double top = 0.3 * Math.Tan(30.0 * Math.PI / 180.0), right = top * width / height;
        var shifted = RaylibConvert.ShiftedFrustum(right, top, new Vector2(x, y), new Vector2(width, height));
        var still = RaylibConvert.ShiftedFrustum(right, top, Vector2.Zero, new Vector2(width, height));
        Assert.Equal((-right, right, -top, top), still);

        // Two points of the camera's space (looking along -z) at very different depths.
        foreach (var point in new[] { new Vector3(0.4f, -0.2f, -2f), new Vector3(-3f, 5f, -40f) })
        {
            var moved = Pixels(shifted, point, width, height) - Pixels(still, point, width, height);
            Assert.Equal(x, moved.X, 0.01f);
            Assert.Equal(y, moved.Y, 0.01f);
        }
    }

    private static Vector2 Pixels((double Left, double Right, double Bottom, double Top) window, Vector3 point, float width, float height)
    {
        var projection = Matrix4x4.CreatePerspectiveOffCenter((float)window.Left, (float)window.Right, (float)window.Bottom, (float)window.Top, 0.3f, 200f);
        var clip = Vector4.Transform(new Vector4(point, 1f), projection);
        // Dividing by W gives -1 to 1, which is mapped to 0 to the picture's size, so 0 lands at
        // 270 of 540; Y grows upwards.
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * width, (clip.Y / clip.W + 1f) * 0.5f * height);
    }
}
