using System.Reflection;

namespace Quellora.Game.Shell;

/// <summary>
/// Every popup of the popup table, found among the game's <see cref="PopupFeature"/> classes and built
/// in the table's order: a new popup is its own class plus its entry in <c>GAME_POPUP</c>. Each entry
/// must have exactly one popup, or the game does not start.
/// </summary>
public sealed class PopupFeatures : IGameFeature
{
    public static IReadOnlyList<PopupFeature> All { get; } = Find();

    private static List<PopupFeature> Find()
    {
        var found = typeof(PopupFeature).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(PopupFeature)) && !t.IsAbstract)
            .Select(t => (PopupFeature)Activator.CreateInstance(t)!)
            .OrderBy(p => p.Id)
            .ToList();
        foreach (var id in Enum.GetValues<GAME_POPUP>().Where(id => id != GAME_POPUP.NONE))
        {
            var declared = found.Where(p => p.Id == id).Select(p => p.GetType().Name).ToList();
            if (declared.Count != 1)
                throw new InvalidOperationException($"The popup {id} is declared by {declared.Count} classes ({string.Join(", ", declared)}); it must be by one.");
        }
        return found;
    }

    public void Build(SceneBuild build)
    {
        foreach (var popup in All) popup.Build(build);
    }
}
