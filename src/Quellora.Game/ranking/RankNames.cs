namespace Quellora.Game.Ranking;

/// <summary>
/// The names the ranking's rivals are given: 21 in Latin letters and 23 Chinese nicknames, all distinct,
/// the Chinese ones with an English form, so an English interface shows no Chinese name.
/// </summary>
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

    // The Chinese nicknames in English; names in Latin letters read the same in both languages.
    private static readonly Dictionary<string, string> English = new()
    {
        ["竹林听雨"] = "Bamboo Rain", ["小满"] = "Xiaoman", ["青梅煮酒"] = "Plum Wine", ["一筒到底"] = "One Dot Wonder",
        ["摸鱼达人"] = "Slacker Pro", ["清风徐来"] = "Gentle Breeze", ["糖炒栗子"] = "Roast Chestnut", ["胡了胡了"] = "Mahjong Again",
        ["夜猫子"] = "Night Owl", ["南风知我意"] = "South Wind", ["小橘子"] = "Little Orange", ["白板小王"] = "White Dragon",
        ["山间明月"] = "Mountain Moon", ["碰碰车"] = "Bumper Car", ["半糖去冰"] = "Half Sugar", ["慢慢来"] = "Slow and Steady",
        ["晚风"] = "Evening Breeze", ["东风不败"] = "East Wind", ["豆腐花"] = "Tofu Pudding", ["云朵先生"] = "Mr Cloud",
        ["七星瓢虫"] = "Ladybird", ["麻将小能手"] = "Tile Whiz", ["桂花糕"] = "Osmanthus Cake",
    };

    /// <summary>Pool name <paramref name="name"/> as shown in the given language; a name outside the pool as it is.</summary>
    public static string Shown(string name, bool english) =>
        english && English.TryGetValue(name, out var inEnglish) ? inEnglish : name;
}
