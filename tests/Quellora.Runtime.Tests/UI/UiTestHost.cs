/*
 * Runs a headless engine with one canvas over a temporary data directory, so tests can add
 * elements under the root and probe or tap them at canvas points, converted to screen positions
 * first.
 */
using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.UI;

/// <summary>A headless engine with one canvas, and taps given in canvas units.</summary>
public sealed class UiTestHost : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-ui");

    /// <summary>
    /// The default size gives half a pixel per canvas unit; 1080 by 1920 gives one.
    /// </summary>
    public UiTestHost(int width = 540, int height = 960)
    {
        Host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false }, 60, width, height);
        Engine.RethrowComponentErrors = true;
        Canvas = Ui.CreateCanvas(Engine);
        Root = Canvas.GameObject;
    }

    public HeadlessHost Host { get; }
    public Core.Engine Engine => Host.Engine;
    public Canvas Canvas { get; }
    public Quellora.Runtime.Objects.GameObject Root { get; }
    public EventSystem Events => Engine.Services.Require<EventSystem>();

    public Vector2 Screen(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);

    public Graphic? HitAt(Vector2 canvasPoint) => Events.Raycast(Screen(canvasPoint));

    /// <summary>Press and release at one canvas point, a frame apart.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Host.PointerDown(Screen(canvasPoint));
        // Gives the press its own frame; the run after the release lets it be processed before
        // returning.
        Host.RunFrames(1);
        Host.PointerUp(Screen(canvasPoint));
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        // The host goes first, as its engine keeps its data in this directory.
        Host.Dispose();
        _dir.Dispose();
    }
}
