using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Sizes the word carved on a set-kind seal by what it is: a Chinese character fills the seal, a short
/// English word ("Run", "3x") is cut smaller so it fits inside the carved line. Every seal of a row
/// then shows one size in either language, and a language switch resizes it in the same frame.
/// </summary>
public sealed class SealLabel : Component
{
    /// <summary>The seal's side, canvas units. Set with the scene.</summary>
    public float side = 84f;

    /// <summary>The carved word. Set with the scene.</summary>
    public Text? text;

    /// <summary>Share of the side a Chinese character and an English word are drawn at. Defaults: 0.58, 0.44.</summary>
    public const float CharacterShare = 0.58f, WordShare = 0.44f;

    private int _sized = -1;

    protected override void LateUpdate()
    {
        if (text == null || text.Version == _sized) return;
        _sized = text.Version;
        var value = text.Value;
        bool character = value.Length == 1 && TextLayout.IsChinese(value[0]);
        text.FontSize = side * (character ? CharacterShare : WordShare);
    }
}
