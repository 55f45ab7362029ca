using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>The dimming mask behind the reward popups: it darkens whatever is shown, the whole of a wide window, and takes its touches.</summary>
public sealed class RewardMask : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var rect = Ui.Stretch(build.PopupLayer, "RewardMask");
        rect.GameObject.AddComponent<FillsScreen>();
        var mask = rect.GameObject.AddComponent<Image>();
        mask.Color = Color.Black.WithAlpha(0f);
        mask.GameObject.SetActive(false);
        RewardMgr.Instance.mask = mask;
    }
}
