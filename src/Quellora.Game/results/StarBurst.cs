using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>The pool of stars that fly from the middle of the game view to its star counter.</summary>
public static class StarBurst
{
    /// <summary>Stars that can be in the air at once.</summary>
    public const int PoolSize = 10;

    private const string StarSprite = SpriteKeys.Star;
    private static readonly Vector2 StarSize = new(84f, 84f);

    public static StarsItem Build(UiBuilder ui, GameObject parent, Transform? counter)
    {
        var root = ui.Group(parent, "Stars", new Vector2(100f, 100f), Vector2.Zero);
        var widget = root.AddComponent<StarsItem>();
        widget.target = counter;
        widget.stars = new GameObject[PoolSize];
        for (int i = 0; i < PoolSize; i++)
        {
            var star = Ui.Image(root, "Star" + i, StarSprite, StarSize, Vector2.Zero, null, Color.White);
            star.RaycastTarget = false;
            star.PreserveAspect = true;
            star.GameObject.AddComponent<StarItem>().owner = widget;
            star.GameObject.SetActive(false);
            widget.stars[i] = star.GameObject;
        }
        return widget;
    }
}
