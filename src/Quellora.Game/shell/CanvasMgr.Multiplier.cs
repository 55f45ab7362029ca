using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Round;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Shell;

// The result popup's multiplier video: the round's stars times the value under the needle.
public sealed partial class CanvasMgr
{
    /// <summary>The size star counts pop to. Default: (1.5, 1.5, 1).</summary>
    public Vector3 Vec3_Scale = new(1.5f, 1.5f, 1f);

    /// <summary>Seconds a star count takes to pop up, and again to settle back.</summary>
    public const float StarPopSeconds = 0.2f;

    private const string ResultStarsPopId = "ResultStarsPop";

    /// <summary>"MultiplierReward": a rewarded video, then the multiplied stars.</summary>
    public void MultiplierReward() => Constant.instance.openVideo(Multiplier_Rewarded);

    /// <summary>
    /// The multiplier video was watched: the needle stops, the offers go, the result shows the round's
    /// stars times the value under the needle, and the total gains the difference (the round's stars
    /// were added once when it was won).
    /// </summary>
    private void Multiplier_Rewarded()
    {
        // A count still running would write its own figure over the multiplied one.
        result_Info.celebration?.Skip();
        var multiplier = GameMgr.Instance.multiplier;
        multiplier?.SetMultiplier(false);
        result_Info.obj_LevelReward?.SetActive(false);
        result_Info.obj_ChallengeReward?.SetActive(false);
        int times = multiplier?.currentBase ?? 1;
        int stars = DataMgr.Game_Stars;
        SetText(result_Info.text_Stars, "x" + times * stars);
        DataMgr.TotalStars += stars * (times - 1);
        PopResultStars();
    }

    /// <summary>The result's star count grows to <see cref="Vec3_Scale"/> and settles back, drawing the eye to it.</summary>
    private void PopResultStars()
    {
        if (result_Info.text_Stars is not { } label) return;
        var t = label.Transform;
        Engine.Tweens.Kill(ResultStarsPopId);
        t.LocalScale = Vector3.One;
        Engine.Tweens.Sequence()
            .Append(t.DoScale(Vec3_Scale, StarPopSeconds))
            .Append(t.DoScale(Vector3.One, StarPopSeconds))
            .SetTarget(t)
            .SetId(ResultStarsPopId);
    }
}
