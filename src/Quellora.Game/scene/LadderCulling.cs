using Quellora.Game.Progression;
using Quellora.Runtime.Scene;
using Quellora.Runtime.UI;

namespace Quellora.Game.Scene;

/// <summary>
/// Keeps only the ladder's stages in and near the window switched on, so a long ladder costs the
/// drawing no more than a short one. Stages stay in the ladder; those out of sight are only hidden.
/// </summary>
public sealed class LadderCulling : Component
{
    /// <summary>Canvas units beyond the window's edges in which stages are kept on, so scrolling never shows a gap. Default: 600.</summary>
    public float margin = 600f;

    private LevelItems? _ladder;

    protected override void LateUpdate()
    {
        _ladder ??= GetComponent<LevelItems>();
        var scroll = _ladder?.com_Scroll;
        if (_ladder == null || scroll == null) return;
        var view = scroll.ViewRect.WorldRect;
        float low = view.YMin - margin, high = view.YMax + margin;
        foreach (var stage in _ladder.stage_Items)
        {
            var rect = stage.GetComponent<RectTransform>();
            if (rect == null) continue;
            var bounds = rect.WorldRect;
            bool near = bounds.YMax >= low && bounds.YMin <= high;
            if (stage.GameObject.ActiveSelf != near) stage.GameObject.SetActive(near);
        }
    }
}
