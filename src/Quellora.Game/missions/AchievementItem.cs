using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Missions;

/// <summary>One achievement's row: its growing target, how far it is and its claim button.</summary>
public sealed class AchievementItem : Component
{
    /// <summary>What each claim pays: this many of every prop.</summary>
    public const int RewardEach = 3;

    /// <summary>Its achievement index: 0 videos watched, 1 levels won. Set with the scene.</summary>
    public int index;
    /// <summary>The filled part of its progress bar.</summary>
    public Image? img_Progress;
    /// <summary>Progress as "current/target".</summary>
    public Text? text_Progress;
    /// <summary>What the achievement asks, with its target in place of "{0}".</summary>
    public Text? text_Desc;
    /// <summary>The text <see cref="text_Desc"/> shows. Set with the scene.</summary>
    public TextId desc;
    /// <summary>The claim button, shown once the target is reached.</summary>
    public GameObject? obj_Receive;
    /// <summary>The not-yet look, shown until then.</summary>
    public GameObject? obj_Disable;

    public void Update_Progress(int target, int current)
    {
        if (img_Progress != null) img_Progress.FillAmount = (float)current / target;
        if (text_Progress != null) text_Progress.Value = DailyMissionItem.Progress(current, target);
        if (text_Desc != null) text_Desc.Value = GameTexts.Get(desc, target);
        bool reached = current >= target;
        obj_Disable?.SetActive(!reached);
        obj_Receive?.SetActive(reached);
        if (reached) MissionMgr.Reward_Achievement = true;
    }

    /// <summary>The claim button: three of every prop, and the target moves ten further. Pays nothing short of the target.</summary>
    public void Cliked()
    {
        var missions = MissionMgr.Instance;
        if (!missions.Can_ReceiveAchievement(index)) return;
        missions.Show_Reward(new Reward_Param
        {
            items = new[] { RewardEach, RewardEach, RewardEach, RewardEach },
            callback_Confirm = () =>
            {
                for (int prop = 0; prop < 4; prop++) PropStock.Add(prop, RewardEach);
            },
        });
        missions.Receive_Achievement(index);
    }
}
