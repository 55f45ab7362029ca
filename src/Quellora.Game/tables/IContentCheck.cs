namespace Quellora.Game.Tables;

/// <summary>
/// The ranges and cross-references of one content record, checked as soon as the file is read so a
/// bad table stops start-up instead of failing, sometimes silently, in the middle of a round.
/// </summary>
public interface IContentCheck<T>
{
    /// <summary>
    /// The first problem in <paramref name="record"/>, one line that starts with the path of the member
    /// at fault (for example "LevelTable.levels[4].groups_Lv1 is -2; …"), or null when it is sound.
    /// </summary>
    string? FindProblem(T record);
}
