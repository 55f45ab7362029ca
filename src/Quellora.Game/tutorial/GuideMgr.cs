using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial guide. A full-screen mask covers the interface with a hole over the one thing to tap
/// next, and a hand points at it: step 0 the continue button of the rules popup, steps 1 to 9 the
/// tutorial tiles in dealing order, steps 20 to 51 a prop button and then the button that uses the
/// prop. Touches land only inside the hole. The tutorial ends when its deal has been cleared.
/// </summary>
public sealed class GuideMgr : Component
{
    /// <summary>
    /// How far right of its anchor the hand points on each tile step, in board units: half the length of
    /// the tile dealt there (the double tiles of the chi, peng and gang, the single ones between them).
    /// </summary>
    public static readonly float[] TileOffsets = { 1.0f, 0.5f, 1.0f, 0.5f, 0.5f, 0.5f, 0.5f, 1.0f, 1.0f };
    /// <summary>The hand's offset for a slot past the table. Default: 0.5 board units.</summary>
    public const float LaterTileOffset = 0.5f;
    /// <summary>How far above a button's lower-right corner the hand points, canvas units. Default: 30.</summary>
    public const float CornerLift = 30f;
    /// <summary>Room left around a tile inside the hole, canvas units. Default: 18.</summary>
    public const float TilePadding = 18f;
    /// <summary>How round the hole over a tile is at the edge of <see cref="rect_Touched"/>, canvas units: about the tile's own rounding plus the room around it. Default: 26.</summary>
    public const float TileCornerRadius = 26f;
    /// <summary>Half-extents of a tile that has not been dealt (the hole then frames its anchor), board units.</summary>
    public static readonly Vector3 AnchorHalfSize = new(0.5f, 0.35f, 0.675f);
    /// <summary>The caption of the prop steps.</summary>
    public static string NewPropTips => GameTexts.Get(TextId.GuideNewProp);

    /// <summary>The one GuideMgr, set when its object is created.</summary>
    public static GuideMgr Instance => GameContext.Current.GuideMgr;

    /// <summary>The area of the board left open on a tile step: kept over the tile the step expects.</summary>
    public RectTransform? rect_Touched;
    /// <summary>The continue button of the rules popup.</summary>
    public RectTransform? rect_Continue;
    public RectTransform? rect_Prop1, rect_Prop2, rect_Prop3, rect_Prop4;
    /// <summary>The button that uses a prop: the use button of the prop page of the step.</summary>
    public RectTransform? rect_Used;
    /// <summary>The use buttons of the four prop pages, which <see cref="rect_Used"/> is set from.</summary>
    public RectTransform?[] rects_Use = new RectTransform?[4];
    public GuideMask? mask;
    /// <summary>The pointing hand; its position is where the fingertip points.</summary>
    public Transform? hand;
    /// <summary>The interface's canvas, which turns screen points into points of the hand's plane.</summary>
    public Canvas? canvas;
    /// <summary>The guide's caption box and its caption.</summary>
    public GameObject? obj_Tips;
    public Text? text_Tips;
    /// <summary>The current step.</summary>
    public int index;
    /// <summary>True while the tutorial runs.</summary>
    public static bool Guiding { get => GameContext.Current.Round.Guiding; set => GameContext.Current.Round.Guiding = value; }
    /// <summary>Added to the anchor the hand points at on tile steps, board units; x is set per step. Default: zero.</summary>
    public Vector3 offset;
    /// <summary>Scratch for a rectangle's corners.</summary>
    public readonly Vector3[] corners = new Vector3[4];

    /// <summary>The mask's colour on the tile steps. Default: half-transparent black.</summary>
    public Color color_Tiles = new(0f, 0f, 0f, 0.5f);
    /// <summary>The mask's colour over the rules popup, light so the rules stay readable. Default: black at 0.3.</summary>
    public Color color_Rules = new(0f, 0f, 0f, 0.3f);
    /// <summary>The mask's colour on the prop steps. Default: half-transparent black.</summary>
    public Color color_Props = new(0f, 0f, 0f, 0.5f);

    private RectTransform? _pointedButton;
    private bool _onTileStep;

    /// <summary>Whether the mask is up.</summary>
    public bool MaskShown => mask != null && mask.GameObject.ActiveSelf;

    /// <summary>Whether the hand is shown.</summary>
    public bool HandShown => hand != null && hand.GameObject.ActiveSelf;

    protected override void Awake()
    {
        GameContext.Of(Engine).GuideMgr = this;
        obj_Tips?.SetActive(false);
        HideMaskAndHand();
    }

    /// <summary>Shows step <paramref name="i"/>.</summary>
    public void ShowGuide(int i)
    {
        GameDebugSwitch.Log(Engine.Log, "Here!!!!!!!" + i);
        Guiding = true;
        ShowMask();
        SetMaskColor(color_Tiles);
        index = i;
        switch (i)
        {
            case >= 1 and <= TileMgr.GuideTileCount:
                _onTileStep = true;
                _pointedButton = null;
                PlaceOnTile(i - 1);
                mask?.SetTarget(rect_Touched, TileCornerRadius);
                break;
            case TileMgr.GuideTileCount + 1:
                // Every tutorial tile is on its way to the bar: the hole stays where it was, but nothing
                // is left to point at until the deal clears.
                _onTileStep = false;
                _pointedButton = null;
                hand?.GameObject.SetActive(false);
                return;
            case 0:
                SetMaskColor(color_Rules);
                PointAtButton(rect_Continue, UiSpriteArt.ButtonCornerRadius);
                break;
            case 20 or 30 or 40 or 50:
                SetMaskColor(color_Props);
                PointAtButton(PropButton(i / 10 - 2), GuideMask.Round); // the props are round icons
                ShowGuideTips(NewPropTips);
                break;
            case 21 or 31 or 41 or 51:
                rect_Used = rects_Use[i / 10 - 2] ?? rect_Used;
                SetMaskColor(color_Props);
                PointAtButton(rect_Used, UiSpriteArt.ButtonCornerRadius);
                break;
        }
        hand?.GameObject.SetActive(true);
    }

    /// <summary>Ends the tutorial, and stores that its first stage is done.</summary>
    public void HideGuide()
    {
        Guiding = false;
        HideMaskAndHand();
        if (DataMgr.GameGuide_1) DataMgr.GameGuide_1 = false;
    }

    public void ShowGuideTips(string tips)
    {
        if (text_Tips != null) text_Tips.Value = tips;
        obj_Tips?.SetActive(true);
    }

    public void HideGuideTips() => obj_Tips?.SetActive(false);

    public void SetMaskColor(Color color)
    {
        if (mask != null) mask.Color = color;
    }

    /// <summary>
    /// Where the hand points for tile slot <paramref name="index"/>: the slot's anchor moved right by the
    /// step's offset (half its tile's length), seen by the board camera and brought onto the plane of
    /// the interface. A slot past the anchors points past the last one.
    /// </summary>
    public Vector3 GetScreenPos(int index)
    {
        offset.X = index >= 0 && index < TileOffsets.Length ? TileOffsets[index] : LaterTileOffset;
        var anchors = TileMgr.Instance.tile_Trans;
        var camera = RenderRegistry.Of(Engine).MainCamera;
        var plane = Plane();
        if (anchors.Length == 0 || camera == null || plane == null) return hand?.Position ?? Vector3.Zero;
        var slot = anchors[Math.Clamp(index, 0, anchors.Length - 1)];
        var screen = camera.WorldToScreenPoint(slot.Position + offset);
        return plane.ScreenToWorld(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Where the hand points at a button: a little above its lower-right corner.</summary>
    public Vector3 GetCornerScreenPos(RectTransform rt)
    {
        rt.GetWorldCorners(corners);
        return corners[3] + new Vector3(0f, CornerLift, 0f);
    }


    protected override void Update()
    {
        if (!MaskShown) return;
        // The menu ends the tutorial without a word to the guide (the player went home from the settings).
        if (!Guiding)
        {
            HideMaskAndHand();
            return;
        }
        if (Engine.Input.PointerPressedThisFrame && mask != null
            && Engine.Services.Get<EventSystem>()?.Raycast(Engine.Input.PressPosition) == mask)
            hand?.GetComponent<GuideHand>()?.Nudge();
    }

    protected override void LateUpdate()
    {
        if (!MaskShown || !HandShown) return;
        // Kept in place every frame: a window resized under the guide moves the board and the buttons.
        if (_onTileStep) PlaceOnTile(index - 1);
        else if (_pointedButton != null && hand != null) hand.Position = GetCornerScreenPos(_pointedButton);
    }

    private void PointAtButton(RectTransform? button, float cornerRadius)
    {
        _onTileStep = false;
        _pointedButton = button;
        mask?.SetTarget(button, cornerRadius);
        if (button != null && hand != null) hand.Position = GetCornerScreenPos(button);
    }

    /// <summary>Frames tile slot <paramref name="slot"/> with the open area and points the hand at it.</summary>
    private void PlaceOnTile(int slot)
    {
        if (hand != null) hand.Position = GetScreenPos(slot);
        if (rect_Touched == null) return;
        var tiles = TileMgr.Instance;
        var tile = slot >= 0 && slot < tiles.tiles_Guide.Count ? tiles.tiles_Guide[slot] : null;
        if (tile != null) FrameBox(tile.Transform, tile.colliderCom?.Center ?? Vector3.Zero, HalfSize(tile));
        else if (slot >= 0 && slot < tiles.tile_Trans.Length) FrameBox(tiles.tile_Trans[slot], Vector3.Zero, AnchorHalfSize);
    }

    private static Vector3 HalfSize(TileItem tile) => tile.colliderCom is { } box ? box.Size * 0.5f : AnchorHalfSize;

    /// <summary>Sets the open area to the screen bounds of a box of the board, padded and kept to whole canvas units.</summary>
    private void FrameBox(Transform frame, Vector3 centre, Vector3 half)
    {
        var camera = RenderRegistry.Of(Engine).MainCamera;
        var plane = Plane();
        if (camera == null || plane == null || rect_Touched == null) return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int k = 0; k < 8; k++)
        {
            var local = centre + new Vector3((k & 1) == 0 ? -half.X : half.X, (k & 2) == 0 ? -half.Y : half.Y, (k & 4) == 0 ? -half.Z : half.Z);
            var screen = camera.WorldToScreenPoint(frame.TransformPoint(local));
            var point = plane.ScreenToCanvas(new Vector2(screen.X, screen.Y));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        // Whole units: a tile resting on the table does not move the hole (and rebuild the mask) by a hair each frame.
        min = new Vector2(MathF.Floor(min.X - TilePadding), MathF.Floor(min.Y - TilePadding));
        max = new Vector2(MathF.Ceiling(max.X + TilePadding), MathF.Ceiling(max.Y + TilePadding));
        rect_Touched.SizeDelta = max - min;
        var pivot = rect_Touched.Pivot;
        rect_Touched.Transform.Position = new Vector3(min + (max - min) * pivot, 0f);
    }

    private RectTransform? PropButton(int k) => k switch
    {
        0 => rect_Prop1,
        1 => rect_Prop2,
        2 => rect_Prop3,
        _ => rect_Prop4,
    };

    private Canvas? Plane() => canvas ??= mask?.RectTransform.Canvas;

    private void ShowMask()
    {
        if (mask == null) return;
        // An overlay over the popups, raised on every step: over the rules popup that opened before it,
        // over the prop popup a prop step opened.
        CanvasMgr.Instance.popupStack.Push(mask.GameObject, null);
    }

    private void HideMaskAndHand()
    {
        _onTileStep = false;
        _pointedButton = null;
        hand?.GameObject.SetActive(false);
        if (mask == null) return;
        if (CanvasMgr.Instance != null) CanvasMgr.Instance.popupStack.Close(mask.GameObject);
        else mask.GameObject.SetActive(false);
    }
}
