using Quellora.Runtime.Rendering;

namespace Quellora.Game.Bar;

/// <summary>
/// The bar's tray on the table, built once the board camera stands (the tray follows it), and the
/// extra-slot offer placed over its eighth slot, whose lock plate shows until the slot is unlocked.
/// </summary>
public sealed class TileTray : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var bar = TileBar.Instance;
        var tray = TileTrayBuilder.Build(build.Engine, bar);
        tray.AddComponent<BarWarning>().body = tray.FindChild("TrayBody")?.GetComponent<MeshRenderer>();
        var offer = bar.slot_TileBar;
        if (offer == null) return;
        var extraSlot = bar.tile_Slots[TileTrayLayout.SlotCount - 1];
        offer.obj_Bar = tray;
        offer.obj_Slot = extraSlot.GameObject;
        offer.obj_Reward = offer.GameObject.FindChild("SlotReward");
        offer.obj_Lock = TileTrayBuilder.BuildLock(build.Engine, extraSlot);
        offer.Init();
    }
}
