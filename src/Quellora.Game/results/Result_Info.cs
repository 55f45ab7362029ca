using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>References on the result popup.</summary>
public sealed class Result_Info
{
    public GameObject? obj_Win, obj_Fail, obj_LevelBtns, obj_ChallengeBtns, obj_LevelReward, obj_ChallengeReward;
    public Text? text_WinTitles, text_FailTitles, text_Stars;

    /// <summary>The loss page's encouragement, which follows how far the round got.</summary>
    public Text? text_FailHint;

    /// <summary>The won round's confetti, star count-up and rating.</summary>
    public ResultCelebration? celebration;
}
