using System.Numerics;
using Quellora.Runtime.Engine;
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

        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(270f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
        Assert.Equal(20f, centre.Z, 3);
        Assert.True(camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f)).X > 271f);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, 1f)).Y > 481f);
        // Nearer points spread further from the centre.
        Assert.True(camera.WorldToScreenPoint(new Vector3(1f, 5f, 0f)).X > camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f)).X);
    }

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
        float along = Vector3.Dot(toPoint, ray.Direction);
        Assert.True(along > 0f);
        float miss = (toPoint - ray.Direction * along).Length();
        Assert.InRange(miss, 0f, 1e-3f);

        var back = camera.ScreenToWorldPoint(screen);
        Assert.InRange(Vector3.Distance(back, world), 0f, 1e-3f);
    }

    [Fact]
    public void Distance_to_fit_shows_the_whole_rectangle_on_a_portrait_screen()
    {
        var camera = MakeCamera(Vector3.Zero, new Vector3(90f, 0f, 0f), fov: 45f);
        float distance = camera.DistanceToFit(10f, 18f);
        camera.Transform.Position = new Vector3(0f, distance, 0f);
        var corner = camera.WorldToScreenPoint(new Vector3(5f, 0f, 9f));
        var other = camera.WorldToScreenPoint(new Vector3(-5f, 0f, -9f));
        Assert.InRange(corner.X, 270f, 540.01f);
        Assert.InRange(corner.Y, 480f, 960.01f);
        Assert.InRange(other.X, -0.01f, 270f);
        Assert.InRange(other.Y, -0.01f, 480f);
        // One of the two directions is a tight fit.
        Assert.True(MathF.Abs(corner.X - 540f) < 0.5f || MathF.Abs(corner.Y - 960f) < 0.5f);
    }

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }
}
