using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// The game's sounds by name, in the order of the game's clip list (the names are the members of its
/// clip enumeration, so the game looks a clip up by the member's name).
/// </summary>
public static class ClipRecipes
{
    public static IReadOnlyList<KeyValuePair<string, IClipRecipe>> All { get; } = new KeyValuePair<string, IClipRecipe>[]
    {
        new("BGM", new BackgroundTuneRecipe()),
        new("CLICK", new ClickRecipe()),
        new("BOXOPEN", new BoxOpenRecipe()),
        new("TRANSITION", new WhooshRecipe()),
        new("TILE", new WoodTokRecipe(hz: 760f, decay: 0.04f, peak: 0.7f, seed: 3)),
        new("MATCH", new ChimeRecipe(new[] { Pitch.A5, Pitch.E6 }, step: 0.08f, decay: 0.3f, peak: 0.6f)),
        new("CREATE", new DealingClatterRecipe()),
        new("COLLIDER", new WoodTokRecipe(hz: 430f, decay: 0.03f, peak: 0.45f, seed: 9)),
        new("POPUP", new PopupRecipe()),
        new("LVUP", new LevelUpRecipe()),
        new("WIN", new FanfareRecipe()),
        new("FAIL", new SadMotifRecipe()),
        new("CHI", new RunRecipe()),
        new("PENG", new TripleRecipe()),
        new("GANG", new GongRecipe()),
        new("KEZI", new IdenticalTripleRecipe()),
        new("BARWARN", new BarWarningRecipe()),
        new("TICK", new WoodTokRecipe(hz: 1650f, decay: 0.012f, peak: 0.5f, seed: 5)),
    };
}
