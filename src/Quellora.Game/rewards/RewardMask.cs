using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>The dimming mask behind the reward popups: it darkens whatever is shown and takes its touches.</summary>
public sealed class RewardMask : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var mask = Ui.Stretch(build.PopupLayer, "RewardMask").GameObject.AddComponent<Image>();
        mask.Color = Color.Black.WithAlpha(0f);
        mask.GameObject.SetActive(false);
        RewardMgr.Instance.mask = mask;
    }
}
