using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Shell;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Rendering;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The board camera fitted to its picture's shape, and the game's board keeping its framing in a window of any shape.</summary>
public sealed class ScreenMatchToolTests
{
    /// <summary>A bare scene: one camera drawing on the whole screen, the fit on it with its own defaults.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly TempDirectory _dir = new("quellora-fit");

        public Stage(int width, int height)
        {
            Host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false }, 60, width, height);
            var obj = Host.Engine.Scene.CreateObject("Camera");
            Camera = obj.AddComponent<Camera>();
            Fit = obj.AddComponent<ScreenMatchTool>();
            Host.RunFrames(1);
        }

        public HeadlessHost Host { get; }
        public Camera Camera { get; }
        public ScreenMatchTool Fit { get; }

        public void Resize(int width, int height)
        {
            Host.Engine.Screen.Width = width;
            Host.Engine.Screen.Height = height;
            Host.RunFrames(1);
        }

        public void Dispose()
        {
            Host.Dispose();
            _dir.Dispose();
        }
    }

    [Theory]
    [InlineData(1080, 1920, 31f, 0.7f)]    // ratio 1.78: the field of view of any picture up to twice as tall as wide
    [InlineData(1080, 2160, 31f, 0f)]      // ratio 2: where the rule starts to widen, the depth reaches 0
    [InlineData(1080, 2400, 34.44f, -1.72f)] // ratio 2.22: widened with the height, drawn back towards the near side
    public void A_picture_of_each_shape_gets_its_field_of_view_and_depth(int width, int height, float fieldOfView, float depth)
    {
        using var stage = new Stage(width, height);
        Assert.Equal((float)height / width, stage.Fit.ratio, 3);
        Assert.Equal(fieldOfView, stage.Camera.FieldOfView, 2);
        Assert.Equal(new Vector3(0f, 60f, depth), stage.Camera.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void Resizing_the_window_fits_the_camera_again_on_the_next_frame()
    {
        using var stage = new Stage(1080, 1920);
        stage.Resize(1080, 2400);
        Assert.Equal(34.44f, stage.Camera.FieldOfView, 2);
        Assert.Equal(-1.72f, stage.Camera.Transform.Position.Z, 2);
        stage.Resize(540, 960);
        Assert.Equal(31f, stage.Camera.FieldOfView, 2);
        Assert.Equal(0.7f, stage.Camera.Transform.Position.Z, 2);
    }

    /// <summary>The board camera's pose and field of view once the game has started in a window of this shape.</summary>
    private static (Vector3 position, Quaternion rotation, float fieldOfView, Vector3 lookAtOnScreen) Board(int width, int height, (int, int)? resizeTo = null)
    {
        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        if (resizeTo is var (w, h))
        {
            driver.Engine.Screen.Width = w;
            driver.Engine.Screen.Height = h;
        }
        driver.RunFrames(2);
        var camera = RenderRegistry.Of(driver.Engine).MainCamera!;
        Assert.NotNull(camera.GetComponent<ScreenMatchTool>());
        var view = camera.Viewport;
        var seen = camera.WorldToScreenPoint(BoardScene.LookAt);
        // Where the table's aim point lands in the picture, as fractions of it: the framing.
        return (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView,
            new Vector3((seen.X - view.X) / view.Width, (seen.Y - view.Y) / view.Height, 0f));
    }

    [Fact]
    public void The_board_keeps_the_framing_its_scene_chose_in_a_window_of_any_shape_and_after_a_resize()
    {
        var standard = Board(540, 960);
        Assert.Equal(BoardScene.FieldOfView, standard.fieldOfView, 3); // the canvas's shape: the scene's own field of view
        Assert.Equal(0.5f, standard.lookAtOnScreen.X, 3);
        Assert.Equal(0.5f, standard.lookAtOnScreen.Y, 3); // aimed where the scene aimed it, not moved to the rule's own depth

        foreach (var other in new[] { Board(1080, 2400), Board(900, 1000), Board(540, 960, resizeTo: (1080, 2400)) })
        {
            // The board picture is letter-boxed to the canvas's shape, so it never needs widening.
            Assert.Equal(standard.position, other.position, new Vector3Comparer(1e-4f));
            Assert.Equal(standard.rotation, other.rotation);
            Assert.Equal(standard.fieldOfView, other.fieldOfView, 4);
        }
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
