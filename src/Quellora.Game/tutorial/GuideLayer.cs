using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial guide's overlay: the mask with its open area, the pointing hand and the caption box,
/// made hidden in the layer of popups (the guide raises it over them). The buttons it points at are
/// found by name in the views and popups built before it.
/// </summary>
public sealed class GuideLayer : IGameFeature
{
    /// <summary>Names of the objects the guide looks for.</summary>
    public const string MaskName = "GuideMask", ContinueButton = "RuleClose";

    /// <summary>
    /// The scene's part of the hand's offset on tile steps, board units: up to the tile's top and towards
    /// the near edge, so with the step's half length the finger touches the tile's lower-right corner and
    /// the hand leaves its face in view.
    /// </summary>
    public static readonly Vector3 TileHandOffset = new(0f, 0.35f, -0.45f);

    public void Build(SceneBuild build)
    {
        var guide = GuideMgr.Instance;
        Build(build.Ui, build.PopupLayer, guide);
        guide.canvas = build.CanvasRoot.GetComponent<Canvas>();

        var canvas = build.Canvas;
        // The rules popup's own opening (its PopupItem) starts the guide at step 0.
        var rules = canvas.popups[(int)GAME_POPUP.RULE] ?? build.PopupLayer.FindDeep(PopupItem.RulesName);
        guide.rect_Continue = Find(rules, ContinueButton, build);

        var game = canvas.views[(int)GAME_VIEW.GAME];
        guide.rect_Prop1 = Find(game, "Prop_1", build);
        guide.rect_Prop2 = Find(game, "Prop_2", build);
        guide.rect_Prop3 = Find(game, "Prop_3", build);
        guide.rect_Prop4 = Find(game, "Prop_4", build);
        var props = canvas.popups[(int)GAME_POPUP.PROP];
        for (int k = 0; k < guide.rects_Use.Length; k++) guide.rects_Use[k] = Find(props, "UseProp_" + (k + 1), build);
        guide.rect_Used = guide.rects_Use[0];
    }

    public static void Build(UiBuilder ui, GameObject root, GuideMgr guide)
    {
        var maskRect = Ui.Stretch(root, MaskName);
        // A wide window's mask darkens (and takes the touches on) the side columns too: the props there wait their turn.
        maskRect.GameObject.AddComponent<FillsScreen>();
        var mask = maskRect.GameObject.AddComponent<GuideMask>();
        mask.Color = Color.Clear;
        guide.mask = mask;
        guide.color_Tiles = GameTheme.GuideDim;
        guide.color_Props = GameTheme.GuideDim;
        guide.color_Rules = GameTheme.GuideRulesDim;
        guide.offset = TileHandOffset;

        guide.rect_Touched = Ui.Rect(mask.GameObject, "rect_Touched", Vector2.Zero);

        var hand = Ui.Rect(mask.GameObject, "Hand", Vector2.One);
        var picture = Ui.Image(hand.GameObject, "img_Hand", GameTheme.HandSprite, GameTheme.GuideHand);
        picture.RaycastTarget = false;
        // The picture hangs from its fingertip, so the hand object's position is where it points.
        picture.RectTransform.Pivot = GameTheme.GuideFingertip;
        picture.RectTransform.AnchoredPosition = Vector2.Zero;
        hand.GameObject.AddComponent<GuideHand>().picture = picture.Transform;
        guide.hand = hand.Transform;
        hand.GameObject.SetActive(false);

        var tips = ui.Sprite(mask.GameObject, "GuideTips", GameTheme.PanelSprite, new Vector2(640f, 140f), new Vector2(0f, -260f));
        tips.RaycastTarget = false;
        guide.obj_Tips = tips.GameObject;
        guide.text_Tips = ui.Label(tips.GameObject, "text_GuideTips", GuideMgr.NewPropTips, GameTheme.BodySize, new Vector2(580f, 100f), Vector2.Zero, null, GameTheme.Ink);
        tips.GameObject.SetActive(false);

        mask.GameObject.SetActive(false);
    }

    private static RectTransform? Find(GameObject? under, string name, SceneBuild build)
    {
        var rect = under?.FindDeep(name)?.GetComponent<RectTransform>();
        if (rect == null) build.Engine.Log.Warning($"The tutorial guide finds no \"{name}\" to point at.");
        return rect;
    }
}
