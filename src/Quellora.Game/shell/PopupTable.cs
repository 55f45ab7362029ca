using Quellora.Game.Host;

namespace Quellora.Game.Shell;

/// <summary>What each popup reports to the host when it opens, which popup opens over which, its back button and main buttons, as the popups declare them.</summary>
public static class PopupTable
{
    private static readonly PopupFeature?[] Declared = Collect();

    private static PopupFeature?[] Collect()
    {
        var declared = new PopupFeature?[(int)GAME_POPUP.NONE + 1];
        foreach (var popup in PopupFeatures.All)
        {
            if (declared[(int)popup.Id] != null)
                throw new InvalidOperationException($"Two popups are declared as {popup.Id}.");
            declared[(int)popup.Id] = popup;
        }
        return declared;
    }

    /// <summary>The host screen number <paramref name="popup"/> reports on every opening, or <see cref="HostScreen.None"/>.</summary>
    public static int HostReport(GAME_POPUP popup) => Declared[(int)popup]?.HostReport ?? HostScreen.None;

    /// <summary>The button the back key presses while <paramref name="popup"/> is on top, or null (it closes by itself).</summary>
    public static string? BackButton(GAME_POPUP popup) => Declared[(int)popup]?.BackButton;

    /// <summary>The buttons Space and Enter press while <paramref name="popup"/> is on top, the first of them shown.</summary>
    public static IReadOnlyList<string> MainButtons(GAME_POPUP popup) => Declared[(int)popup]?.MainButtons ?? Array.Empty<string>();

    /// <summary>The popups <paramref name="popup"/> is meant to open on top of (empty: it opens alone).</summary>
    public static IReadOnlyList<GAME_POPUP> OpensOn(GAME_POPUP popup) => Declared[(int)popup]?.OpensOver ?? Array.Empty<GAME_POPUP>();
}
