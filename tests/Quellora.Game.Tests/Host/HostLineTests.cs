/*
 * Checks that the bridge's lines for videos, screen changes and the channel are logged at Trace
 * level and still kept in the recent log. It listens to the log while using the menu and shop.
 */
using Quellora.Game.Host;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Logging;

namespace Quellora.Game.Tests.Host;

public sealed class HostLineTests
{
    [Fact]
    public void The_host_bridge_lines_are_kept_in_the_log_but_written_for_the_file_only()
    {
        using var driver = Drivers.AtMenu();
        var levels = new List<(LogLevel Level, string Line)>();
        // Subscribed once the menu is up, so lines logged during start-up are not in the list.
        driver.Log.LineWritten += (level, line) => levels.Add((level, line));

        Constant.instance.getChannel();
        driver.Click("Shop");
        driver.RunSeconds(1f);
        driver.Click("ShopProp1");
        driver.RunSeconds(1f);

        var host = levels.Where(l => l.Line is "openVideo" || l.Line.StartsWith("changeState", StringComparison.Ordinal)
            || l.Line.StartsWith("getChannel", StringComparison.Ordinal)).ToList();
        // These three checks come first because the level check below would pass on an empty list.
        Assert.Contains(host, l => l.Line == "openVideo");
        Assert.Contains(host, l => l.Line.StartsWith("changeState", StringComparison.Ordinal));
        Assert.Contains(host, l => l.Line.StartsWith("getChannel", StringComparison.Ordinal));
        Assert.All(host, l => Assert.Equal(LogLevel.Trace, l.Level));
        Assert.Contains("openVideo", driver.Log.Recent);
    }
}
