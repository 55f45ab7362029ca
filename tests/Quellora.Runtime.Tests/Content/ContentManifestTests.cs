/*
 * Checks ContentManifest.Verify against a small content folder that the constructor writes afresh
 * for each test: two files and a manifest listing them. The damage cases each spoil one thing in
 * that folder and expect a ContentException that names the spoiled file and says what is wrong.
 * The last test leaves the fixture folder aside and checks the content shipped beside the tests,
 * comparing the manifest's paths with the files on disk.
 */
using System.Security.Cryptography;
using Quellora.Play;
using Quellora.Runtime.Content;

namespace Quellora.Runtime.Tests.Content;

public sealed class ContentManifestTests : IDisposable
{
    /// <summary>
    /// Sixteen bytes long, which the messages expected in Damage count on: a change of length here
    /// must be carried over to them.
    /// </summary>
    private static readonly byte[] Font = [0, 1, 0, 0, 0, 9, 0, 128, 0, 3, 0, 16, 0x68, 0x65, 0x61, 0x64];
    private static readonly byte[] Table = "{\"levels\":[1,2,3]}"u8.ToArray();

    private readonly TempDirectory _root = new("quellora-manifest");

    public ContentManifestTests()
    {
        Directory.CreateDirectory(Path.Combine(_root.Path, "fonts"));
        File.WriteAllBytes(Path.Combine(_root.Path, "fonts", "Face.ttf"), Font);
        File.WriteAllBytes(Path.Combine(_root.Path, "Levels.json"), Table);
        File.WriteAllLines(Path.Combine(_root.Path, ContentManifest.FileName), [Line(Table, "Levels.json"), Line(Font, "fonts/Face.ttf")]);
    }

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// A manifest line is the SHA-256 in lower-case hex, the size in bytes and the path, parted by
    /// single spaces: for the font, 64 hex digits, then "16 fonts/Face.ttf".
    /// </summary>
    private static string Line(byte[] bytes, string name) => $"{Convert.ToHexStringLower(SHA256.HashData(bytes))} {bytes.Length} {name}";

    [Fact]
    public void Content_as_the_build_listed_it_passes() => ContentManifest.Verify(_root.Path);

    /// <summary>
    /// The first string of each row picks a case in the test's switch, so the two must match to the
    /// letter. A row without its case would leave the folder whole, and the test would fail because
    /// nothing is thrown.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        // what is done to the fixture, the file the message names, what it says
        { "the font cut short", "fonts/Face.ttf", "is 10 bytes where the build shipped 16" },
        { "the font emptied", "fonts/Face.ttf", "is 0 bytes where the build shipped 16" },
        { "a byte of the font changed", "fonts/Face.ttf", "differs from the file the build shipped" },
        { "the font deleted", "fonts/Face.ttf", "is missing" },
        { "the fonts folder deleted", "fonts/Face.ttf", "is missing" },
        { "the manifest deleted", ContentManifest.FileName, "cannot be read" },
        { "a manifest line mangled", ContentManifest.FileName, "not \"SHA-256 size path\"" },
        { "a manifest line leaving the folder", ContentManifest.FileName, "not \"SHA-256 size path\"" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_stops_start_up_naming_it(string damage, string named, string saying)
    {
        var font = Path.Combine(_root.Path, "fonts", "Face.ttf");
        var manifest = Path.Combine(_root.Path, ContentManifest.FileName);
        switch (damage)
        {
            case "the font cut short": File.WriteAllBytes(font, Font[..10]); break;
            case "the font emptied": File.WriteAllBytes(font, []); break;
            // The last byte goes from 0x64 to 0x65 and the length stays 16, so the size still
            // agrees and only the hash can tell.
            case "a byte of the font changed": File.WriteAllBytes(font, [.. Font[..^1], 0x65]); break;
            case "the font deleted": File.Delete(font); break;
            case "the fonts folder deleted": Directory.Delete(Path.GetDirectoryName(font)!, recursive: true); break;
            case "the manifest deleted": File.Delete(manifest); break;
            case "a manifest line mangled": File.AppendAllLines(manifest, ["abc 12"]); break;
            // The hash and size are true ones for the table, which leaves the "../" in the path as
            // the reason to refuse the line.
            case "a manifest line leaving the folder": File.AppendAllLines(manifest, [Line(Table, "../Levels.json")]); break;
        }

        var error = Assert.Throws<ContentException>(() => ContentManifest.Verify(_root.Path));

        Assert.Equal(Path.Combine(_root.Path, named), error.File);
        Assert.Contains(saying, error.Message, StringComparison.Ordinal);
    }

    /// <summary>The build lists every file it ships, the manifest aside, and the copy beside these tests checks clean.</summary>
    [Fact]
    public void The_shipped_content_is_listed_whole_and_verifies()
    {
        var root = ContentLoader.Default().Root;

        ContentManifest.Verify(root);

        // The limit of three parts keeps a path with spaces whole as the last part.
        var listed = File.ReadAllLines(Path.Combine(root, ContentManifest.FileName)).Select(l => l.Split(' ', 3)[2]);
        var shipped = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => f != ContentManifest.FileName);
        // Both sides are sorted the same way, so order does not matter, but a file left out, added
        // or listed twice does.
        Assert.Equal(shipped.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        Assert.Contains("fonts/FontAwesome.ttf", listed);
    }
}
