/*
 * Holds the one list of props that the shop and the stock code read, so a prop's texts, sprite,
 * save key and effect are set in one place. Callers reach an entry by its place from 0, or through
 * a lookup that counts from 1 and throws outside 1 to 4.
 */
using Quellora.Game.Art;
using Quellora.Game.Data;
using Quellora.Game.Languages;

namespace Quellora.Game.Props;

/// <summary>The four props in prop order: auto-match, redeal, more time, combo freeze.</summary>
public static class PropTable
{
    /// <summary>
    /// Order matters: Numbered(3) returns All[2], the entry built with 3, and shop row 2 shows that
    /// same entry. Keep this above Sprites, since static initializers run in textual order and
    /// Sprites reads it. A fifth entry would also need the fixed limits of four changed in
    /// Numbered, PropStock.Add and the shop's rows.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } = new PropKind[]
    {
        new(1, SaveKeys.Prop1_Count, SpriteKeys.PropAuto, TextId.Prop1Name, TextId.Prop1Short, TextId.Prop1Description, TextId.ShopEffect1, game => game.Prop_AutoMatch()),
        new(2, SaveKeys.Prop2_Count, SpriteKeys.PropRedeal, TextId.Prop2Name, TextId.Prop2Short, TextId.Prop2Description, TextId.ShopEffect2, game => game.Prop_Redeal()),
        new(3, SaveKeys.Prop3_Count, SpriteKeys.PropTime, TextId.Prop3Name, TextId.Prop3Short, TextId.Prop3Description, TextId.ShopEffect3, game => game.Prop_MoreTime()),
        new(4, SaveKeys.Prop4_Count, SpriteKeys.PropFreeze, TextId.Prop4Name, TextId.Prop4Short, TextId.Prop4Description, TextId.ShopEffect4, game => game.Prop_FreezeCombo()),
    };

    /// <summary>The badges in prop order.</summary>
    public static IReadOnlyList<string> Sprites { get; } = All.Select(p => p.Sprite).ToArray();

    /// <summary>Prop <paramref name="number"/> (1 to 4).</summary>
    public static PropKind Numbered(int number) =>
        number is >= 1 and <= 4 ? All[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, "There are four props, 1 to 4.");
}
