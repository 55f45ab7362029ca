/*
 * Builds the main menu and stores the parts that change later. The static Build puts the level
 * text and both challenge plates in menu_Info and the level ladder in InterfaceParts. The instance
 * Build registers the view and then gives the ladder to GameMgr, which must exist by then.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Progression;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The menu: the level on offer, the play button, the challenge entry and a row of tool buttons.</summary>
public sealed class MenuView : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.MENU] = Build(build.Ui, build.CanvasRoot, build.Parts);
        GameMgr.Instance.levelItems = build.Parts.levelItems;
    }

    private static readonly (string name, TextId label)[] Tools =
    {
        ("Setting", TextId.Setting), ("Shop", TextId.Shop), ("Mission", TextId.Mission), ("Ranking", TextId.Ranking), ("Gift", TextId.Gift),
    };

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.View(root, "MenuView", GameTheme.Backdrop);
        var menu = ui.Canvas.menu_Info;
        ui.Label(view, "text_Title", "Quellora", GameTheme.TitleSize, new Vector2(900f, 200f), new Vector2(0f, 640f), null, GameTheme.Gold);

        var plate = ui.Sprite(view, "LevelPlate", GameTheme.PanelSprite, new Vector2(640f, 200f), new Vector2(0f, 260f));
        menu.text_MenuLevel = ui.Label(plate.GameObject, "text_MenuLevel", GameTexts.Get(TextId.MenuLevel, 1), GameTheme.HeadingSize, new Vector2(600f, 160f), Vector2.Zero, null, GameTheme.Ink);
        ui.Button(view, "LevelMode", GameTexts.Get(TextId.Play), GameTheme.BigButton, new Vector2(0f, 0f), fontSize: GameTheme.HeadingSize);

        var challenge = new Vector2(0f, -230f);
        menu.obj_Challenge = ui.SecondaryButton(view, "ChallengeMode", GameTexts.Get(TextId.DailyChallenge), GameTheme.BigButton, challenge);
        // The locked plate has the same place and size as the challenge button and, as a later
        // sibling, is drawn over it. Neither is switched off here, so the choice between them is
        // made through the two menu_Info fields.
        var locked = ui.Sprite(view, "obj_ChallengeLocked", GameTheme.SecondarySprite, GameTheme.BigButton, challenge, GameTheme.Locked);
        ui.Label(locked.GameObject, "text_Locked", GameTexts.Get(TextId.ChallengeLocked), GameTheme.SmallSize, GameTheme.BigButton - new Vector2(40f, 40f));
        menu.obj_ChallengeLocked = locked.GameObject;

        var row = ui.Group(view, "MenuButtons", new Vector2(1000f, 200f), new Vector2(0f, -640f));
        // The 2 is the middle index of five tools, so centres run from -400 to 400. A sixth tool
        // would land at 600, outside the 1000-wide row, unless the offset changes too.
        for (int i = 0; i < Tools.Length; i++)
            ui.SecondaryButton(row, Tools[i].name, GameTexts.Get(Tools[i].label), GameTheme.ToolButton, new Vector2((i - 2) * 200f, 0f), colour: GameTheme.Tool, fontSize: GameTheme.SmallSize);

        parts.levelItems = ui.Group(view, "LevelItems", new Vector2(1000f, 200f), new Vector2(0f, -420f)).AddComponent<LevelItems>();
        return view;
    }
}
