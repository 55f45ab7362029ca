namespace Quellora.Game.Tables;

/// <summary>The problem line of a content number outside its range, shared by the content checks.</summary>
public static class ContentRange
{
    /// <summary>Null when <paramref name="value"/> lies in [<paramref name="min"/>, <paramref name="max"/>], else the problem naming <paramref name="path"/>.</summary>
    public static string? Check(string path, int value, int min, int max) =>
        value >= min && value <= max ? null : $"{path} is {value}; it must be from {min} to {max}";
}
