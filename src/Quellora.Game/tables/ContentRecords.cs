using System.Collections;
using System.Reflection;
using Quellora.Runtime.Content;
using Quellora.Runtime.Json;

namespace Quellora.Game.Tables;

/// <summary>
/// Shipped JSON resources read into records. Content is part of the package, so a missing or broken
/// file is a packaging fault: it stops start-up with a <see cref="ContentException"/> naming the file.
/// A member written as null counts as broken too, since every reader of the tables expects it filled,
/// and so does a record its check finds out of range: the message names the record and the member.
/// </summary>
public static class ContentRecords
{
    public static T Load<T>(ContentLoader content, string name, IContentCheck<T> check) where T : class
    {
        string text = content.LoadText(name);
        string file = content.Resolve(name) ?? Path.Combine(content.Root, name);
        if (!JsonRecords.TryFromJson<T>(text, out var record, out var problem))
            throw new ContentException(file, $"cannot be read as {typeof(T).Name}: {problem}");
        if (FindNull(record, typeof(T).Name) is { } missing)
            throw new ContentException(file, $"{missing} is null");
        if (check.FindProblem(record) is { } outOfRange)
            throw new ContentException(file, outOfRange);
        return record;
    }

    /// <summary>
    /// Checks a record read earlier against what is known only later (the table the board stands, say);
    /// a problem stops start-up like one found when the file was read.
    /// </summary>
    public static void Check<T>(ContentLoader content, string name, T record, IContentCheck<T> check)
    {
        if (check.FindProblem(record) is { } problem)
            throw new ContentException(content.Resolve(name) ?? Path.Combine(content.Root, name), problem);
    }

    /// <summary>The path of the first null member or list entry inside <paramref name="record"/>, or null.</summary>
    private static string? FindNull(object record, string path)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType) continue;
            var value = field.GetValue(record);
            string here = path + "." + field.Name;
            if (value == null) return here;
            if (value is IList list)
            {
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] == null) return $"{here}[{i}]";
                    if (IsRecord(list[i]!) && FindNull(list[i]!, $"{here}[{i}]") is { } inner) return inner;
                }
            }
            else if (IsRecord(value) && FindNull(value, here) is { } inner) return inner;
        }
        return null;
    }

    private static bool IsRecord(object value) => value.GetType().Assembly == typeof(ContentRecords).Assembly;
}
