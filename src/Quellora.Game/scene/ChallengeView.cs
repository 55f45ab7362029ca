using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The daily challenge calendar (its days come with the challenge feature).</summary>
public static class ChallengeView
{
    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var view = ui.Panel(root, "ChallengeView", active: false);
        ui.Label(view, "text_Title", "每日挑战");
        ui.Button(view, "ChallengeFree", "开始挑战");
        ui.Button(view, "ChallengeClose", "返回");
        return view;
    }
}
