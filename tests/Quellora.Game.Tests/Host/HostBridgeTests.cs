/*
 * Drives the `Constant` bridge, through which the game asks its host for reward videos, reports
 * screen changes and reads a channel name. The bridge starts in test mode, where it answers by
 * itself; a test that wants the host called must both plug one in and turn `isTest` off.
 * `openVideo` stores a callback, and `RewardSuccess` on the reward node runs it, so tests play the
 * host's part by calling that method. `Constant.instance` is static, so it is used only once a
 * driver or engine has built the scene.
 */
using Quellora.Game.Host;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Host;

public sealed class HostBridgeTests
{
    /// <summary>
    /// Compares line endings only, so text in front of a message doesn't matter, but a longer line
    /// that ends in the same words is counted too.
    /// </summary>
    private static int Count(GameDriver driver, string line) => driver.Log.Recent.Count(l => l.EndsWith(line, StringComparison.Ordinal));

    [Fact]
    public void On_the_desktop_a_video_succeeds_before_the_request_returns_and_grants_its_reward_once()
    {
        using var driver = GameDriver.Start();
        int granted = 0;
        // No frame runs between this request and the check, so the grant must come from inside
        // `openVideo` itself.
        Constant.instance.openVideo(() => granted++);
        Assert.Equal(1, granted);
        Assert.False(Constant.instance.RewardPending);
        Assert.Equal(1, Count(driver, "openVideo"));

        // a stray second report hands out nothing more
        Constant.instance.rewardNode!.RewardSuccess();
        // Runs a few frames so that a second grant put off to a later frame would be caught as
        // well.
        driver.RunFrames(3);
        Assert.Equal(1, granted);
    }

    [Fact]
    public void A_request_made_while_a_reward_is_being_granted_is_granted_too()
    {
        using var driver = GameDriver.Start();
        var granted = new List<string>();
        // The second request comes from inside the first one's callback, so the bridge is
        // re-entered while still granting. Both must run in this order and leave nothing pending.
        Constant.instance.openVideo(() =>
        {
            granted.Add("first");
            Constant.instance.openVideo(() => granted.Add("second"));
        });
        Assert.Equal(new[] { "first", "second" }, granted);
        Assert.False(Constant.instance.RewardPending);
    }

    [Fact]
    public void Of_two_requests_before_the_host_answers_only_the_later_one_is_granted_and_only_once()
    {
        using var driver = GameDriver.Start();
        var bridge = Constant.instance;
        // With a host that only records and test mode off, nothing answers the requests until the
        // test reports success by hand.
        bridge.host = new RecordingHost();
        bridge.isTest = false;
        var granted = new List<string>();
        bridge.openVideo(() => granted.Add("first"));
        bridge.openVideo(() => granted.Add("second"));
        Assert.Empty(granted);

        // There is one pending slot, not a queue: the second request replaces the first, the first
        // report empties the slot, and the other report finds nothing to grant.
        bridge.rewardNode!.RewardSuccess();
        bridge.rewardNode!.RewardSuccess();
        Assert.Equal(new[] { "second" }, granted);
    }

    [Fact]
    public void The_reward_node_is_a_root_object_a_host_can_address_by_name()
    {
        using var driver = GameDriver.Start();
        var node = driver.Engine.Scene.Find(RewardNode.ObjectName);
        Assert.NotNull(node);
        // A parent would make this a nested object, which a host that looks only among root
        // objects by name could not reach.
        Assert.Null(node!.Parent);
        Assert.Same(Constant.instance.rewardNode, node.GetComponent<RewardNode>());
        Assert.Single(driver.Engine.Scene.FindAll<RewardNode>());
    }

    [Fact]
    public void Screen_reports_are_logged_with_their_number()
    {
        using var driver = Drivers.AtMenu();
        Assert.Contains("changeState1", driver.Log.Recent.Last(l => l.Contains("changeState", StringComparison.Ordinal)));
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        Assert.Equal(6, Constant.instance.LastState); // the rules popup of the new round

        // Ends the round from code instead of playing it out; the bridge must keep the new number
        // in `LastState` and log the same one.
        GameMgr.Instance.Game_Select(false);
        Assert.Equal(8, Constant.instance.LastState);
        Assert.EndsWith("changeState8", driver.Log.Recent.Last(l => l.Contains("changeState", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_channel_is_none_in_test_mode_and_the_known_channel_without_a_host()
    {
        using var driver = GameDriver.Start();
        var bridge = Constant.instance;
        // In test mode the returned value and the stored one differ: callers get "none", while
        // `sChannel` and the log line hold the known channel.
        Assert.Equal("none", bridge.getChannel());
        Assert.Equal("xiaomi", bridge.sChannel);
        Assert.Contains(driver.Log.Recent, l => l.EndsWith("getChannel：xiaomi", StringComparison.Ordinal));

        bridge.isTest = false;
        Assert.Equal("xiaomi", bridge.getChannel());
    }

    [Fact]
    public void A_plugged_in_host_is_called_by_name_and_its_success_report_grants_the_reward()
    {
        using var driver = GameDriver.Start();
        var host = new RecordingHost();
        var bridge = Constant.instance;
        bridge.host = host;
        bridge.isTest = false;
        int granted = 0;

        bridge.openVideo(() => granted++);
        bridge.changeState(3);
        Assert.Equal("overseas", bridge.getChannel());
        driver.RunFrames(5);
        Assert.Equal(0, granted); // nothing until the host reports
        // The exact list proves the order, the number passed on, and that the five frames caused
        // no further host call.
        Assert.Equal(new[] { "openVideo", "changeState 3", "getChannel" }, host.Calls);
        // The host's answer replaces the channel the bridge held before.
        Assert.Equal("overseas", bridge.sChannel);

        bridge.rewardNode!.RewardSuccess();
        Assert.Equal(1, granted);
    }

    [Fact]
    public void A_host_registered_with_the_engine_before_the_scene_is_built_is_the_one_called()
    {
        var host = new RecordingHost();
        // Declared ahead of the engine so that it is disposed after it: the data directory has to
        // outlive the engine using it.
        using var data = new TempDirectory("quellora-host");
        using var engine = new Quellora.Runtime.Hosting.HeadlessHost(new Quellora.Runtime.Core.EngineOptions { LogToConsole = false, DataDirectory = data.Path });
        // Has to come before `Build`, as the bridge picks up its host from the engine's services
        // while the scene is set up.
        engine.Engine.Services.Add<IHostBridge>(host);
        Quellora.Game.GameLauncher.Build(engine.Engine);
        engine.RunFrames(1);

        Assert.Same(host, Constant.instance.host);
        // Test mode is on during the build and the first frame, so screen reports made then don't
        // reach the host and the list below holds one call.
        Constant.instance.isTest = false;
        Constant.instance.changeState(12);
        Assert.Equal(new[] { "changeState 12" }, host.Calls);
    }

    [Fact]
    public void Test_mode_makes_no_host_call_even_with_a_host()
    {
        using var driver = GameDriver.Start();
        var host = new RecordingHost();
        // `isTest` is left on here: the reward is still granted, but by the bridge itself.
        Constant.instance.host = host;
        int granted = 0;

        Constant.instance.openVideo(() => granted++);
        Constant.instance.changeState(9);
        driver.RunFrames(1);

        Assert.Empty(host.Calls);
        Assert.Equal(1, granted);
    }

    /// <summary>
    /// Notes each call in order and never reports a success on its own, so a reward stays pending
    /// until a test calls `RewardSuccess`.
    /// </summary>
    private sealed class RecordingHost : IHostBridge
    {
        public List<string> Calls { get; } = new();
        public bool Available => true;
        public void OpenVideo() => Calls.Add("openVideo");
        public void ChangeState(int num) => Calls.Add("changeState " + num);
        public string GetChannel()
        {
            Calls.Add("getChannel");
            return "overseas";
        }
    }
}
