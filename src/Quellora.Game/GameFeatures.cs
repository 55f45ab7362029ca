using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Challenge;
using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Levels;
using Quellora.Game.Menu;
using Quellora.Game.Messages;
using Quellora.Game.Missions;
using Quellora.Game.Props;
using Quellora.Game.Ranking;
using Quellora.Game.Results;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Settings;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tutorial;

namespace Quellora.Game;

/// <summary>
/// Everything the game scene is made of, in the order it is built. The managers come first, in the
/// order they wake and start, so the game manager's start-up finds every other manager in place; the
/// views before the popups (later objects draw on top); the board after the interface.
/// A new view is one feature class added here; a new popup is found by <see cref="PopupFeatures"/>.
/// </summary>
public static class GameFeatures
{
    public static IReadOnlyList<IGameFeature> All { get; } = new IGameFeature[]
    {
        new ManagerFeature<GameMgr>("GameMgr"),
        new ManagerFeature<TileMgr>("TileMgr", tiles => tiles.CurrentLevel = () => DataMgr.Level),
        new ManagerFeature<TileBar>("TileBar"),
        new ManagerFeature<CanvasMgr>("CanvasMgr"),
        new ManagerFeature<LevelMgr>("LevelMgr"),
        new ManagerFeature<ChallengeMgr>("ChallengeMgr"),
        new ManagerFeature<GiftMgr>("GiftMgr"),
        new ManagerFeature<MissionMgr>("MissionMgr"),
        new ManagerFeature<RankMgr>("RankMgr"),
        new ManagerFeature<RewardMgr>("RewardMgr"),
        new ManagerFeature<MessageMgr>("MessageMgr"),
        new ManagerFeature<GuideMgr>("GuideMgr"),
        new ManagerFeature<SoundMgr>("SoundMgr"),
        new ManagerFeature<Constant>("Constant"),
        // Languages: settled here, after the host bridge it asks and before any text is built.
        new LanguageFeature(),

        new LoadingView(),
        new MenuView(),
        new ChallengeView(),
        new GameView(),

        // The popups of the popup table, in its order.
        new PopupFeatures(),
        new PropRewardPopup(),

        new MessageLayer(),
        new Transition(),
        new SaveNoticeLayer(),
        new PlayerAttention(),
        new KeyboardShortcuts(),

        new BoardScene(),
        new TileTray(),

        // Reward popups and gifts
        new RewardMask(),
        new BoxRewardPopup(),
        new OtherRewardPopup(),
        new MenuGiftTimer(),
        // Tutorial guide: its mask opens over the popups built above and points at their buttons.
        new GuideLayer(),
        // Developer builds only: over everything on a canvas of its own, and the back key's owner.
        new CheatPanel(),
        // Small widgets: the celebration in the level-up notice, and the board camera fitted to its picture.
        new LevelUpBurst(),
        new BoardCameraFit(),
        // Languages and title: the switch on the settings popup, the title and rights-holder lines.
        new LanguageSwitch(),
    };
}
