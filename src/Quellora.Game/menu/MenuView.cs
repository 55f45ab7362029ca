using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Ladder;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Menu;

/// <summary>
/// The menu: the level ladder filling the middle, a band at the top with the settings and the ranking,
/// the gift and missions down the left, the shop and the daily challenge down the right, and the
/// button of the level on offer in the band at the bottom.
/// </summary>
public sealed class MenuView : IGameFeature
{
    /// <summary>The ladder's window: between the top band and the bottom band.</summary>
    public static readonly Vector2 LadderSize = new(Canvas.ReferenceWidth, 1380f);
    public static readonly Vector2 LadderCentre = new(0f, 50f);

    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.MENU] = Build(build.Ui, build.CanvasRoot, build.Parts);
        GameMgr.Instance.levelItems = build.Parts.levelItems;
        build.Canvas.Register_Button("LevelMode", () =>
        {
            GameMgr.Instance.mode = GAME_MODE.LEVEL;
            GameMgr.Instance.Game_Ready(true, false);
        });
    }

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.View(root, "MenuView", GameTheme.Backdrop);
        var menu = ui.Canvas.menu_Info;
        Ui.Image(view, "img_Vignette", SpriteKeys.Vignette, Canvas.ReferenceSize).RaycastTarget = false;

        parts.levelItems = LevelLadder.Build(view, LadderSize, LadderCentre);

        // Top band: settings, the game's name, the ranking.
        var top = ui.Sprite(view, "TopBand", SpriteKeys.MenuBand, new Vector2(1140f, 300f), new Vector2(0f, 890f)).GameObject;
        var title = ui.Label(top, "text_Title", "Quellora", 92f, new Vector2(560f, 130f), new Vector2(0f, -10f), null, GameTheme.Gold);
        title.Outlined(GameTheme.CaptionOutline, 6f);
        MenuEntry.Build(ui, view, "Setting", SpriteKeys.Settings, GameTexts.Get(TextId.Setting), new Vector2(-430f, 850f));
        MenuEntry.Build(ui, view, "Ranking", SpriteKeys.Trophy, GameTexts.Get(TextId.Ranking), new Vector2(430f, 850f));

        // Down the sides, over the ladder.
        var gift = MenuEntry.Build(ui, view, "Gift", SpriteKeys.Gift, GameTexts.Get(TextId.Gift), new Vector2(-430f, 560f));
        var timer = ui.Label(gift, "text_GiftTimer", "15:00", GameTheme.CaptionSize, new Vector2(170f, 54f), new Vector2(0f, -30f), null, GameTheme.Light);
        timer.Outlined(GameTheme.MarkRed, 5f);
        timer.GameObject.SetActive(false);

        var mission = MenuEntry.Build(ui, view, "Mission", SpriteKeys.Mission, GameTexts.Get(TextId.Mission), new Vector2(-430f, 340f));
        var mark = Ui.Image(mission, "obj_MissionRed", SpriteKeys.MenuRedDot, new Vector2(50f, 50f), new Vector2(54f, 80f));
        mark.RaycastTarget = false;
        mark.GameObject.SetActive(false);

        MenuEntry.Build(ui, view, "Shop", SpriteKeys.Shop, GameTexts.Get(TextId.Shop), new Vector2(430f, 560f));

        var challengeAt = new Vector2(430f, 340f);
        menu.obj_Challenge = MenuEntry.Build(ui, view, "ChallengeMode", SpriteKeys.Calendar, GameTexts.Get(TextId.MenuChallenge), challengeAt);
        PinCaption(menu.obj_Challenge, TextId.MenuChallenge);
        menu.obj_ChallengeLocked = BuildLockedChallenge(ui, view, challengeAt);

        // Bottom band: the level on offer.
        ui.Sprite(view, "BottomBand", SpriteKeys.MenuBand, new Vector2(1140f, 420f), new Vector2(0f, -840f));
        var play = ui.Button(view, "LevelMode", "", new Vector2(660f, 200f), new Vector2(0f, -800f));
        var label = play.FindChild("Label")!.GetComponent<Text>()!;
        label.GameObject.Name = "text_MenuLevel";
        label.Value = GameTexts.Get(TextId.MenuLevel, 1);
        label.FontSize = GameTheme.HeadingSize;
        label.Wrap = false; // one line of the level on offer, shrunk a little for the longest numbers
        label.RectTransform.SizeDelta = new Vector2(440f, 150f);
        label.RectTransform.AnchoredPosition = new Vector2(50f, 6f);
        label.Outlined(GameTheme.GreenOutline, 6f);
        menu.text_MenuLevel = label;
        var arrow = Ui.Image(play, "img_Play", SpriteKeys.Play, new Vector2(120f, 120f), new Vector2(-220f, 6f));
        arrow.PreserveAspect = true;
        arrow.RaycastTarget = false;

        var layout = view.AddComponent<MenuViewLayout>();
        RectTransform[][] Column(params string[][] rows) => rows
            .Select(names => names.Select(name => view.FindChild(name)?.GetComponent<RectTransform>()).OfType<RectTransform>().ToArray()).ToArray();
        layout.left = Column(new[] { "Setting" }, new[] { "Gift" }, new[] { "Mission" });
        layout.right = Column(new[] { "Ranking" }, new[] { "Shop" }, new[] { "ChallengeMode", "obj_ChallengeLocked" });
        return view;
    }

    /// <summary>The cover of the daily challenge below level 10: greyed, locked, and saying when it opens.</summary>
    private static GameObject BuildLockedChallenge(UiBuilder ui, GameObject view, Vector2 at)
    {
        var cover = MenuEntry.Build(ui, view, "obj_ChallengeLocked", SpriteKeys.Calendar, GameTexts.Get(TextId.MenuChallenge), at,
            onClick: () => MessageMgr.Instance.ShowMessage(GameTexts.Get(TextId.ChallengeLocked)));
        var plate = cover.FindChild("img_Plate")!;
        plate.GetComponent<Image>()!.Color = GameTheme.EntryLocked;
        plate.FindChild("img_Icon")!.GetComponent<Image>()!.Color = GameTheme.EntryLocked;
        var padlock = Ui.Image(plate, "img_Lock", SpriteKeys.Lock, new Vector2(70f, 70f), new Vector2(44f, -40f));
        padlock.PreserveAspect = true;
        padlock.RaycastTarget = false;
        cover.FindChild("text_Caption")!.GetComponent<Text>()!.Color = GameTheme.EntryLocked;
        PinCaption(cover, TextId.MenuChallenge);
        return cover;
    }

    // The challenge's caption shares its Chinese with the calendar's title, but not its English.
    private static void PinCaption(GameObject entry, TextId id) =>
        LanguageRefresh.Pin(entry.FindChild("text_Caption")!.GetComponent<Text>()!, id);
}
