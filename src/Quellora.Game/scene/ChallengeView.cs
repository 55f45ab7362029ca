/*
 * Builds the daily challenge screen, a title, an empty calendar panel and two buttons, and stores
 * it in the canvas manager's view table under GAME_VIEW.CHALLENGE.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The daily challenge calendar (its days come with the challenge feature).</summary>
public sealed class ChallengeView : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.CHALLENGE] = Build(build.Ui, build.CanvasRoot);
    }

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var view = ui.View(root, "ChallengeView", GameTheme.Backdrop);
        ui.Label(view, "text_Title", GameTexts.Get(TextId.DailyChallenge), GameTheme.TitleSize, new Vector2(900f, 200f), new Vector2(0f, 640f), null, GameTheme.Gold);
        // Centred at 80 and 760 high, the panel spans -300 to 460, between the title's lower edge
        // at 540 and the start button centred at -460.
        ui.Sprite(view, "Calendar", GameTheme.PanelSprite, new Vector2(920f, 760f), new Vector2(0f, 80f));
        // No click handler is attached here; handlers are registered by button name.
        ui.Button(view, "ChallengeFree", GameTexts.Get(TextId.StartChallenge), GameTheme.BigButton, new Vector2(0f, -460f), fontSize: GameTheme.HeadingSize);
        ui.SecondaryButton(view, "ChallengeClose", GameTexts.Get(TextId.Back), GameTheme.PopupButton, new Vector2(0f, -680f));
        return view;
    }
}
