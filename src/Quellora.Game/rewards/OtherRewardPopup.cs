using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>The general reward: the props just won, under a growing burst of light, with one confirm button.</summary>
public sealed class OtherRewardPopup : IGameFeature
{
    /// <summary>The button the back key presses while it is on top: its confirm.</summary>
    public const string BackButton = "OtherReward";

    /// <summary>The buttons Space and Enter press: the confirm.</summary>
    public static readonly IReadOnlyList<string> MainButtons = new[] { "OtherReward" };

    public void Build(SceneBuild build) => Build(build.Ui, build.PopupLayer, RewardMgr.Instance);

    public static GameObject Build(UiBuilder ui, GameObject root, RewardMgr rewards)
    {
        var popup = Ui.Stretch(root, "OtherRewardPopup").GameObject;
        rewards.obj_OtherLights = RewardPieces.Lights(popup, "obj_OtherLights", 980f, new Vector2(0f, 80f));
        RewardPieces.Ribbon(ui, popup, GameTexts.Get(TextId.RewardTitle), new Vector2(0f, 560f));

        var row = RewardPieces.PropSlots(ui, popup, "obj_OtherRewards", new Vector2(0f, 80f), GameTheme.RewardSlot, GameTheme.RewardSlotPlate, 1);
        rewards.obj_OtherRewards = row.Slots;
        rewards.text_OtnerTexts = row.Amounts;

        rewards.obj_OtherButton = ui.Button(popup, "OtherReward", GameTexts.Get(TextId.Confirm), new Vector2(440f, 150f), new Vector2(0f, -460f),
            fontSize: GameTheme.HeadingSize * 0.75f, onClick: rewards.Other_Confirm);

        popup.SetActive(false);
        rewards.obj_OtherReward = popup;
        return popup;
    }
}
