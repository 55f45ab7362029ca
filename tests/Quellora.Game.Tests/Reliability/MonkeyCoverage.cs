/*
 * Records what a random-play run has reached, so a test can check that the run was wide enough as
 * well as free of errors. Look samples the current screen into the sets each time Monkey verifies,
 * while Monkey itself feeds the clicks, move counts and round totals as they happen. Merge folds
 * one run into another, and the text form goes into failure messages and the test output. The sets
 * only grow, and a popup that opens and closes between two looks is not recorded.
 */
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tutorial;

namespace Quellora.Game.Tests.Reliability;

/// <summary>Where a monkey has been: the states, views, popups and reward popups it saw, and the buttons it pressed.</summary>
internal sealed class MonkeyCoverage
{
    public HashSet<GAME_STATE> States { get; } = new();
    public HashSet<GAME_VIEW> Views { get; } = new();
    public HashSet<GAME_POPUP> Popups { get; } = new();
    public HashSet<string> Overlays { get; } = new();
    /// <summary>The reward popups seen: "box", "props" (the general reward) and "prop tile" (the bonus tile's offer).</summary>
    public HashSet<string> Rewards { get; } = new();
    public HashSet<string> Clicked { get; } = new();
    public Dictionary<string, int> Moves { get; } = new();
    public int Rounds { get; set; }
    public int Wins { get; set; }
    public int Restarts { get; set; }

    /// <summary>Notes what is on screen now.</summary>
    public void Look()
    {
        var canvas = CanvasMgr.Instance;
        States.Add(GameMgr.Instance.state);
        for (int v = 0; v < canvas.views.Length; v++)
            if (canvas.views[v] is { ActiveSelf: true }) Views.Add((GAME_VIEW)v);
        // Stopping short of NONE keeps it out of Popups, which MonkeyTests compares with every
        // other value.
        for (int p = 0; p < (int)GAME_POPUP.NONE; p++)
            if (canvas.IsPopupShown((GAME_POPUP)p)) Popups.Add((GAME_POPUP)p);
        foreach (var overlay in canvas.popupStack.Open)
            if (overlay.ActiveSelf) Overlays.Add(overlay.Name);
        var rewards = RewardMgr.Instance;
        if (rewards.obj_BoxReward is { ActiveSelf: true }) Rewards.Add("box");
        if (rewards.obj_OtherReward is { ActiveSelf: true }) Rewards.Add("props");
        if (rewards.obj_PropReward is { ActiveSelf: true }) Rewards.Add("prop tile");
        // Not a reward, but MonkeyTests expects it in this set.
        if (GuideMgr.Instance.MaskShown) Rewards.Add("tutorial mask");
    }

    /// <summary>
    /// A new name starts from 0, so its first count stores 1. Monkey also passes reasons a round
    /// stopped, such as "stop:time".
    /// </summary>
    public void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;

    public void Merge(MonkeyCoverage other)
    {
        States.UnionWith(other.States);
        Views.UnionWith(other.Views);
        Popups.UnionWith(other.Popups);
        Overlays.UnionWith(other.Overlays);
        Rewards.UnionWith(other.Rewards);
        Clicked.UnionWith(other.Clicked);
        // Counts add up: 3 here and 2 in the other give 5.
        foreach (var (move, n) in other.Moves) Moves[move] = Moves.GetValueOrDefault(move) + n;
        Rounds += other.Rounds;
        Wins += other.Wins;
        Restarts += other.Restarts;
    }

    /// <summary>
    /// Sorted because sets and dictionaries promise no order, so reports can be compared.
    /// </summary>
    public override string ToString() =>
        $"states {string.Join(" ", States.Order())}\nviews {string.Join(" ", Views.Order())}\npopups {string.Join(" ", Popups.Order())}\n" +
        $"overlays {string.Join(" ", Overlays.Order())}\nrewards {string.Join(", ", Rewards.Order())}\nclicked {string.Join(" ", Clicked.Order())}\n" +
        $"moves {string.Join(" ", Moves.OrderBy(m => m.Key).Select(m => $"{m.Key}={m.Value}"))}\n" +
        $"rounds {Rounds}, won {Wins}, relaunches {Restarts}";
}
