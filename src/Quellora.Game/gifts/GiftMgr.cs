using System.Collections;
using System.Globalization;
using Quellora.Game.Bar;
using Quellora.Game.Data;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;
using Quellora.Runtime.UI;

namespace Quellora.Game.Gifts;

/// <summary>
/// The three gifts. The timed gift: a cycle of 30 minutes, in the first 15 of which the menu's gift
/// button shows with a countdown until the gift is claimed. The first gift, offered on returning to the
/// menu with the home button; the second, offered by chance after a won round.
/// </summary>
public sealed class GiftMgr : Component
{
    /// <summary>The one GiftMgr of the game scene, set when its object is created.</summary>
    public static GiftMgr Instance => GameContext.Current.GiftMgr;

    /// <summary>Seconds of one gift cycle.</summary>
    public const int CycleSeconds = 1800;
    /// <summary>Seconds at the start of a cycle during which the timed gift is offered.</summary>
    public const int OfferSeconds = 900;
    /// <summary>Real seconds between two steps of the countdown.</summary>
    public const float CountdownStep = 0.1f;
    private const string CountdownName = "GiftCountdown";

    /// <summary>The current cycle is younger than 30 minutes.</summary>
    public bool Valid = true;
    /// <summary>The timed gift is on offer now.</summary>
    public bool Show = true;
    /// <summary>The gift of the current cycle has been claimed (a copy of the stored flag).</summary>
    public bool Received;

    /// <summary>The menu's gift button. Set with the scene.</summary>
    public GameObject? obj_Gift;
    /// <summary>The menu's countdown, shown and hidden with the gift button. Set with the scene.</summary>
    public GameObject? obj_GiftTimer;
    /// <summary>Every countdown text; all show the same value. Set with the scene.</summary>
    public List<Text> text_Timer = new();

    /// <summary>The first gift's prop slots, in prop order. Set with the scene.</summary>
    public GameObject?[] rewards_G1 = new GameObject?[4];
    /// <summary>What the first gift grants, chosen when it is offered.</summary>
    public Action? action_G1;

    /// <summary>Chance, in tenths, that a won round offers the second gift. Default: 7.</summary>
    public int prob_G2 = 7;
    /// <summary>The second gift's prop slots, in prop order. Set with the scene.</summary>
    public GameObject?[] rewards_G2 = new GameObject?[4];
    /// <summary>What the second gift grants, chosen when it is offered.</summary>
    public Action? action_G2;

    /// <summary>Start of the current cycle.</summary>
    public DateTime lastTimer;
    /// <summary>Seconds left on the countdown.</summary>
    public float timer;

    private Routine? countdown;

    private DateTime Now => Engine.Clock.Now;

    protected override void Awake() => GameContext.Of(Engine).GiftMgr = this;

    protected override void Start()
    {
        // Without a usable stored start the cycle begins now, in memory only, until a check writes a new one.
        lastTimer = GiftTimerRecord.Read(GameContext.Of(Engine).Data.GiftTimer, Now, CycleSeconds) ?? Now;
        InitGiftState();
    }

    /// <summary>Works out the cycle, the claim and the offer, starting a new cycle when the old one is over.</summary>
    public void InitGiftState()
    {
        // The clock was put back more than a cycle while the game ran: the cycle starts again from now,
        // keeping its claim, so turning the clock back never hands out the gift a second time.
        if ((lastTimer - Now).TotalSeconds > CycleSeconds)
        {
            Engine.Log.Info("The clock went back past the gift cycle's start; the cycle starts again from now.");
            StartCycle();
        }
        Valid = ValidTimer();
        if (!Valid)
        {
            StartCycle();
            DataMgr.GiftReceived = false;
            Valid = ValidTimer();
        }
        Received = DataMgr.GiftReceived;
        Show = DurationTimer() && !Received;
    }

    /// <summary>The same as <see cref="InitGiftState"/>, then shows the gift button and runs the countdown exactly while the gift is on offer.</summary>
    public void CheckGiftState()
    {
        InitGiftState();
        obj_Gift?.SetActive(Show);
        obj_GiftTimer?.SetActive(Show);
        SetTimerState(Show);
    }

    /// <summary>Starts the countdown afresh from the clock (true) or stops it (false).</summary>
    public void SetTimerState(bool on)
    {
        StopRoutine(countdown);
        countdown = null;
        if (!on) return;
        timer = GetDurSeconds();
        countdown = StartRoutine(Countdown(), CountdownName);
    }

    /// <summary>Whole seconds between now and the cycle's start, either way.</summary>
    public int GetSubSeconds() => WholeSeconds(Now - lastTimer);

    /// <summary>Whole seconds between now and the end of the offer, either way.</summary>
    public int GetDurSeconds() => WholeSeconds(Now - lastTimer.AddSeconds(OfferSeconds));

    public bool ValidTimer() => GetSubSeconds() < CycleSeconds;

    public bool DurationTimer() => GetSubSeconds() < OfferSeconds;

    /// <summary>Writes <paramref name="time"/> seconds as minutes:seconds into every countdown text.</summary>
    public void SetTimer(float time)
    {
        var text = TimerText(time);
        foreach (var label in text_Timer) label.Value = text;
    }

    /// <summary>Minutes and seconds, each truncated and of at least two digits: 899.9 → "14:59".</summary>
    public static string TimerText(float time)
    {
        int minutes = (int)(time / 60f);
        int seconds = (int)(time % 60f);
        return TwoDigits(minutes) + ":" + TwoDigits(seconds);
    }

    /// <summary>Offers the first gift: 3 each of props 1 and 3, or of props 2 and 4.</summary>
    public void ShowGift_1() => ShowGift_1(Engine.Random.Range(0, 2));

    /// <summary>Offers the first gift of draw <paramref name="draw"/> (0: props 1 and 3; 1: props 2 and 4).</summary>
    public void ShowGift_1(int draw)
    {
        if (!FreeRewardsLeft) return;
        var items = draw == 0 ? new[] { 3, 0, 3, 0 } : new[] { 0, 3, 0, 3 };
        ShowIcons(rewards_G1, items);
        action_G1 = () => Grant(items);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.GIFT_1, true);
    }

    // The first and second gifts offer nothing but a free reward: with none left today they stay shut.
    private bool FreeRewardsLeft => GameContext.Of(Engine).FreeRewards.HasLeft;

    /// <summary>Offers the second gift over the result: 2 each of props 1, 2 and 4, or of props 1, 2 and 3.</summary>
    public void ShowGift_2() => ShowGift_2(Engine.Random.Range(0, 2));

    /// <summary>Offers the second gift of draw <paramref name="draw"/> (0: props 1, 2 and 4; 1: props 1, 2 and 3).</summary>
    public void ShowGift_2(int draw)
    {
        if (!FreeRewardsLeft) return;
        var items = draw == 0 ? new[] { 2, 2, 0, 2 } : new[] { 2, 2, 2, 0 };
        ShowIcons(rewards_G2, items);
        action_G2 = () => Grant(items);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.GIFT_2, false);
    }


    private IEnumerator Countdown()
    {
        var step = new WaitRealSeconds(CountdownStep);
        while (timer > 0f)
        {
            timer -= CountdownStep;
            SetTimer(timer);
            yield return step;
        }
        // The offer can still have part of a second to run (whole seconds were counted): the check comes
        // a step later, never at once, or it would start this countdown again within the same frame.
        yield return step;
        CheckGiftState();
    }

    private void StartCycle()
    {
        lastTimer = Now;
        GiftTimerRecord.Write(GameContext.Of(Engine).Data.GiftTimer, lastTimer);
    }

    private static void Grant(int[] items)
    {
        PropGrant.Add(items);
        RewardMgr.Instance.ShowOtherReward(items);
    }

    private static void ShowIcons(GameObject?[] icons, int[] items)
    {
        foreach (var icon in icons) icon?.SetActive(false);
        for (int i = 0; i < icons.Length && i < items.Length; i++) icons[i]?.SetActive(items[i] > 0);
        SlotLayout.CentreShown(icons);
    }

    private static int WholeSeconds(TimeSpan span) => (int)Math.Min(Math.Abs(span.TotalSeconds), int.MaxValue);

    private static string TwoDigits(int value) =>
        (value < 10 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);
}
