/*
 * Starts the game on its own copy of the shipped content with one file deleted or overwritten, and
 * expects start-up to throw a ContentException naming that file.
 */
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Content;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class BrokenContentTests
{
    /// <summary>
    /// A null replacement deletes the file. The last row is well-formed JSON, so it fails only on
    /// the word given as RenderQueue.
    /// </summary>
    [Theory]
    [InlineData("LevelTable.json", null)]
    [InlineData("LevelTable.json", "{\"levels\": [")]
    [InlineData("MatchTypes.json", null)]
    [InlineData("MatchTypes.json", "not json")]
    [InlineData("TileGroups.json", null)]
    [InlineData("TileGroups.json", "[1, 2")]
    [InlineData("Materials/OutlineMask.json", null)]
    [InlineData("Materials/OutlineFill.json", null)]
    [InlineData("Materials/OutlineFill.json", "{\"Shader\": ")]
    [InlineData("Materials/OutlineMask.json", "{\"Shader\": \"OutlineMask\", \"RenderQueue\": \"late\"}")]
    public void Missing_or_broken_shipped_content_stops_start_up_naming_the_file(string file, string? replacement)
    {
        using var content = ShippedContent.Copy();
        var target = Path.Combine(content.Path, file);
        if (replacement == null) File.Delete(target);
        else File.WriteAllText(target, replacement);

        var error = Assert.Throws<ContentException>(() => GameDriver.Start(new GameDriverOptions { ContentDirectory = content.Path }));
        // Compares the bare name, such as OutlineFill for Materials/OutlineFill.json, leaving the
        // message free in how it writes folder and extension.
        Assert.Contains(Path.GetFileNameWithoutExtension(file), error.Message, StringComparison.Ordinal);
    }
}
