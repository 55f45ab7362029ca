using System.Numerics;
using Quellora.Game.Tiles;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Desktop;

/// <summary>The green table, the board camera fitted to the portrait window, the light and the physics table.</summary>
public static class BoardStage
{
    /// <summary>Width and depth of the table area the camera must show, world units.</summary>
    public static readonly Vector2 TableArea = new(10.2f, 18.2f);

    public static Camera Build(Quellora.Runtime.Core.Engine engine)
    {
        var scene = engine.Scene;
        var cameraObject = scene.CreateObject("Board Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        camera.Near = 1f;
        camera.Far = 200f;
        cameraObject.Transform.Position = new Vector3(0f, camera.DistanceToFit(TableArea.X, TableArea.Y), 0f);

        var light = scene.CreateObject("Light").AddComponent<DirectionalLight>();
        light.Direction = new Vector3(-0.35f, -1f, 0.5f);

        var felt = scene.CreateObject("Felt");
        felt.AddComponent<MeshFilter>().Mesh = MeshFactory.CreatePlane(40f, 60f, "Felt");
        felt.AddComponent<MeshRenderer>().Material = new Material("Felt")
        {
            Color = Color.FromHex("#2A7A4E"), Texture = TextureKeys.TableFelt, Glossiness = 0f, RenderQueue = Material.QueueBackdrop,
        };

        PhysicsTable.Build(scene, camera);
        return camera;
    }
}
