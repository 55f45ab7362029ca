using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Messages;

/// <summary>The banner that says progress is not being saved: over everything, and it takes no touches.</summary>
public sealed class SaveNoticeLayer : IGameFeature
{
    public void Build(SceneBuild build)
    {
        Build(build.Ui, build.CanvasRoot);
    }

    public static void Build(UiBuilder ui, GameObject root)
    {
        var holder = ui.Group(root, "SaveNotice", new Vector2(1080f, 1920f));
        var notice = holder.AddComponent<SaveNotice>();
        // Two lines of the smallest text: the English notice needs them.
        var banner = ui.Plate(holder, "Banner", new Vector2(1080f, 100f), new Vector2(0f, -50f), GameTheme.Alert, UiBuilder.Top);
        banner.RaycastTarget = false;
        notice.banner = banner.GameObject;
        notice.text_Notice = ui.Label(banner.GameObject, "text_Notice", "", GameTheme.MinimumTextSize, new Vector2(1040f, 84f), Vector2.Zero, null, GameTheme.Light);
        notice.text_Notice.Wrap = true;
        notice.text_Notice.LineSpacing = 1.15f;
        banner.GameObject.SetActive(false);
    }
}
