/*
 * Fills the canvas's popup table, using each GAME_POPUP value cast to int as the index, so a popup
 * must be stored under the value it is later looked up by. Plain popups come from `SimplePopup`
 * with their button names and captions, the others from builders of their own.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>Builds every popup, one per GAME_POPUP value, and hands them to the canvas manager.</summary>
public static class Popups
{
    public static void Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var popups = ui.Canvas.popups;
        popups[(int)GAME_POPUP.SETTING] = SettingPopup.Build(ui, root, parts);
        popups[(int)GAME_POPUP.GIFT] = SimplePopup.Build(ui, root, "GiftPopup", "限时礼物", ("GiftReward", "看视频领取"), ("GiftClose", "关闭"));
        popups[(int)GAME_POPUP.GIFT_1] = SimplePopup.Build(ui, root, "Gift1Popup", "免费礼物", ("Gift1Reward", "领取"), ("Gift1Close", "关闭"));
        popups[(int)GAME_POPUP.GIFT_2] = SimplePopup.Build(ui, root, "Gift2Popup", "通关礼物", ("Gift2Reward", "领取"), ("Gift2Close", "关闭"));
        popups[(int)GAME_POPUP.MISSION] = SimplePopup.Build(ui, root, "MissionPopup", "任务", ("MissionClose", "关闭"));
        popups[(int)GAME_POPUP.SHOP] = ShopPopup.Build(ui, root);
        popups[(int)GAME_POPUP.RANKING] = SimplePopup.Build(ui, root, "RankingPopup", "排行榜", ("RankingClose", "关闭"));
        popups[(int)GAME_POPUP.RULE] = RulePopup.Build(ui, root);
        // Besides returning the popup, this writes the pages and buttons into `ui.Canvas.props[0]`
        // to `props[3]`, so those four entries must exist beforehand.
        popups[(int)GAME_POPUP.PROP] = PropPopup.Build(ui, root);
        popups[(int)GAME_POPUP.LVUP] = SimplePopup.Build(ui, root, "LvUpPopup", "难度升级", new Vector2(800f, 420f));
        popups[(int)GAME_POPUP.SELECTED] = SelectedPopup.Build(ui, root);
        // Also fills `ui.Canvas.result_Info` and sets `parts.multiplier`; read either only after
        // this call.
        popups[(int)GAME_POPUP.RESULT] = ResultPopup.Build(ui, root, parts);
    }
}
