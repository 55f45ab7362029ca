using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// Puts the screen fit on the board camera. The camera's height, tilt and field of view stay as the
/// board scene set them: the fit's depths are measured from the scene's depth and its field of view
/// scaled to the scene's, so a picture of the canvas's shape keeps exactly the framing the board scene
/// chose (and the walls it stood where the bars begin), and only a taller one is widened.
/// </summary>
public sealed class BoardCameraFit : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var camera = RenderRegistry.Of(build.Engine).MainCamera;
        if (camera == null)
        {
            build.Engine.Log.Warning("The screen fit finds no board camera.");
            return;
        }
        var fit = camera.GameObject.AddComponent<ScreenMatchTool>();
        var placed = camera.Transform.Position;
        fit.cameraPos = new Vector3(placed.X, placed.Y, ScreenMatchTool.BaseDepth);
        fit.origin = new Vector3(0f, 0f, placed.Z - ScreenMatchTool.BaseDepth);
        fit.fieldOfViewScale = camera.FieldOfView / ScreenMatchTool.BaseFieldOfView;
        camera.GameObject.AddComponent<WideBoardFraming>().portraitAspect = camera.FixedAspect ?? camera.Aspect;
        camera.GameObject.AddComponent<PileInView>();
    }
}
