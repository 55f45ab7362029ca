using System.Globalization;
using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Missions;

/// <summary>One daily mission's row: what it asks, how far it is, the prop it pays and its claim button.</summary>
public sealed class DailyMissionItem : Component
{
    /// <summary>Seconds a claimed row takes to shrink away.</summary>
    public const float HideSeconds = 0.35f;

    /// <summary>Its mission index (0 to 2). Set with the scene.</summary>
    public int index;
    /// <summary>Icon of the prop it pays.</summary>
    public Image? img_Reward;
    /// <summary>The filled part of its progress bar.</summary>
    public Image? img_Progress;
    /// <summary>Progress as "current/target".</summary>
    public Text? text_Progress;
    /// <summary>What the mission asks, with its target in place of "{0}".</summary>
    public Text? text_Desc;
    /// <summary>The text <see cref="text_Desc"/> shows. Set with the scene.</summary>
    public TextId desc;
    /// <summary>The claim button, shown once the target is reached.</summary>
    public GameObject? obj_Receive;
    /// <summary>The not-yet look, shown until then.</summary>
    public GameObject? obj_Disable;
    /// <summary>What claiming pays: one of a prop drawn once per run of the game.</summary>
    public Reward_Param param = new();

    /// <summary>Shows the row as it stands: progress, claimability and, the first time, the prop it pays.</summary>
    public void Update_Progress(int target, int current, int reward, string icon)
    {
        if (img_Progress != null) img_Progress.FillAmount = (float)current / target;
        if (text_Progress != null) text_Progress.Value = Progress(current, target);
        if (text_Desc != null) text_Desc.Value = GameTexts.Get(desc, target);
        bool reached = current >= target;
        obj_Disable?.SetActive(!reached);
        obj_Receive?.SetActive(reached);
        if (reached) MissionMgr.Reward_Daily = true;

        if (param.callback_Confirm != null) return; // the prop is drawn once; later draws are ignored
        if (img_Reward != null) img_Reward.Sprite = icon;
        var items = new int[4];
        items[reward] = 1;
        param = new Reward_Param { items = items, callback_Confirm = () => PropStock.Add(reward, 1) };
    }

    /// <summary>Brings the row back at full size, stopping a shrink under way.</summary>
    public void Show()
    {
        Engine.Tweens.Kill(this);
        Transform.LocalScale = System.Numerics.Vector3.One;
        GameObject.SetActive(true);
    }

    /// <summary>Shrinks the row away; the rows below then move up into its place.</summary>
    public void Hide()
    {
        if (Transform.LocalScale.X == 0f)
        {
            GameObject.SetActive(false);
            return;
        }
        Engine.Tweens.Kill(this);
        Transform.DoScale(0f, HideSeconds).SetId(this).OnComplete(() =>
        {
            GameObject.SetActive(false);
            MissionMgr.Instance?.Arrange_DailyRows();
        });
    }

    /// <summary>The claim button: shows the prop it pays and records the claim. A row claimed already pays nothing.</summary>
    public void Clicked()
    {
        var missions = MissionMgr.Instance;
        if (!missions.Can_ReceiveDaily(index)) return;
        missions.Show_Reward(param);
        missions.Receive_DailyMission(index);
    }

    internal static string Progress(int current, int target) =>
        current.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
}
