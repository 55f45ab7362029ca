using Quellora.Runtime.Content;
using Quellora.Runtime.Json;

namespace Quellora.Game.Core;

/// <summary>
/// Shipped JSON resources read into records. Content is part of the package, so a missing or broken
/// file is a packaging fault: it stops start-up with a <see cref="ContentException"/> naming the file.
/// </summary>
public static class ContentRecords
{
    public static T Load<T>(ContentLoader content, string name)
    {
        string text = content.LoadText(name);
        if (!JsonRecords.TryFromJson<T>(text, out var record, out var problem))
            throw new ContentException(content.Resolve(name) ?? Path.Combine(content.Root, name), $"cannot be read as {typeof(T).Name}: {problem}");
        return record;
    }
}
