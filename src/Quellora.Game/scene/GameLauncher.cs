using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Host;
using Quellora.Game.Progression;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Game.Scene;

/// <summary>
/// Builds the game scene on a fresh engine; the window and the test host both start here. Broken
/// shipped content stops the build with a <see cref="Quellora.Runtime.Content.ContentException"/>.
/// </summary>
public static class GameLauncher
{
    public static void Build(Engine engine)
    {
        GameStatics.ResetAll();
        engine.Log.Info("Quellora starting.");

        // The managers register their Instance as they are made (Awake) and start in this order, so
        // the game manager's start-up finds every other manager in place.
        var game = Manager<GameMgr>(engine, "GameMgr");
        var tiles = Manager<TileMgr>(engine, "TileMgr");
        tiles.CurrentLevel = () => DataMgr.Level;
        var bar = Manager<TileBar>(engine, "TileBar");
        var canvas = Manager<CanvasMgr>(engine, "CanvasMgr");
        Manager<LevelMgr>(engine, "LevelMgr");
        Manager<ChallengeMgr>(engine, "ChallengeMgr");
        Manager<GiftMgr>(engine, "GiftMgr");
        Manager<MissionMgr>(engine, "MissionMgr");
        Manager<RankMgr>(engine, "RankMgr");
        Manager<RewardMgr>(engine, "RewardMgr");
        Manager<MessageMgr>(engine, "MessageMgr");
        Manager<GuideMgr>(engine, "GuideMgr");
        Manager<SoundMgr>(engine, "SoundMgr");
        Manager<Constant>(engine, "Constant");

        var ui = InterfaceBuilder.Build(engine, canvas);
        game.transition = ui.transition;
        game.controls.AddRange(ui.controls);
        game.batter = ui.batter;
        game.multiplier = ui.multiplier;
        game.stars = ui.stars;
        game.levelItems = ui.levelItems;
        bar.slot_TileBar = ui.slot_TileBar;
        BoardScene.Build(engine, tiles);
        // The tray follows the board camera, so it is built once the camera stands.
        var tray = TileTrayBuilder.Build(engine, bar);
        WireExtraSlotOffer(engine, bar, tray);
    }

    // The offer sits over the eighth slot place; the lock plate on that place shows until it is unlocked.
    private static void WireExtraSlotOffer(Engine engine, TileBar bar, Runtime.Scene.GameObject tray)
    {
        var offer = bar.slot_TileBar;
        if (offer == null) return;
        var extraSlot = bar.tile_Slots[TileTrayLayout.SlotCount - 1];
        offer.obj_Bar = tray;
        offer.obj_Slot = extraSlot.GameObject;
        offer.obj_Reward = offer.GameObject.FindChild("SlotReward");
        var button = offer.obj_Reward?.GetComponent<Runtime.UI.Button>();
        if (button != null)
        {
            // The offer is the bar's own control, not one of the named buttons of the canvas.
            button.OnClick.Clear();
            button.AddListener(offer.SlotReward);
        }
        offer.obj_Lock = TileTrayBuilder.BuildLock(engine, extraSlot);
        offer.Init();
    }

    private static T Manager<T>(Engine engine, string name) where T : Runtime.Scene.Component, new() =>
        engine.Scene.CreateObject(name).AddComponent<T>();
}
