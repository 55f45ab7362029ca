using Quellora.Game.Progression;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;
using RuntimeUi = Quellora.Runtime.UI.Ui;

namespace Quellora.Game.Scene;

/// <summary>The dimming mask behind the reward popups: it darkens whatever is shown and takes its touches.</summary>
public sealed class RewardMask : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var mask = RuntimeUi.Stretch(build.PopupLayer, "RewardMask").GameObject.AddComponent<Image>();
        mask.Color = Color.Black.WithAlpha(0f);
        mask.GameObject.SetActive(false);
        RewardMgr.Instance.mask = mask;
    }
}
