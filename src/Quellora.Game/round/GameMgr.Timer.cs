using System.Collections;
using Quellora.Game.Board;
using Quellora.Game.Shell;
using Quellora.Runtime.Routines;

namespace Quellora.Game.Round;

// The round timer, the retry wait and the delayed call: routines stepping in real seconds.
public sealed partial class GameMgr
{
    /// <summary>Real seconds between two steps of the round timer and of the retry wait.</summary>
    public const float TimerStep = 0.1f;

    private const string RoundTimerName = "RoundTimer";
    private const string RetryWaitName = "RetryWait";

    // One wait serves every step: it restarts each time it is yielded, so the clock allocates nothing.
    private readonly WaitRealSeconds timerStep = new(TimerStep);

    /// <summary>Whether a round timer routine is running.</summary>
    public bool RoundTimerRunning => Engine.Routines.IsRunning(this, RoundTimerName);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time; later state changes do not cancel it.</summary>
    public void DelayedCall(float seconds, Action? action) => StartRoutine(Delay(seconds, action), "DelayedCall");

    // Only one round timer counts at a time: a second one would run the clock down twice as fast.
    private void StartRoundTimer()
    {
        StopRoutine(RoundTimerName);
        StartRoutine(RoundTimer(), RoundTimerName);
    }

    // Counts down only in GAME, so every popup, stop and step holds the clock and the prop-tile wait.
    private IEnumerator RoundTimer()
    {
        TimeEnd = false;
        while (true)
        {
            if (!(timer > 0))
            {
                Game_Select(true);
                yield break;
            }
            if (state == GAME_STATE.GAME)
            {
                timer -= TimerStep;
                if (propTimer > 0) propTimer -= TimerStep;
                else PropTile = true;
                CanvasMgr.Instance.Update_Timer();
            }
            yield return timerStep;
        }
    }

    private IEnumerator RetryWait()
    {
        do yield return new WaitRealSeconds(TimerStep);
        while (TileMgr.Instance.tiles_All.Count > 0);
        yield return new WaitRealSeconds(TimerStep);
        Game_Ready(true, true);
    }

    private static IEnumerator Delay(float seconds, Action? action)
    {
        yield return new WaitRealSeconds(seconds);
        action?.Invoke();
    }
}
