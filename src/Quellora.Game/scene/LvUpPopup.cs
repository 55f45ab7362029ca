using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The notice that the round's difficulty steps up; it closes by itself.</summary>
public sealed class LvUpPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.LVUP] = SimplePopup.Build(build.Ui, build.PopupLayer, "LvUpPopup", GameTexts.Get(TextId.LevelUp), new Vector2(800f, 420f));
}
