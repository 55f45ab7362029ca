/*
 * Checks how a camera maps world points to screen points and back, how far off it must stand to
 * fit a rectangle, and how a fixed aspect places the picture on a screen of another shape. Each
 * test gets its own headless host with a 540 by 960 screen, and the expected pixel values follow
 * from that size. Most tests pose a camera through MakeCamera and project known points; the
 * viewport fitting test needs no camera and works on numbers alone. The round-trip tests compare
 * results within small tolerances, since the mapping is done in floats.
 */
using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Rendering;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-camera");
    private readonly HeadlessHost _host;

    public CameraTests() =>
        _host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false }, screenWidth: 540, screenHeight: 960);

    /// <summary>
    /// The tag is set before the camera component is added, and it is what lets Camera.Main find
    /// this camera. Angles are in degrees, as the 90 used for looking straight down shows.
    /// </summary>
    private Camera MakeCamera(Vector3 position, Vector3 euler, float fov = 40f)
    {
        var obj = _host.Engine.Scene.CreateObject("Board Camera");
        obj.Tag = Camera.MainCameraTag;
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = euler;
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fov;
        return camera;
    }

    [Fact]
    public void A_camera_looking_down_shows_plus_x_to_the_right_and_plus_z_up_the_screen()
    {
        var camera = MakeCamera(new Vector3(0f, 20f, 0f), new Vector3(90f, 0f, 0f));
        Assert.Same(camera, Camera.Main);

        // The origin lies straight below the camera, so it lands on the middle of the 540 by 960
        // screen, and Z carries its depth in world units: 20 from a height of 20.
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(270f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
        Assert.Equal(20f, centre.Z, 3);
        // One unit along an axis must move the point by more than a pixel from the centre (270,
        // 480), which fixes the sign of both axes. Screen Y therefore grows upwards.
        Assert.True(camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f)).X > 271f);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, 1f)).Y > 481f);
        // Nearer points spread further from the centre.
        Assert.True(camera.WorldToScreenPoint(new Vector3(1f, 5f, 0f)).X > camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f)).X);
    }

    /// <summary>
    /// Camera position, camera angles and a world point. The poses go from straight down to turned
    /// about all three axes, and every point must lie in front of its camera, which the test
    /// asserts before using it.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Poses => new()
    {
        { new Vector3(0f, 20f, 0f), new Vector3(90f, 0f, 0f), new Vector3(2.5f, 0f, -4f) },
        { new Vector3(0f, 20f, 0f), new Vector3(90f, 0f, 0f), new Vector3(-3f, 0.5f, 7.5f) },
        { new Vector3(1f, 15f, -8f), new Vector3(60f, 15f, 0f), new Vector3(0.3f, 0.25f, 1f) },
        { new Vector3(-4f, 3f, 2f), new Vector3(10f, -120f, 5f), new Vector3(-8f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_ray_through_a_world_points_screen_point_passes_through_it(Vector3 position, Vector3 euler, Vector3 world)
    {
        var camera = MakeCamera(position, euler);
        var screen = camera.WorldToScreenPoint(world);
        Assert.True(screen.Z > 0f);

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = world - ray.Origin;
        // Splits the offset into a part along the ray and a remainder at right angles to it; the
        // remainder's length is how far the ray misses the point. This holds only for a ray
        // direction of length 1.
        float along = Vector3.Dot(toPoint, ray.Direction);
        Assert.True(along > 0f);
        float miss = (toPoint - ray.Direction * along).Length();
        Assert.InRange(miss, 0f, 1e-3f);

        // The screen point is passed with its depth in Z, without which a pixel would stand for a
        // whole ray and not one point.
        var back = camera.ScreenToWorldPoint(screen);
        Assert.InRange(Vector3.Distance(back, world), 0f, 1e-3f);
    }

    [Fact]
    public void Distance_to_fit_shows_the_whole_rectangle_on_a_portrait_screen()
    {
        var camera = MakeCamera(Vector3.Zero, new Vector3(90f, 0f, 0f), fov: 45f);
        // The camera looks straight down at the plane y = 0, so its height is its distance to the
        // rectangle. 10 / 18 is about 0.556, a little narrower than the screen's 540 / 960 =
        // 0.5625, so the height is the tight side: the corner should reach Y = 960 while X stops
        // near 536.7.
        float distance = camera.DistanceToFit(10f, 18f);
        camera.Transform.Position = new Vector3(0f, distance, 0f);
        // Opposite corners, at half the width and half the height from the centre. The 0.01
        // margins allow for rounding at the screen's edge.
        var corner = camera.WorldToScreenPoint(new Vector3(5f, 0f, 9f));
        var other = camera.WorldToScreenPoint(new Vector3(-5f, 0f, -9f));
        Assert.InRange(corner.X, 270f, 540.01f);
        Assert.InRange(corner.Y, 480f, 960.01f);
        Assert.InRange(other.X, -0.01f, 270f);
        Assert.InRange(other.Y, -0.01f, 480f);
        // One of the two directions is a tight fit.
        Assert.True(MathF.Abs(corner.X - 540f) < 0.5f || MathF.Abs(corner.Y - 960f) < 0.5f);
    }

    /// <summary>
    /// Screen width, screen height, aspect and the expected picture. A null aspect fills the
    /// screen. 1000 by 1000 at 0.5625 gives a width of 562.5 and bars of (1000 - 562.5) / 2 =
    /// 218.75; 540 by 1200 gives a height of 540 / 0.5625 = 960 and bars of 120. A zero-sized
    /// screen must give an empty picture, not NaN.
    /// </summary>
    public static TheoryData<float, float, float?, Viewport> Fits => new()
    {
        { 540f, 960f, null, new Viewport(0f, 0f, 540f, 960f) },
        { 540f, 960f, 0.5625f, new Viewport(0f, 0f, 540f, 960f) },
        { 1000f, 1000f, 0.5625f, new Viewport(218.75f, 0f, 562.5f, 1000f) },   // bars left and right
        { 540f, 1200f, 0.5625f, new Viewport(0f, 120f, 540f, 960f) },          // bars above and below
        { 0f, 0f, 0.5625f, new Viewport(0f, 0f, 0f, 0f) },                     // a window not shown yet
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_fixed_aspect_letter_boxes_the_picture_in_the_middle_of_the_screen(float width, float height, float? aspect, Viewport expected)
    {
        var fit = Viewport.Fit(width, height, aspect);
        Assert.Equal(expected.X, fit.X, 3);
        Assert.Equal(expected.Y, fit.Y, 3);
        Assert.Equal(expected.Width, fit.Width, 3);
        Assert.Equal(expected.Height, fit.Height, 3);
    }

    [Fact]
    public void A_letter_boxed_camera_keeps_its_framing_and_its_rays_on_a_screen_of_another_shape()
    {
        var camera = MakeCamera(new Vector3(0f, 20f, 0f), new Vector3(90f, 0f, 0f));
        camera.FixedAspect = 540f / 960f;
        // Taken before the screen changes size, as the baseline for the comparison below.
        var onPortrait = camera.WorldToScreenPoint(new Vector3(3f, 0f, 4f));

        // The same window made square: the picture is the same, only moved into the middle.
        _host.Engine.Screen.Width = 960;
        _host.Engine.Screen.Height = 960;
        var view = camera.Viewport;
        // The picture stays 960 high and 960 × 0.5625 = 540 wide, leaving (960 - 540) / 2 = 210 on
        // either side.
        Assert.Equal(210f, view.X, 3);
        Assert.Equal(540f / 960f, camera.Aspect, 4);
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(480f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
        var onSquare = camera.WorldToScreenPoint(new Vector3(3f, 0f, 4f));
        // Only X shifts by the left bar; the height is unchanged, so Y must match the portrait
        // value.
        Assert.Equal(onPortrait.X + 210f, onSquare.X, 2);
        Assert.Equal(onPortrait.Y, onSquare.Y, 2);

        // A point in the bar beside the picture looks past its edge, and the ray back through a point still meets it.
        Assert.False(view.Contains(new Vector2(100f, 480f)));
        var world = new Vector3(-2f, 0.5f, 6f);
        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = world - ray.Origin;
        float along = Vector3.Dot(toPoint, ray.Direction);
        Assert.InRange((toPoint - ray.Direction * along).Length(), 0f, 1e-3f);
    }

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }
}
