using System.Reflection;
using System.Text.RegularExpressions;
using Quellora.Game.Art;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Art;

/// <summary>
/// The game names its interface sprites through <see cref="SpriteKeys"/> and its tile and table textures
/// through <see cref="TextureKeys"/>; the window paints them with <see cref="UiSpriteArt"/> and
/// <see cref="TextureRecipes"/>. A key without a painter is only logged at run time and drawn plain,
/// and a painter of a key nobody names is start-up time spent for nothing, so both are caught here:
/// each table against its painters both ways, and against what the game's compiled code names.
/// </summary>
public sealed class ArtKeyTests
{
    /// <summary>One key table with its list of every key, its painters, the shape of its keys and the keys the window itself draws.</summary>
    public sealed record KeyTable(Type Table, IReadOnlyList<string> Listed, IReadOnlyList<string> Painted, Regex Shape, IReadOnlyList<string> DrawnByTheWindow);

    private static readonly Dictionary<string, KeyTable> Tables = new()
    {
        ["sprites"] = new(typeof(SpriteKeys), SpriteKeys.All,
            UiSpriteArt.Recipes(new Dictionary<int, GlyphMask>()).Select(recipe => recipe.Key).ToArray(),
            new Regex("^ui/[a-z_]+$"),
            // Every image that names no sprite.
            [SpriteKeys.White]),
        ["textures"] = new(typeof(TextureKeys), [.. TextureKeys.AllFaces, .. TextureKeys.Surfaces],
            TextureRecipes.All.Select(recipe => recipe.Key).ToArray(),
            new Regex("^(face|tile|table)/[a-z]+(/[a-z0-9]+)*$"),
            []),
    };

    public static TheoryData<string> TableNames => new(Tables.Keys);

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Every_key_of_the_table_is_listed_once_and_has_one_painter_and_every_painter_a_key_of_the_table(string name)
    {
        var table = Tables[name];
        var keys = KeysOf(table.Table);

        Assert.Equal(keys.Order(), table.Listed.Order());
        Assert.Empty(table.Painted.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key));
        Assert.Empty(keys.Except(table.Painted));
        Assert.Empty(table.Painted.Except(keys));
    }

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Every_key_the_game_names_is_a_key_of_its_table(string name)
    {
        var table = Tables[name];
        var keys = KeysOf(table.Table);
        var named = CompiledGame.Code.Loads.Concat(CompiledGame.Code.Constants)
            .Where(use => table.Shape.IsMatch(use.Text));

        Assert.Empty(named.Where(use => !keys.Contains(use.Text)).Select(use => $"{use.In.FullName}: \"{use.Text}\"").Distinct());
    }

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Every_key_of_the_table_is_named_by_the_game(string name)
    {
        var table = Tables[name];
        var code = CompiledGame.Code;
        // Read by the game's code, not by the table or the painters: one of the table's constants, or
        // every key of one of its arrays (keys picked by number, as the props' badges are).
        var named = code.Loads.Where(use => IsGameCode(use.In, table.Table)).Select(use => use.Text)
            .Concat(code.StaticReads
                .Where(read => read.Field.DeclaringType == table.Table && read.Field.FieldType == typeof(string[]) && IsGameCode(read.In, table.Table))
                .SelectMany(read => (string[])read.Field.GetValue(null)!))
            .Concat(table.DrawnByTheWindow)
            .ToHashSet();

        Assert.Empty(KeysOf(table.Table).Except(named));
    }

    /// <summary>Every key of a table: its string constants and the entries of its string arrays.</summary>
    private static HashSet<string> KeysOf(Type table)
    {
        var fields = table.GetFields(BindingFlags.Public | BindingFlags.Static);
        return fields.Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetRawConstantValue()!)
            .Concat(fields.Where(field => field.FieldType == typeof(string[])).SelectMany(field => (string[])field.GetValue(null)!))
            .ToHashSet();
    }

    private static bool IsGameCode(Type user, Type table)
    {
        var outer = user;
        while (outer.DeclaringType != null) outer = outer.DeclaringType;
        return outer != table && outer.Namespace != typeof(SpriteKeys).Namespace;
    }
}
