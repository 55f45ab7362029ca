using System.Numerics;
using Quellora.Game.Art;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ladder;

/// <summary>
/// Builds the menu's level ladder: the scroll view with its <see cref="LevelItems"/>, stage 0 in place,
/// and the stage template the ladder copies as it grows. A stage is the winding road with its progress
/// fill, a few ornaments beside it, and five level buttons standing on the road.
/// </summary>
public static class LevelLadder
{
    /// <summary>Canvas units the ladder moves per mouse-wheel notch: about a level.</summary>
    public const float WheelStep = 300f;

    /// <summary>Ornaments beside the road: the picture, its height fraction of the stage, its side and size.</summary>
    private static readonly (string sprite, float t, float side, Vector2 size)[] Ornaments =
    {
        (SpriteKeys.DecoBamboo, 0.14f, -1f, new Vector2(190f, 300f)),
        (SpriteKeys.DecoLantern, 0.36f, 1f, new Vector2(130f, 190f)),
        (SpriteKeys.DecoPagoda, 0.62f, -1f, new Vector2(230f, 250f)),
        (SpriteKeys.DecoCloud, 0.88f, 1f, new Vector2(250f, 150f)),
    };

    /// <summary>The three small rating stars under a won level's number, from the row's middle: a smile, the middle one larger.</summary>
    private static readonly (Vector2 at, float size)[] RatingStars =
    {
        (new Vector2(-54f, 8f), 50f), (new Vector2(0f, -4f), 60f), (new Vector2(54f, 8f), 50f),
    };
    /// <summary>A rating slot not earned: the star darkened.</summary>
    private static readonly Color RatingSlot = new(0.25f, 0.20f, 0.15f, 0.8f);

    /// <summary>How far from the middle the ornaments stand, on the side the road has swung away from.</summary>
    private const float OrnamentSide = 330f;

    public static LevelItems Build(GameObject parent, Vector2 size, Vector2 position)
    {
        var scroll = Ui.ScrollView(parent, "LevelItems", size, LevelItems.ContentHeight(1), position);
        scroll.ScrollSensitivity = WheelStep;
        var ladder = scroll.GameObject.AddComponent<LevelItems>();
        ladder.com_Scroll = scroll;
        ladder.content = scroll.Content;

        // The stages stand on the bottom of the content, which grows upwards as stages are added.
        var stages = Ui.Rect(scroll.Content!.GameObject, "StageContent", new Vector2(size.X, 0f), Vector2.Zero,
            new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        ladder.stage_Content = stages.Transform;

        var first = BuildStage(stages.GameObject, "LevelStage");
        first.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, LevelItems.FirstStageY);
        ladder.stage_Items.Add(first.GetComponent<LevelStageItem>()!);

        var template = parent.Scene.CreateTemplate("LevelStage");
        BuildStage(template, null);
        template.SetActive(false);
        ladder.obj_StageTemplate = template;
        return ladder;
    }

    /// <summary>A stage under <paramref name="parent"/>, or on <paramref name="parent"/> itself when <paramref name="name"/> is null (the template).</summary>
    private static GameObject BuildStage(GameObject parent, string? name)
    {
        var stageSize = new Vector2(Canvas.ReferenceWidth, LevelItems.StageHeight);
        var stage = name == null ? parent : Ui.Rect(parent, name, stageSize).GameObject;
        if (name == null) (stage.GetComponent<RectTransform>() ?? stage.AddComponent<RectTransform>()).SizeDelta = stageSize;
        var item = stage.AddComponent<LevelStageItem>();

        var ornaments = Ui.Rect(stage, "Ornaments", stageSize).GameObject;
        foreach (var (sprite, t, side, ornamentSize) in Ornaments)
        {
            var at = new Vector2(side * OrnamentSide, (t - 0.5f) * LevelItems.StageHeight);
            var picture = Ui.Image(ornaments, "img_Ornament", sprite, ornamentSize, at);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
        }

        var road = Ui.Image(stage, "img_Path", SpriteKeys.LadderPath, LadderLayout.PathSize);
        road.RaycastTarget = false;
        var fill = Ui.Image(stage, "fill", SpriteKeys.LadderPathFill, LadderLayout.PathSize);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        fill.RaycastTarget = false;
        item.fill = fill;

        for (int i = 0; i < item.levels.Length; i++)
            item.levels[i] = BuildLevel(stage, "LevelItem", LadderLayout.ButtonAt(item.values[i]));
        return stage;
    }

    private static LevelItem BuildLevel(GameObject stage, string name, Vector2 position)
    {
        var size = LadderLayout.ButtonSize;
        var root = Ui.Rect(stage, name, size + new Vector2(30f, 30f), position).GameObject;
        root.AddComponent<Image>().Color = Color.Clear;
        var item = root.AddComponent<LevelItem>();

        var highlight = Ui.Rect(root, "obj_Highlight", size).GameObject;
        Ui.Image(highlight, "img_Glow", SpriteKeys.LevelGlow, size * 1.75f).RaycastTarget = false;
        var marker = Ui.Image(highlight, "img_Marker", SpriteKeys.LevelMarker, new Vector2(110f, 130f), new Vector2(0f, MarkerRest));
        marker.PreserveAspect = true;
        marker.RaycastTarget = false;
        highlight.SetActive(false);
        item.obj_Highlight = highlight;

        var body = Ui.Rect(root, "Body", size).GameObject;
        var face = Ui.Image(body, "img_Button", SpriteKeys.LevelNormal, size);
        face.PreserveAspect = true;
        var number = Ui.Text(body, "text_Level", "1", 78f, new Vector2(150f, 100f), new Vector2(0f, 4f));
        number.Wrap = false;
        number.ShrinkToFit = true;
        number.Bold = true;
        number.ShadowOffset = new Vector2(0f, -4f);
        number.ShadowColor = new Color(0f, 0f, 0f, 0.35f);

        var box = Ui.Image(root, "img_BoxReward", SpriteKeys.BoxClosed, new Vector2(96f, 96f), new Vector2(84f, 70f));
        box.PreserveAspect = true;
        box.GameObject.SetActive(false);

        var rating = Ui.Rect(body, "obj_Rating", new Vector2(170f, 70f), new Vector2(0f, -96f)).GameObject;
        item.img_RatingStars = new GameObject[RatingStars.Length];
        for (int i = 0; i < RatingStars.Length; i++)
        {
            var (at, starSize) = RatingStars[i];
            item.img_RatingStars[i] = Results.RatingStars.AddSlot(rating, i, at, starSize, RatingSlot);
        }
        rating.SetActive(false);
        item.obj_Rating = rating;

        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        button.DisabledTint = Color.White; // the locked face is its own picture; it is not greyed again

        item.button = button;
        item.img_Button = face;
        item.text_Level = number;
        item.img_BoxReward = box;
        item.img_Disabled = SpriteKeys.LevelLocked;
        item.img_Normal = SpriteKeys.LevelNormal;
        item.img_Highlight = SpriteKeys.LevelHighlight;
        item.img_Icons = new string?[] { SpriteKeys.BoxClosed, SpriteKeys.BoxOpen };

        var animation = root.AddComponent<UiAnimation>();
        animation.AddClip(LevelItem.ClipNormal, a => a.Engine.Tweens.Value(Pulse(a), 0f, 0.15f, v => SetPulse(a, v)));
        // A few swells, then rest: a pulse that never stops would have the window draw every frame
        // while the player only looks at the menu.
        animation.AddClip(LevelItem.ClipHighlight, a => a.Engine.Tweens.Value(0f, 1f, 0.65f, v => SetPulse(a, v))
            .SetEase(Ease.InOutSine).SetLoops(HighlightSwells * 2, LoopType.Yoyo));
        item.animation = animation;
        return item;
    }

    /// <summary>How many times the level to play next swells when it is shown.</summary>
    private const int HighlightSwells = 2;

    /// <summary>Rest height of the marker over the level to play next; it bobs above this.</summary>
    private const float MarkerRest = 150f;

    /// <summary>How far the level to play next swells and its marker bobs: the pulse, 0 at rest to 1.</summary>
    private static void SetPulse(UiAnimation animation, float pulse)
    {
        var obj = animation.GameObject;
        if (obj.FindChild("Body") is { } body) body.Transform.LocalScale = new Vector3(1f + 0.07f * pulse);
        if (obj.FindChild("obj_Highlight")?.FindChild("img_Marker")?.GetComponent<RectTransform>() is { } marker)
            marker.AnchoredPosition = new Vector2(0f, MarkerRest + 24f * pulse);
    }

    private static float Pulse(UiAnimation animation) =>
        animation.GameObject.FindChild("Body") is { } body ? (body.Transform.LocalScale.X - 1f) / 0.07f : 0f;
}
