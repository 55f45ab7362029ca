namespace Quellora.Game.Levels;

/// <summary>The levels whose box reward has been collected, in the order collected, without repeats.</summary>
public sealed class LevelReward_Data
{
    public List<int> datas = new();
}
