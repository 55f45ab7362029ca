using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Json;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Missions;

/// <summary>
/// The three daily missions and the two achievements: their stored record, their rows in the mission
/// popup, the daily reset and the red mark on the menu. Levels won and videos watched feed them through
/// the stored counters' change notice.
/// </summary>
public sealed class MissionMgr : Component
{
    public const string ReceiveKey = SaveKeys.MissionReceiveData;

    /// <summary>The one MissionMgr of the game scene, set when its object is created.</summary>
    public static MissionMgr Instance => GameContext.Current.MissionMgr;

    /// <summary>Something in the daily panel can be claimed.</summary>
    public static bool Reward_Daily { get => GameContext.Current.Round.Reward_Daily; set => GameContext.Current.Round.Reward_Daily = value; }

    /// <summary>Something in the achievement panel can be claimed.</summary>
    public static bool Reward_Achievement { get => GameContext.Current.Round.Reward_Achievement; set => GameContext.Current.Round.Reward_Achievement = value; }

    /// <summary>The stored record, loaded when the manager starts.</summary>
    public MissionReceiveInfo receive_Infos = new();

    /// <summary>Shown when all three daily rewards are claimed. Set with the scene.</summary>
    public GameObject? daily_Null;

    /// <summary>The three daily rows, in mission order. Set with the scene.</summary>
    public DailyMissionItem[] daily_Items = Array.Empty<DailyMissionItem>();

    /// <summary>Where the shown daily rows stand, top first; a claimed row leaves and the rows below move up. Set with the scene.</summary>
    public Vector2[] daily_Slots = Array.Empty<Vector2>();

    /// <summary>The two achievement rows. Set with the scene.</summary>
    public AchievementItem[] achievement_Items = Array.Empty<AchievementItem>();

    /// <summary>The red mark on the menu's mission button. Set with the scene.</summary>
    public GameObject? obj_Sign;

    /// <summary>The red marks on the popup's two tabs (daily, achievements). Set with the scene.</summary>
    public GameObject? obj_DailySign, obj_AchievementSign;

    /// <summary>Sprite of each prop, in prop order: the icon of the prop a daily row pays.</summary>
    public string[] reward_Icons = PropTable.Sprites.ToArray();

    /// <summary>The two panels of the popup. Set with the scene.</summary>
    public GameObject? obj_Daily, obj_Achievement;

    /// <summary>Runs when a panel is shown, with true for the daily one (the tabs show which). Set with the scene.</summary>
    public Action<bool>? panelShown;

    /// <summary>Today as "yyyy-MM-dd", taken once when the manager starts: a game left running past midnight keeps its day.</summary>
    public string today_Date = "";

    /// <summary>Seconds a row takes to move up into the place of a claimed row above it.</summary>
    public const float RowCloseUpSeconds = 0.2f;

    private bool _begun;

    protected override void Awake()
    {
        var context = GameContext.Of(Engine);
        context.MissionMgr = this;
        // Videos watched and levels won advance the achievements and their daily missions (2 and 1).
        context.Data.Rewarded_Count.Changed += () => OnCounterChanged(2);
        context.Data.Completed_Count.Changed += () => OnCounterChanged(1);
    }

    protected override void Start() => Begin();

    private void OnCounterChanged(int dailyMission)
    {
        Begin(); // a counter written before the first frame still counts, on the stored record
        Update_Achievement();
        Set_DailyMissionProgress(dailyMission);
    }

    private void Begin()
    {
        if (_begun) return;
        _begun = true;
        Show_Panel(true);
        today_Date = CalendarText.ShortDate(Engine.Clock.Now);
        Get_ReceiveInfos();
        Update_DailyMission();
        Update_Achievement();
        Update_SignState();
    }

    /// <summary>Shows the daily panel (<paramref name="daily"/>) or the achievement panel.</summary>
    public void Show_Panel(bool daily)
    {
        obj_Daily?.SetActive(daily);
        obj_Achievement?.SetActive(!daily);
        panelShown?.Invoke(daily);
    }

    /// <summary>Loads the stored record; a damaged one is kept aside and a fresh one used.</summary>
    public void Get_ReceiveInfos()
    {
        var stored = GameContext.Of(Engine).Data.MissionReceiveData;
        receive_Infos = stored.Read(MissionReceiveCheck.Problem);
        if (MissionReceiveCheck.IsFarFuture(receive_Infos, Today))
        {
            // Only the day is beyond belief: the claimed achievement levels stay, so none pays again.
            stored.SetAside($"its day {receive_Infos.daily_Date} lies more than {MissionReceiveCheck.FarFutureDays} days after today");
            receive_Infos = new MissionReceiveInfo { achievement_data = receive_Infos.achievement_data };
            stored.Write(receive_Infos);
        }
        else if (ClockSetBack)
        {
            Engine.Log.Info($"The clock reads {today_Date}, before the missions' day {receive_Infos.daily_Date}: the daily missions stay as they were on that day.");
        }
        GameDebugSwitch.Log(Engine.Log, () => "任务成就数据加载完成：" + JsonRecords.ToJson(receive_Infos));
    }

    /// <summary>Saves the record, after showing the red mark as it now stands.</summary>
    public void Set_ReceiveInfos()
    {
        Update_SignState();
        var json = GameContext.Of(Engine).Data.MissionReceiveData.Write(receive_Infos);
        GameDebugSwitch.Log(Engine.Log, "任务成就数据存储完成：" + json);
    }

    /// <summary>Refreshes the daily rows; on a new day the missions start again.</summary>
    public void Update_DailyMission()
    {
        Reward_Daily = false;
        var info = receive_Infos;
        // A day before the stored one is the machine's clock set back: starting that day again would pay its missions twice.
        if (info.daily_Date != today_Date && !ClockSetBack)
        {
            info.daily_Date = today_Date;
            info.daily_Desc = new[] { 1, 0, 0 };
            info.daily_Data = new[] { 0, 0, 0 };
            Set_ReceiveInfos();
        }

        daily_Null?.SetActive(info.daily_Data.All(claimed => claimed != 0));
        for (int j = 0; j < daily_Items.Length && j < info.daily_Data.Length; j++)
        {
            var row = daily_Items[j];
            if (info.daily_Data[j] == 0)
            {
                row.Show();
                int reward = Engine.Random.Range(0, reward_Icons.Length);
                row.Update_Progress(info.daily_Target[j], info.daily_Desc[j], reward, reward_Icons[reward]);
            }
            else if (row.GameObject.ActiveSelf)
            {
                row.Hide();
            }
        }
        Arrange_DailyRows();
    }

    /// <summary>Refreshes the achievement rows from the counters they follow.</summary>
    public void Update_Achievement()
    {
        Reward_Achievement = false;
        var levels = receive_Infos.achievement_data;
        for (int i = 0; i < achievement_Items.Length && i < levels.Length; i++)
            achievement_Items[i].Update_Progress(levels[i] * 10, AchievementValue(i));
    }

    /// <summary>Shows the red marks exactly when something can be claimed.</summary>
    public void Update_SignState()
    {
        obj_Sign?.SetActive(Reward_Daily || Reward_Achievement);
        obj_DailySign?.SetActive(Reward_Daily);
        obj_AchievementSign?.SetActive(Reward_Achievement);
    }

    /// <summary>One more step of daily mission <paramref name="index"/>, claimed or not; there is no upper bound.</summary>
    public void Set_DailyMissionProgress(int index)
    {
        Begin();
        var progress = receive_Infos.daily_Desc;
        if (index < 0 || index >= progress.Length) return;
        if (progress[index] < int.MaxValue) progress[index] += 1;
        Update_DailyMission();
        Set_ReceiveInfos();
    }

    /// <summary>Records today's claim of daily mission <paramref name="index"/>; its row leaves.</summary>
    public void Receive_DailyMission(int index)
    {
        receive_Infos.daily_Data[index] = 1;
        Update_DailyMission();
        Set_ReceiveInfos();
    }

    /// <summary>Records a claim of achievement <paramref name="index"/>: its target grows by ten.</summary>
    public void Receive_Achievement(int index)
    {
        receive_Infos.achievement_data[index] += 1;
        Update_Achievement();
        Set_ReceiveInfos();
    }

    /// <summary>Whether daily mission <paramref name="index"/> has reached its target and is not yet claimed today.</summary>
    public bool Can_ReceiveDaily(int index)
    {
        var info = receive_Infos;
        return index >= 0 && index < info.daily_Data.Length && info.daily_Data[index] == 0 && info.daily_Desc[index] >= info.daily_Target[index];
    }

    /// <summary>Whether achievement <paramref name="index"/> has reached its target.</summary>
    public bool Can_ReceiveAchievement(int index) =>
        index >= 0 && index < receive_Infos.achievement_data.Length && AchievementValue(index) >= receive_Infos.achievement_data[index] * 10;

    /// <summary>Shows what a claim pays in the general reward popup, which grants it when the player confirms.</summary>
    public void Show_Reward(Reward_Param param)
    {
        if (RewardMgr.Instance is { } rewards) rewards.ShowOtherReward(param);
        else param.callback_Confirm?.Invoke();
    }

    /// <summary>Moves the shown daily rows, in mission order, into the places from the top.</summary>
    public void Arrange_DailyRows()
    {
        int slot = 0;
        foreach (var row in daily_Items)
        {
            if (!row.GameObject.ActiveSelf) continue;
            if (slot >= daily_Slots.Length) break;
            var rect = row.GetComponent<RectTransform>()!;
            var place = daily_Slots[slot++];
            if (rect.AnchoredPosition == place) continue;
            Engine.Tweens.Kill(rect);
            Engine.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, place, RowCloseUpSeconds).SetId(rect);
        }
    }

    /// <summary>The counter achievement <paramref name="index"/> follows: videos watched (0) or levels won (1).</summary>
    public static int AchievementValue(int index) => index == 0 ? DataMgr.Rewarded_Count : DataMgr.Completed_Count;

    private DateTime Today => CalendarText.TryParseShortDate(today_Date, out var day) ? day : Engine.Clock.Now.Date;

    private bool ClockSetBack =>
        CalendarText.TryParseShortDate(receive_Infos.daily_Date, out var stored) && stored > Today;

}
