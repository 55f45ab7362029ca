using Quellora.Desktop.Autoplay;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The summary's speed counts the whole process: the game seconds played over the wall time since the
/// process started, so a slow start-up or a slow building of the game lowers it, where the speed of
/// the play alone leaves them out.
/// </summary>
public sealed class SimulationSpeedTests
{
    [Fact]
    public void The_whole_process_figure_divides_the_game_seconds_played_by_the_time_since_the_start()
    {
        var dir = Directory.CreateTempSubdirectory("quellora-speed-");
        try
        {
            using var host = new HeadlessHost(new EngineOptions { DataDirectory = dir.FullName, LogToConsole = false });
            var start = new DateTime(2026, 6, 15, 10, 0, 0, DateTimeKind.Utc);
            var speed = new SimulationSpeed(start);
            Assert.Equal(0.0, speed.ProcessSecondsPerWallSecond(start.AddSeconds(5)));

            host.RunFrames(30); // before the measured play: not counted
            speed.Measure(host.Engine, () => host.RunFrames(600));
            speed.Measure(host.Engine, () => host.RunFrames(300));

            Assert.Equal(15.0, speed.GameSeconds, 3);
            Assert.Equal(0.5, speed.ProcessSecondsPerWallSecond(start.AddSeconds(30)), 3);
            Assert.True(speed.PlaySecondsPerWallSecond > 0.0);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
