using System.Numerics;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Tables;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;

namespace Quellora.Game.Board;

/// <summary>
/// The board: the green table with its invisible walls, the camera looking down on it fitted to the
/// portrait window, the light, the tile templates and the nine anchors of the tutorial tiles.
/// </summary>
public sealed class BoardScene : IGameFeature
{
    public void Build(SceneBuild build)
    {
        Build(build.Engine, TileMgr.Instance);
    }

    /// <summary>Point of the table the camera looks at: a little nearer than the pile's centre, so the pile sits above the bar.</summary>
    public static readonly Vector3 LookAt = new(0f, 0f, -2.6f);
    /// <summary>Width of table the camera shows across the window, world units. Default: 12.</summary>
    public const float ViewWidth = 12f;
    /// <summary>Tilt of the camera from straight down, towards the far side of the table, degrees. Default: 8.</summary>
    public const float Tilt = 8f;
    /// <summary>
    /// Vertical field of view, degrees. Default: 15. Narrow, from far away: the higher a tile lies, the
    /// further up the picture perspective lifts it, and a wide view from close by (30°) lifted the top
    /// of the largest piles (282 tiles, four high against the far wall) over the heads-up band; at 15°
    /// with the gentler tilt they stay under it, and the tiles still show their sides.
    /// </summary>
    public const float FieldOfView = 15f;

    /// <summary>
    /// Fractions of the picture's height (from the bottom) where the near and the far wall stand: above
    /// the props row, and far enough under the heads-up band that a tall pile's top stays beneath it.
    /// </summary>
    public const float BoardBottom = HudLayout.NearWallFraction, BoardTop = HudLayout.FarWallFraction;

    /// <summary>Height of the invisible walls: above the highest drop of a deal (10.5) and its rise. Default: 16.</summary>
    public const float WallHeight = 16f;

    /// <summary>Centre of the tutorial anchors' 3×3 grid, and the spacing of its columns and rows (room for double tiles).</summary>
    public static readonly Vector3 AnchorCentre = new(0f, 0.4f, -2f);
    public const float AnchorColumnSpacing = 2.5f, AnchorRowSpacing = 1.9f;

    public static void Build(Engine engine, TileMgr tiles)
    {
        var scene = engine.Scene;
        var board = scene.CreateObject("Board");
        var camera = Camera(scene, board);
        Light(scene, board);
        Table(scene, board, camera);
        PhysicsWorld.Of(engine).Gravity = TileMgr.PlayGravity;
        TileTemplates.Build(scene, tiles);
        tiles.tile_Trans = Anchors(scene, board);
    }

    private static Camera Camera(Runtime.Objects.Scene scene, GameObject board)
    {
        var obj = scene.CreateObject("BoardCamera", board);
        obj.Tag = Runtime.Rendering.Camera.MainCameraTag;
        var camera = obj.AddComponent<Camera>();
        obj.AddComponent<Effects.ScreenShake>();
        camera.FieldOfView = FieldOfView;
        // The board is framed like the canvas over it, whatever the window's shape: the table, its walls,
        // the bar and the top bar keep their places when the window is resized.
        camera.FixedAspect = Canvas.ReferenceWidth / Canvas.ReferenceHeight;
        float aspect = camera.FixedAspect.Value;
        camera.Near = 0.5f;
        camera.Far = 200f;

        float tilt = Tilt * MathF.PI / 180f;
        var forward = new Vector3(0f, -MathF.Cos(tilt), MathF.Sin(tilt));
        var up = new Vector3(0f, MathF.Sin(tilt), MathF.Cos(tilt));
        // Rows are where the camera's right, up and forward axes point: the far side of the table is up on screen.
        var basis = new Matrix4x4(
            1f, 0f, 0f, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        float tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float distance = ViewWidth * 0.5f / (tanHalf * aspect);
        obj.Transform.Rotation = Quaternion.CreateFromRotationMatrix(basis);
        obj.Transform.Position = LookAt - forward * distance;
        return camera;
    }

    private static void Light(Runtime.Objects.Scene scene, GameObject board)
    {
        var light = scene.CreateObject("Light", board).AddComponent<DirectionalLight>();
        light.Direction = new Vector3(-0.3f, -1f, 0.35f);
    }

    private static void Table(Runtime.Objects.Scene scene, GameObject board, Camera camera)
    {
        var table = PhysicsTable.Build(scene, camera, wallHeight: WallHeight, parent: board);
        // The near and far walls stand where the bar and the top bar begin, so no tile rests under them.
        var guard = table.GetComponent<TableGuard>();
        if (MoveWall(table, "Wall_Near", camera, BoardBottom, -1f) is { } near && guard != null) guard.AreaMin = guard.AreaMin with { Y = near };
        if (MoveWall(table, "Wall_Far", camera, BoardTop, 1f) is { } far && guard != null) guard.AreaMax = guard.AreaMax with { Y = far };
        if (guard != null) CheckLayouts(scene.Engine, TableSpace.Of(guard));

        var felt = scene.CreateObject("Felt", table);
        felt.AddComponent<MeshFilter>().Mesh = MeshFactory.CreatePlane(60f, 60f, "Felt");
        felt.AddComponent<MeshRenderer>().Material = TileLooks.Felt();
        felt.Transform.Position = new Vector3(0f, 0f, LookAt.Z);
    }

    /// <summary>The special levels' layouts must fit the table just built: a point off it stops start-up.</summary>
    private static void CheckLayouts(Engine engine, TableSpace table)
    {
        var levels = GameContext.Of(engine).LevelMgr;
        if (levels == null) return;
        ContentRecords.Check(engine.Content, LevelMgr.MatchTypesResource, levels.matching_Data,
            new LayoutOnTableCheck(table, TileTemplates.SingleSize.Y));
    }

    /// <summary>Stands a wall's inner face where the window's row at <paramref name="screenFraction"/> meets the table; <paramref name="outward"/> is −1 for the near side, 1 for the far.</summary>
    /// <returns>The depth of the wall's inner face, or null when the wall was left where it stood.</returns>
    private static float? MoveWall(GameObject table, string name, Camera camera, float screenFraction, float outward)
    {
        var wall = table.FindChild(name);
        var box = wall?.GetComponent<BoxCollider>();
        if (wall == null || box == null) return null;
        var ray = camera.ScreenPointToRay(camera.Viewport.PointAt(0.5f, screenFraction));
        if (ray.Direction.Y >= -1e-4f) return null;
        const float viewHeight = 0.5f;
        var hit = ray.GetPoint((viewHeight - ray.Origin.Y) / ray.Direction.Y);
        var p = wall.Transform.Position;
        wall.Transform.Position = new Vector3(p.X, p.Y, hit.Z + outward * box.Size.Z * 0.5f);
        return hit.Z;
    }

    private static Transform[] Anchors(Runtime.Objects.Scene scene, GameObject board)
    {
        var holder = scene.CreateObject("TileAnchors", board);
        var anchors = new Transform[TileMgr.GuideTileCount];
        for (int i = 0; i < anchors.Length; i++)
        {
            int column = i % 3, row = i / 3;
            var anchor = scene.CreateObject("Anchor" + i, holder);
            // Row 0 is the far row, read first like a page.
            anchor.Transform.Position = AnchorCentre + new Vector3((column - 1) * AnchorColumnSpacing, 0f, (1 - row) * AnchorRowSpacing);
            anchors[i] = anchor.Transform;
        }
        return anchors;
    }
}
