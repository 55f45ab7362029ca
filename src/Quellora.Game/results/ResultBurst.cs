using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The confetti of a won round's result: scraps and a few twinkles flung out from the star count over
/// the whole popup, gone within <see cref="ResultCelebration.BurstSeconds"/>. The pieces are laid out
/// from their index, so the burst takes nothing from the generator the rounds are dealt with. Under
/// them lies a clear catcher over the whole window that turns a click into the skip.
/// </summary>
public static class ResultBurst
{
    /// <summary>How many scraps of confetti and twinkles the burst has.</summary>
    public const int ConfettiCount = 30, TwinkleCount = 8;
    /// <summary>Name of the click catcher's button.</summary>
    public const string SkipButton = "BurstSkip";

    /// <summary>The burst over <paramref name="popup"/>, fanning out from <paramref name="origin"/> (popup units); hidden until played.</summary>
    public static GameObject Build(GameObject popup, Vector2 origin, Action skip)
    {
        var rect = Ui.Stretch(popup, SkipButton);
        var burst = rect.GameObject;
        var catcher = burst.AddComponent<Image>();
        catcher.Color = Color.Clear;
        var button = burst.AddComponent<Button>();
        button.TargetGraphic = catcher;
        button.PressedScale = 1f; // the catcher is the whole window: it must not shrink under the finger
        button.HoverScale = 1f;
        button.AddListener(skip);

        for (int i = 0; i < ConfettiCount; i++)
        {
            float angle = i * 2.39996f; // the golden angle spreads them evenly all round
            float reach = 380f + 260f * LevelUpBurst.Hash(i, 1);
            // Flung out, then falling a little as they go: the ends sit lower than a circle's.
            var end = origin + new Vector2(MathF.Cos(angle) * reach * 1.2f, MathF.Sin(angle) * reach - 220f);
            var piece = BurstPiece.Make(burst, "img_Confetti" + i, GameTheme.ConfettiSprite, new Vector2(40f, 22f),
                LevelUpBurst.ConfettiColours[i % LevelUpBurst.ConfettiColours.Length], origin, end,
                spin: (LevelUpBurst.Hash(i, 2) < 0.5f ? -1f : 1f) * (300f + 400f * LevelUpBurst.Hash(i, 3)), delay: 0.08f * LevelUpBurst.Hash(i, 4), seconds: 0.75f + 0.15f * LevelUpBurst.Hash(i, 5));
            piece.size = 1f + 0.6f * LevelUpBurst.Hash(i, 6);
        }
        for (int i = 0; i < TwinkleCount; i++)
        {
            float angle = i * MathF.Tau / TwinkleCount + 0.4f;
            var at = origin + new Vector2(MathF.Cos(angle) * (420f + 50f * LevelUpBurst.Hash(i, 8)), MathF.Sin(angle) * (200f + 60f * LevelUpBurst.Hash(i, 9)));
            var twinkle = BurstPiece.Make(burst, "img_Twinkle" + i, GameTheme.TwinkleSprite, new Vector2(90f, 90f), GameTheme.Gold, at, at,
                spin: 90f, delay: 0.1f + 0.4f * LevelUpBurst.Hash(i, 10), seconds: 0.5f);
            twinkle.size = 0.6f + 0.6f * LevelUpBurst.Hash(i, 11);
        }
        burst.SetActive(false);
        return burst;
    }
}
