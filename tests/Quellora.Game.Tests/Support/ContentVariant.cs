using System.Text.Json.Nodes;
using Quellora.Testing;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// A content folder for one start of the game: the shipped files with one member of one file replaced
/// or removed, so that a test shows exactly the fault it names.
/// </summary>
internal sealed class ContentVariant : IDisposable
{
    private readonly TempDirectory _folder = new("quellora-content");

    /// <param name="file">Content file name without ".json".</param>
    /// <param name="member">Slash-separated path inside the file, array entries by index: "levels/4/groups_Lv1".</param>
    /// <param name="json">The new value as JSON text; null removes the member or array entry.</param>
    public ContentVariant(string file, string member, string? json)
    {
        foreach (var path in Directory.GetFiles(ShippedContent.Directory, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(ShippedContent.Directory, path));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
        var filePath = System.IO.Path.Combine(Path, file + ".json");
        var root = JsonNode.Parse(File.ReadAllText(filePath))!;
        Edit(root, member.Split('/'), json);
        File.WriteAllText(filePath, root.ToJsonString());
    }

    public string Path => _folder.Path;

    private static void Edit(JsonNode root, string[] steps, string? json)
    {
        var parent = root;
        foreach (var step in steps[..^1])
            parent = (parent is JsonArray array ? array[int.Parse(step)] : parent[step])
                ?? throw new ArgumentException($"the shipped content has no member {step}");
        var value = json == null ? null : JsonNode.Parse(json);
        string last = steps[^1];
        switch (parent, json)
        {
            case (JsonArray array, null): array.RemoveAt(int.Parse(last)); break;
            case (JsonArray array, _): array[int.Parse(last)] = value; break;
            case (JsonObject obj, null): Assert.True(obj.Remove(last), $"the shipped content has no member {last}"); break;
            case (JsonObject obj, _): obj[last] = value; break;
            default: throw new ArgumentException($"{last} is not inside an object or array");
        }
    }

    public void Dispose() => _folder.Dispose();
}
