using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ranking;

/// <summary>The popup of the ranking: a trophy over seven rows of rank, name and stars, the player's row in gold.</summary>
public sealed class RankingPopup : PopupFeature
{
    /// <summary>Rows of the list: up to three rivals above the player and the rest below.</summary>
    public const int Rows = 7;

    private const float FirstRowY = 250f;
    private const float RowStep = 126f;

    /// <summary>Size of every row's texts: the longest name of the pool in English, and six figures of stars, fit it.</summary>
    private const float RowTextSize = 44f;

    public override GAME_POPUP Id => GAME_POPUP.RANKING;
    public override int HostReport => HostScreen.Ranking;
    public override string? BackButton => "RankingClose";
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "RankingClose" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var ui = build.Ui;
        var (popup, panel) = ui.Popup(build.PopupLayer, "RankingPopup", GameTexts.Get(TextId.RankingTitle), GameTheme.RankPanel);
        // "Ranking" in English is the menu's caption too, which is shorter in Chinese.
        LanguageRefresh.Pin(panel.FindChild("text_Title")!.GetComponent<Text>()!, TextId.RankingTitle);

        ui.Sprite(panel, "img_Trophy", SpriteKeys.Trophy, new Vector2(170f, 170f), new Vector2(0f, 495f));
        ui.Label(panel, "text_RankCaption", GameTexts.Get(TextId.RankCaption), 44f, new Vector2(800f, 64f), new Vector2(0f, 370f), null, GameTheme.SoftInk);

        var ranks = RankMgr.Instance;
        ranks.colors = new[] { GameTheme.RankRival, GameTheme.RankPlayer };
        ranks.items = new RankItem[Rows];
        for (int i = 0; i < Rows; i++) ranks.items[i] = Row(ui, panel, i, new Vector2(0f, FirstRowY - i * RowStep));

        ui.SecondaryButton(panel, "RankingClose", GameTexts.Get(TextId.Close), GameTheme.PopupButton, new Vector2(0f, -GameTheme.RankPanel.Y / 2 + 130f));
        return popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Ranking", () => canvas.Show_GamePopup(GAME_POPUP.RANKING, true));
        canvas.Register_Button("RankingClose", CloseAll);
    }

    private static RankItem Row(UiBuilder ui, GameObject panel, int index, Vector2 position)
    {
        var mask = ui.Sprite(panel, "RankItem" + index, GameTheme.RowSprite, GameTheme.RankRow, position, GameTheme.RankRival);
        var row = mask.GameObject;
        var item = row.AddComponent<RankItem>();
        item.img_Mask = mask;
        item.medal_Colors = GameTheme.RankMedals;

        const float rankX = -335f;
        item.img_Medal = ui.Sprite(row, "img_Medal", GameTheme.BadgeSprite, new Vector2(92f, 92f), new Vector2(rankX, 0f));
        item.img_Medal.GameObject.SetActive(false);
        item.text_Rank = ui.Label(row, "text_Rank", "", RowTextSize, new Vector2(170f, 84f), new Vector2(rankX, 0f), null, GameTheme.Ink);
        item.text_Rank.Bold = true;

        item.text_Name = ui.Label(row, "text_Name", "", RowTextSize, new Vector2(400f, 84f), new Vector2(-40f, 0f), null, GameTheme.Ink);
        item.text_Name.Alignment = TextAlignment.MiddleLeft;

        ui.Sprite(row, "img_Star", SpriteKeys.Star, new Vector2(66f, 66f), new Vector2(200f, 2f));
        item.text_Stars = ui.Label(row, "text_Stars", "0", RowTextSize, new Vector2(180f, 84f), new Vector2(335f, 0f), null, GameTheme.Ink);
        item.text_Stars.Alignment = TextAlignment.MiddleLeft;
        return item;
    }
}
