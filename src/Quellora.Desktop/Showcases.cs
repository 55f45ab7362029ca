using Quellora.Game.Data;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Tiles;

namespace Quellora.Desktop;

/// <summary>What the smoke check photographs, in order. The first is the game itself.</summary>
public static class Showcases
{
    public static IReadOnlyList<IShowcase> Smoke { get; } = new IShowcase[]
    {
        new GameShowcase(),
        new BarShowcase(),
        new PlayShowcase("play", PlayShowcase.Moment.MidRound),
        new PlayShowcase("play-full", PlayShowcase.Moment.BarFull),
        new PlayShowcase("play-won", PlayShowcase.Moment.Won),
        // The result's confetti started again as it ends: for the frame-time bench of the celebration.
        new PlayShowcase("result-burst", PlayShowcase.Moment.Celebrating),
        new PlayShowcase("play-dead-end", PlayShowcase.Moment.DeadEnd),
        new PropShowcase("prop-use", PropShowcase.Moment.UsePage, prop: 1),
        new PropShowcase("prop-get", PropShowcase.Moment.GetPage, prop: 4),
        new PropShowcase("prop-flight", PropShowcase.Moment.IconFlight, prop: 3),
        new ComboShowcase(),
        new DealShowcase("tutorial", level: 0, settleSeconds: 1f),
        new DealShowcase("deal", level: 12, settleSeconds: 3f),
        new DealShowcase("deal-large", level: 21, settleSeconds: 3f),
        // Past the first round's tip, which would cover the top of the formation.
        new DealShowcase("special", level: 10, settleSeconds: 3.6f),
        new OutlineShowcase("outline-pile", covered: false),
        new OutlineShowcase("outline-covered", covered: true),
        new FacesShowcase(),
        new LargeFacesShowcase("faces-suits",
            ("Dots", TextureKeys.Dots, true),
            ("Bamboo", TextureKeys.Bamboos, true),
            ("Characters", TextureKeys.Characters, true)),
        new LargeFacesShowcase("faces-honours",
            ("Winds", TextureKeys.Winds, true),
            ("Dragons", TextureKeys.Dragons, true),
            ("Flowers", TextureKeys.Flowers, true),
            ("Seasons", TextureKeys.Seasons, true),
            ("Back, body, prop, felt", TextureKeys.Surfaces, false)),
        new PileShowcase(),
        new BenchPileShowcase(),
        new BenchPileShowcase(lit: true),
        new LargestRoundShowcase("bench-round", LargestRoundShowcase.Moment.Settled),
        new LargestRoundShowcase("bench-round-deal", LargestRoundShowcase.Moment.Dealing),
        new UiShowcase(),
        new CalendarShowcase("calendar", missedDay: false),
        new CalendarShowcase("calendar-missed", missedDay: true),
        // Missions and ranking
        new MissionShowcase("missions", MissionShowcase.Panel.Daily),
        new MissionShowcase("missions-achievements", MissionShowcase.Panel.Achievements),
        new MissionShowcase("missions-done", MissionShowcase.Panel.DailyDone),
        new RankingShowcase(),

        // Reward popups and gifts
        new RewardShowcase("reward-box", RewardShowcase.Moment.Box),
        new RewardShowcase("reward-general", RewardShowcase.Moment.General),
        new RewardShowcase("reward-prop", RewardShowcase.Moment.Prop),
        new RewardShowcase("gift-timed", RewardShowcase.Moment.TimedGift),
        new RewardShowcase("gift-first", RewardShowcase.Moment.FirstGift),
        new RewardShowcase("gift-second", RewardShowcase.Moment.SecondGift),

        // Tutorial guide: the hand and the mask's hole over the rules popup's button, then over a tile.
        new GuideShowcase("tutorial-guide-rules", tiles: -1),
        new GuideShowcase("tutorial-guide", tiles: 2),

        // Cheat panel (developer builds only)
        new CheatShowcase(),
        new LoadingShowcase(),
        new MenuShowcase("menu", unlocked: 12, collected: new[] { 3, 5, 8, 10 }),
        // Won levels carry their best rating: three, two and one star below the level to play.
        new MenuShowcase("ladder", unlocked: 23, collected: new[] { 3, 5, 8, 10, 13, 15, 18, 20 }, wheel: 2f,
            save: engine => engine.Store.SetString(SaveKeys.LevelRatings, "{\"best\":{\"18\":3,\"19\":3,\"20\":2,\"21\":3,\"22\":1}}")),
        new MenuShowcase("settings", unlocked: 4, collected: System.Array.Empty<int>(), button: "Setting",
            save: engine => engine.Store.SetInt(SaveKeys.Vibration, 0)),
        new MenuShowcase("shop", unlocked: 4, collected: System.Array.Empty<int>(), button: "Shop",
            save: engine => { engine.Store.SetInt(SaveKeys.Prop1_Count, 3); engine.Store.SetInt(SaveKeys.Prop2_Count, 0); engine.Store.SetInt(SaveKeys.Prop3_Count, 12); }),
        // The round's popups beside those of the play showcases (the won result, a full bar, a dead end).
        new RoundPopupShowcase("rules", RoundPopupShowcase.Moment.Rules),
        new RoundPopupShowcase("select-time-up", RoundPopupShowcase.Moment.TimeUp),
        new RoundPopupShowcase("result-loss", RoundPopupShowcase.Moment.Loss),
        new RoundPopupShowcase("level-up", RoundPopupShowcase.Moment.LevelUp),

        // Messages and small widgets, each caught while it plays
        new WidgetShowcase("transition", WidgetShowcase.Moment.Transition),
        new WidgetShowcase("toast", WidgetShowcase.Moment.Toast),
        new WidgetShowcase("tip", WidgetShowcase.Moment.Tip),
        new WidgetShowcase("levelup-burst", WidgetShowcase.Moment.LevelUpBurst),
        // Languages: the menu, the settings popup with its language switch, and a round, in English.
        new LanguageShowcase("menu-en", "en", new MenuShowcase("menu-en", unlocked: 12, collected: new[] { 3, 5, 8, 10 })),
        new LanguageShowcase("settings-en", "en", new MenuShowcase("settings-en", unlocked: 4, collected: System.Array.Empty<int>(), button: "Setting")),
        new LanguageShowcase("play-en", "en", new PlayShowcase("play-en", PlayShowcase.Moment.MidRound)),
        new LanguageShowcase("loading-en", "en", new LoadingShowcase()),
    };

    /// <summary>The scene timed by --bench-frames.</summary>
    public static IShowcase Bench { get; } = new BenchPileShowcase();
}
