using Quellora.Game.Languages;

namespace Quellora.Game.Cheats;

/// <summary>
/// One entry of the cheat panel: <paramref name="name"/> names its button (the Chinese label, the same
/// in every language), <paramref name="label"/> is the text shown on it, <paramref name="scope"/> where
/// it acts, and <paramref name="action"/> what it does, run only in its scope.
/// </summary>
public sealed record CheatEvent(string name, TextId label, CHEAT_SCOPE scope, Action action);
