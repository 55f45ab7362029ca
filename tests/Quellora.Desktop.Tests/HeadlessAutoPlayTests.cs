using Quellora.Desktop.Autoplay;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The automatic player climbs the ladder in one game: after each win it presses "Next" on the result
/// popup, which is still popping open when the button first takes a tap.
/// </summary>
public sealed class HeadlessAutoPlayTests
{
    [Fact]
    public void Rounds_played_in_one_game_climb_from_the_starting_level()
    {
        using var game = AutoPlayGame.Start(seed: 1, level: 1, dataDirectory: null, debug: false, new NotSavingNotice(TextWriter.Null));
        var reports = new AutoPlaySession(game.Hands, useProps: false, seed: 1).Play(3).ToList();

        Assert.Equal(new[] { 1, 2, 3 }, reports.Select(r => r.Level));
        Assert.All(reports, r => Assert.True(r.Won, $"level {r.Level}: {r.Reason}"));
    }
}
