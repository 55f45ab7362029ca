using System.Numerics;
using Quellora.Game.Art;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// Three star slots that fill with a round's rating: empty slots stand dim, and the earned stars
/// spring into them one after another. Finishing early shows the earned stars in place at once.
/// </summary>
public sealed class RatingStars : Component
{
    /// <summary>Seconds before the first star springs in, and between two stars. Defaults: 0.1 and 0.2.</summary>
    public const float FirstDelay = 0.1f, Gap = 0.2f;
    /// <summary>Seconds one star takes to spring to its size. Default: 0.25.</summary>
    public const float GrowSeconds = 0.25f;

    /// <summary>The bright stars over the three slots, left to right. Set with the scene.</summary>
    public GameObject[] fills = Array.Empty<GameObject>();

    /// <summary>
    /// Lays star slot <paramref name="index"/> under <paramref name="parent"/> at <paramref name="at"/>:
    /// the dim slot in <paramref name="slotColour"/> and, over it, the bright star it fills with (returned).
    /// </summary>
    public static GameObject AddSlot(GameObject parent, int index, Vector2 at, float size, Runtime.Maths.Color slotColour)
    {
        var slot = Ui.Image(parent, "img_RatingSlot" + index, SpriteKeys.Star, new Vector2(size), at, color: slotColour);
        slot.PreserveAspect = true;
        slot.RaycastTarget = false;
        var star = Ui.Image(parent, "img_RatingStar" + index, SpriteKeys.Star, new Vector2(size), at, color: Runtime.Maths.Color.White);
        star.PreserveAspect = true;
        star.RaycastTarget = false;
        return star.GameObject;
    }

    /// <summary>Stars shown filled (or filling) now.</summary>
    public int Filled { get; private set; }

    /// <summary>Fills the first <paramref name="rating"/> slots, one after another when <paramref name="animate"/>.</summary>
    public void Show(int rating, bool animate)
    {
        Engine.Tweens.Kill(this);
        Filled = Math.Clamp(rating, 0, fills.Length);
        for (int i = 0; i < fills.Length; i++)
        {
            var star = fills[i];
            bool earned = i < Filled;
            star.SetActive(earned);
            if (!earned) continue;
            if (!animate)
            {
                star.Transform.LocalScale = Vector3.One;
                continue;
            }
            star.Transform.LocalScale = Vector3.Zero;
            star.Transform.DoScale(Vector3.One, GrowSeconds).SetDelay(FirstDelay + Gap * i).SetEase(Ease.OutBack).SetId(this);
        }
    }

    /// <summary>Every earned star stands at its full size.</summary>
    public void Finish() => Show(Filled, animate: false);

    protected override void OnDisable() => Engine.Tweens.Kill(this);
}
