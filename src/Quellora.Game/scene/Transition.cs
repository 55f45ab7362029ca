/*
 * Builds the screen cover directly under the canvas root and gives the game manager the
 * TransitionItem that holds its mask and image.
 */
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;
using Quellora.Runtime.UI;
using RuntimeUi = Quellora.Runtime.UI.Ui;

namespace Quellora.Game.Scene;

/// <summary>The screen transition: a cover over everything while the screen underneath changes.</summary>
public sealed class Transition : IGameFeature
{
    public void Build(SceneBuild build)
    {
        GameMgr.Instance.transition = Build(build.Ui, build.CanvasRoot);
    }

    public static TransitionItem Build(UiBuilder ui, GameObject root)
    {
        var holder = RuntimeUi.Stretch(root, "Transition").GameObject;
        var item = holder.AddComponent<TransitionItem>();
        var mask = RuntimeUi.Stretch(holder, "TransitionMask").GameObject;
        item.mask_Image = mask.AddComponent<Image>();
        item.mask_Image.Color = GameTheme.Backdrop;
        // Only the child mask is hidden, not the holder: the TransitionItem sits on the holder,
        // which stays active while the cover is out of sight.
        mask.SetActive(false);
        item.mask = mask;
        return item;
    }
}
