using System.Numerics;
using Quellora.Game.Board;
using Quellora.Runtime.Core;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Bar;

/// <summary>
/// The bar's tray on the table: a wooden tray with eight slot recesses, the eighth covered by a jade
/// lock plate until the extra slot is unlocked. The table's near wall keeps thrown tiles off it.
/// </summary>
public static class TileTrayBuilder
{
    private const float RecessWidth = TileTrayLayout.RecessWidth;
    private const float RecessDepth = TileTrayLayout.RecessDepth;
    private const float PlateThickness = 0.06f;

    /// <summary>
    /// Builds "TileTray" where the board camera shows it at the bottom of the window, and gives the bar
    /// its slot anchors "Slot_0" … "Slot_7".
    /// </summary>
    public static GameObject Build(Engine engine, TileBar bar)
    {
        var scene = engine.Scene;
        var tray = scene.CreateObject("TileTray");
        float depth = TileTrayLayout.SlotDepthFor(RenderRegistry.Of(engine).MainCamera);
        tray.Transform.Position = new Vector3(0f, 0f, depth);

        float top = TileTrayLayout.TrayTop;
        var body = scene.CreateObject("TrayBody", tray);
        body.Transform.LocalPosition = new Vector3(0f, top * 0.5f, 0f);
        Show(body, MeshFactory.CreateBox(new Vector3(TileTrayLayout.TrayWidth, top, TileTrayLayout.TrayDepth), "TrayBody"), Wood());

        var recessMesh = MeshFactory.CreatePlane(RecessWidth, RecessDepth, "SlotRecess");
        var recess = Recess();
        bar.tile_Slots.Clear();
        for (int k = 0; k < TileTrayLayout.SlotCount; k++)
        {
            var slot = scene.CreateObject("Slot_" + k, tray);
            slot.Transform.Position = TileTrayLayout.SlotPosition(k, depth);
            var inset = scene.CreateObject("Recess", slot);
            inset.Transform.LocalPosition = new Vector3(0f, top + 0.002f - TileTrayLayout.SlotHeight, 0f);
            Show(inset, recessMesh, recess);
            bar.tile_Slots.Add(slot.Transform);
        }
        return tray;
    }

    /// <summary>The jade plate with its gold clasp over the extra slot place; shown while the slot is locked.</summary>
    public static GameObject BuildLock(Engine engine, Transform slot)
    {
        var scene = engine.Scene;
        var plate = scene.CreateObject("Slot_Lock", slot.GameObject);
        plate.Transform.LocalPosition = new Vector3(0f, TileTrayLayout.TrayTop + PlateThickness * 0.5f - TileTrayLayout.SlotHeight, 0f);
        Show(plate, TileMesh.Create(new Vector3(RecessWidth, PlateThickness, RecessDepth), bevel: 0.025f, backFraction: 0f, name: "LockPlate"), Jade());

        var clasp = scene.CreateObject("Clasp", plate);
        clasp.Transform.LocalPosition = new Vector3(0f, PlateThickness * 0.5f + 0.04f, 0f);
        Show(clasp, TileMesh.Create(new Vector3(0.34f, 0.08f, 0.4f), bevel: 0.03f, backFraction: 0f, name: "LockClasp"), Gold());
        return plate;
    }

    private static void Show(GameObject obj, Mesh mesh, Material material)
    {
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        obj.AddComponent<MeshRenderer>().Material = material;
    }

    private static Material Wood() => new("TrayWood") { Color = Color.FromHex("#7A4A2A"), Glossiness = 0.2f };

    private static Material Recess() => new("TrayRecess")
    {
        Color = Color.FromHex("#4A2A16"),
        Glossiness = 0.05f,
        RenderQueue = Material.QueueOverlay,
    };

    private static Material Jade() => new("TrayLockJade") { Color = Color.FromHex("#2E7D5B"), Glossiness = 0.6f };

    private static Material Gold() => new("TrayLockGold") { Color = Color.FromHex("#D4A84A"), Glossiness = 0.7f };
}
