using System.Collections;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Menu;
using Quellora.Game.Messages;
using Quellora.Game.Props;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// The interface shell: switches the full-screen views and the popups, keeps the heads-up display and
/// reports each screen to the host. The heads-up display and the buttons live in the partial files
/// beside this one.
/// </summary>
public sealed partial class CanvasMgr : Component
{
    /// <summary>The one CanvasMgr, set when its object is created.</summary>
    public static CanvasMgr Instance => GameContext.Current.CanvasMgr;

    /// <summary>Seconds the loading bar takes to fill. Default: 1.</summary>
    public const float LoadingSeconds = 1f;

    /// <summary>One view per GAME_VIEW value, indexed by it.</summary>
    public GameObject?[] views = new GameObject?[4];

    /// <summary>One popup per GAME_POPUP value 0 to 11, indexed by it.</summary>
    public GameObject?[] popups = new GameObject?[(int)GAME_POPUP.NONE];

    public Menu_Info menu_Info = new();
    public Loading_Info load_Info = new();
    public Game_Info game_Info = new();
    public Select_Info select_Info = new();
    public Result_Info result_Info = new();

    /// <summary>Props 1 to 4 at indexes 0 to 3.</summary>
    public Game_Prop[] props = { new(), new(), new(), new() };

    /// <summary>The icon that flies to a prop button when a prop is used.</summary>
    public GameObject? Img_PropFx;

    /// <summary>One set-effect caption per MATCH_TYPE value.</summary>
    public GameObject?[] text_Fxs = new GameObject?[4];

    /// <summary>The popup last opened on top of another one.</summary>
    public GAME_POPUP popup_Single;

    /// <summary>The popups and overlays open over the views, in the order they opened.</summary>
    public readonly PopupStack popupStack = new();

    /// <summary>How full the loading bar is, 0 to 1.</summary>
    public float LoadingFill => load_Info.img_Fill?.FillAmount ?? 0f;

    protected override void Awake()
    {
        var context = GameContext.Of(Engine);
        context.CanvasMgr = this;
        RegisterFlowButtons();
        foreach (var stock in context.Data.Props) stock.Changed += Update_Prop;
        context.Data.Game_Stars.Changed += Update_Stars;
        context.Data.Level.Changed += OnLevelsChanged;
        context.Data.Level_Unlocks.Changed += OnLevelsChanged;
    }

    public void Show_GameView(GAME_VIEW view)
    {
        for (int i = 0; i < views.Length; i++) views[i]?.SetActive(i == (int)view);
        switch (view)
        {
            case GAME_VIEW.LOADING:
                HideBarAndSettings();
                break;
            case GAME_VIEW.MENU:
                ReportState(HostScreen.Menu);
                HideBarAndSettings();
                break;
            case GAME_VIEW.CHALLENGE:
                ReportState(HostScreen.Challenge);
                break;
            case GAME_VIEW.GAME:
                Img_PropFx?.SetActive(false);
                game_Info.obj_TileBar?.SetActive(true);
                menu_Info.obj_SettingBtns?.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Opens <paramref name="popup"/> alone (<paramref name="single"/>) or on top of what is open; NONE
    /// closes every popup (single) or the one last opened on top. Reports the popup to the host.
    /// </summary>
    public void Show_GamePopup(GAME_POPUP popup, bool single)
    {
        if (popup == GAME_POPUP.NONE)
        {
            if (single) ClosePopups(except: null);
            else if (popups[(int)popup_Single] is { } onTop) popupStack.Close(onTop);
        }
        else if (single)
        {
            ClosePopups(except: popup);
            if (popups[(int)popup] is { } shown) popupStack.Push(shown, PopupTable.BackButton(popup), PopupTable.MainButtons(popup));
        }
        else
        {
            if (!PopupTable.OpensOn(popup).Any(IsPopupShown))
                Engine.Log.Warning($"Popup {popup} opened on top of {(popupStack.Top?.Name ?? "nothing")}, which it is not meant to open over.");
            popup_Single = popup;
            if (popups[(int)popup] is { } shown) popupStack.Push(shown, PopupTable.BackButton(popup), PopupTable.MainButtons(popup));
        }
        int report = PopupTable.HostReport(popup);
        if (report != HostScreen.None) ReportState(report);
    }

    /// <summary>Whether <paramref name="popup"/> is up.</summary>
    public bool IsPopupShown(GAME_POPUP popup) => popup != GAME_POPUP.NONE && popups[(int)popup] is { ActiveSelf: true };

    private void ClosePopups(GAME_POPUP? except)
    {
        for (int i = 0; i < popups.Length; i++)
            if (i != (int?)except && popups[i] is { } entry) popupStack.Close(entry);
    }

    public void Show_Loading()
    {
        Show_GameView(GAME_VIEW.LOADING);
        Show_GamePopup(GAME_POPUP.NONE, true);
        // The host may still be making textures behind the bar: the bar never runs ahead of that work,
        // and the game goes on only once it is done, so nothing is shown before it can be drawn.
        var work = LoadingWork.Of(Engine);
        SetFill(0f);
        Engine.Tweens.Value(0f, 1f, LoadingSeconds, amount => SetFill(MathF.Min(amount, work.Progress))).OnComplete(() =>
        {
            if (work.IsDone) LeaveLoading();
            else StartRoutine(FinishLoading(work), "Loading");
        });
    }

    private IEnumerator FinishLoading(LoadingWork work)
    {
        while (!work.IsDone)
        {
            SetFill(work.Progress);
            yield return null;
        }
        SetFill(1f);
        LeaveLoading();
    }

    private static void LeaveLoading()
    {
        if (DataMgr.GameGuide_1) GameMgr.Instance.Game_Guide();
        else GameMgr.Instance.Game_Menu(false);
    }

    public void Show_Menu()
    {
        Show_GameView(GAME_VIEW.MENU);
        Show_GamePopup(GAME_POPUP.NONE, true);
        MessageMgr.Instance.HideTips();
        Update_MenuLevel();
        foreach (var fx in text_Fxs) fx?.SetActive(false);
    }

    /// <summary>The menu's level button and whether the challenge is open, as the stored levels stand.</summary>
    public void Update_MenuLevel()
    {
        SetText(menu_Info.text_MenuLevel, GameTexts.Get(TextId.MenuLevel, DataMgr.Level));
        menu_Info.obj_Challenge?.SetActive(DataMgr.Level_Unlocks > 9);
        menu_Info.obj_ChallengeLocked?.SetActive(DataMgr.Level_Unlocks < 10);
    }

    // A level written while the menu shows (the cheat panel's, say) shows at once.
    private void OnLevelsChanged()
    {
        if (views[(int)GAME_VIEW.MENU] is { ActiveSelf: true }) Update_MenuLevel();
    }

    public void Show_Game(RULE_TYPE type)
    {
        Update_Prop();
        Update_Timer();
        Update_PropInfo();
        Set_LevelInfo(type);
        Show_GameView(GAME_VIEW.GAME);
        Show_GamePopup(GAME_POPUP.NONE, true);
    }

    /// <summary>Reports a screen to the host.</summary>
    public void ChangeState(int state) => ReportState(state);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> real seconds; nothing cancels it.</summary>
    public void DelayedCall(float delay, Action? action) => StartRoutine(Delay(delay, action), "DelayedCall");

    private static IEnumerator Delay(float delay, Action? action)
    {
        yield return new Quellora.Runtime.Routines.WaitRealSeconds(delay);
        action?.Invoke();
    }


    private void HideBarAndSettings()
    {
        game_Info.obj_TileBar?.SetActive(false);
        menu_Info.obj_SettingBtns?.SetActive(false);
    }

    private static void ReportState(int state) => Constant.instance?.changeState(state);

    private void SetFill(float amount)
    {
        if (load_Info.img_Fill != null) load_Info.img_Fill.FillAmount = amount;
    }

    private static void SetText(Text? target, string value)
    {
        if (target != null) target.Value = value;
    }
}
