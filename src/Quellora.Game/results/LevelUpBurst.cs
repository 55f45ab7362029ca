using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The celebration of the difficulty step: when its notice opens, a burst of light turns behind the
/// panel, confetti and a few stars fly out of it, twinkles flash around it, and the level-up sound
/// rings out. The pieces are laid out from their index, not drawn at random, so that the burst takes
/// nothing from the generator the rounds are dealt with.
/// </summary>
public sealed class LevelUpBurst : IGameFeature
{
    /// <summary>How many scraps of confetti, stars and twinkles the burst has.</summary>
    public const int ConfettiCount = 28, StarCount = 6, TwinkleCount = 10;

    /// <summary>The colours the confetti scraps take in turn; the result's burst shares them.</summary>
    public static readonly Color[] ConfettiColours =
    {
        new(1f, 0.80f, 0.25f), new(0.93f, 0.30f, 0.24f), new(0.30f, 0.74f, 0.45f),
        new(0.36f, 0.62f, 0.95f), new(1f, 0.97f, 0.90f), new(0.96f, 0.52f, 0.70f),
    };

    public void Build(SceneBuild build)
    {
        var popup = build.Canvas.popups[(int)GAME_POPUP.LVUP];
        if (popup == null)
        {
            build.Engine.Log.Warning("The level-up burst finds no level-up popup to celebrate in.");
            return;
        }
        Build(popup);
    }

    public static ParticleItem Build(GameObject popup)
    {
        var panel = popup.FindChild("Panel");

        // Behind the panel: the light.
        var light = Ui.Stretch(popup, "fx_Light").GameObject;
        if (panel != null) light.Transform.SetSiblingIndex(panel.Transform.GetSiblingIndex());
        BurstPiece.Make(light, "img_Glow", GameTheme.RewardGlowSprite, new Vector2(1000f, 760f), GameTheme.RewardGlow, Vector2.Zero, Vector2.Zero,
            spin: 0f, delay: 0f, seconds: 2.1f, alpha: 0.8f);
        var rays = BurstPiece.Make(light, "img_Rays", GameTheme.RewardRaysSprite, new Vector2(1100f, 1100f), GameTheme.RewardLights, Vector2.Zero, Vector2.Zero,
            spin: 50f, delay: 0f, seconds: 2.2f, alpha: 0.85f);
        rays.image!.RoundReach = GameTheme.RewardRaysReach;

        // Over it: confetti, stars and twinkles.
        var burst = Ui.Stretch(popup, "LevelUpBurst").GameObject;
        var confetti = Ui.Stretch(burst, "fx_Confetti").GameObject;
        var origin = new Vector2(0f, 60f);
        for (int i = 0; i < ConfettiCount; i++)
        {
            float angle = i * 2.39996f; // the golden angle spreads them evenly all round
            float reach = 420f + 240f * Hash(i, 1);
            var end = origin + new Vector2(MathF.Cos(angle) * reach * 1.15f, MathF.Sin(angle) * reach * 0.85f - 160f);
            var piece = BurstPiece.Make(confetti, "img_Confetti" + i, GameTheme.ConfettiSprite, new Vector2(44f, 24f), ConfettiColours[i % ConfettiColours.Length],
                origin, end, spin: (Hash(i, 2) < 0.5f ? -1f : 1f) * (240f + 360f * Hash(i, 3)), delay: 0.06f * Hash(i, 4),
                seconds: 1.15f + 0.4f * Hash(i, 5), alpha: 1f);
            piece.size = 1f + 0.5f * Hash(i, 6);
        }
        var stars = Ui.Stretch(burst, "fx_Stars").GameObject;
        for (int i = 0; i < StarCount; i++)
        {
            float angle = MathF.PI * (0.18f + 0.64f * i / (StarCount - 1)); // a fan over the panel
            var end = origin + new Vector2(MathF.Cos(angle) * 560f, MathF.Sin(angle) * 420f);
            var star = BurstPiece.Make(stars, "img_Star" + i, GameTheme.StarSprite, new Vector2(96f, 96f), Color.White, origin, end,
                spin: i % 2 == 0 ? 200f : -200f, delay: 0.05f + 0.03f * i, seconds: 1.3f, alpha: 1f);
            star.size = 0.8f + 0.4f * Hash(i, 7);
        }
        var twinkles = Ui.Stretch(burst, "fx_Twinkles").GameObject;
        for (int i = 0; i < TwinkleCount; i++)
        {
            float angle = i * MathF.Tau / TwinkleCount + 0.3f;
            var at = new Vector2(MathF.Cos(angle) * (470f + 60f * Hash(i, 8)), MathF.Sin(angle) * (290f + 50f * Hash(i, 9)));
            var twinkle = BurstPiece.Make(twinkles, "img_Twinkle" + i, GameTheme.TwinkleSprite, new Vector2(100f, 100f), GameTheme.Gold, at, at,
                spin: 90f, delay: 0.15f + 0.9f * Hash(i, 10), seconds: 0.7f, alpha: 1f);
            twinkle.size = 0.6f + 0.7f * Hash(i, 11);
        }

        var item = burst.AddComponent<ParticleItem>();
        item.fxs = new[] { light, confetti, stars, twinkles };
        return item;
    }

    /// <summary>A number in [0, 1) that looks random but is fixed by the piece and the purpose.</summary>
    internal static float Hash(int index, int purpose)
    {
        float x = MathF.Sin(index * 12.9898f + purpose * 78.233f) * 43758.547f;
        return x - MathF.Floor(x);
    }
}
