namespace Quellora.Game.Ranking;

/// <summary>The names the ranking's rivals are given: 21 in Latin letters and 23 Chinese nicknames, all distinct.</summary>
public static class RankNames
{
    public static IReadOnlyList<string> Pool { get; } = new[]
    {
        "Mila", "Ravi", "Nora", "Felix", "Juno", "Kai", "Lena", "Otto", "Pip", "Remy", "Sage",
        "Wren", "Bram", "Cleo", "Ezra", "Ivo", "Maple", "Tofu", "Pebble", "Comet", "Biscuit",

        "竹林听雨", "小满", "青梅煮酒", "一筒到底", "摸鱼达人", "清风徐来", "糖炒栗子", "胡了胡了",
        "夜猫子", "南风知我意", "小橘子", "白板小王", "山间明月", "碰碰车", "半糖去冰", "慢慢来",
        "晚风", "东风不败", "豆腐花", "云朵先生", "七星瓢虫", "麻将小能手", "桂花糕",
    };
}
