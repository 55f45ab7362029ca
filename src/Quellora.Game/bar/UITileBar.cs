using System.Numerics;
using Quellora.Game.Host;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;

namespace Quellora.Game.Bar;

/// <summary>
/// The extra-slot offer over the bar: a button over the eighth slot place that unlocks it for the rest
/// of the round once a rewarded video has been watched, and the lock look on that place until then.
/// </summary>
public sealed class UITileBar : Component
{
    /// <summary>The offer button. Set with the scene.</summary>
    public GameObject? obj_Reward;

    /// <summary>Anchor of the extra slot place on the tray. Set with the scene.</summary>
    public GameObject? obj_Slot;

    /// <summary>Anchor of the bar (the tray). Set with the scene.</summary>
    public GameObject? obj_Bar;

    /// <summary>
    /// The interface layer's projection: the canvas that turns a screen pixel into a point of the
    /// interface (the offer's parent canvas when not set).
    /// </summary>
    public Canvas? uiCamera;

    /// <summary>The lock look on the extra slot place, shown while the slot is locked. Set with the scene.</summary>
    public GameObject? obj_Lock;

    /// <summary>Screen pixels (origin bottom-left) of the bar and of the extra slot, found when the offer starts.</summary>
    public Vector2 bar_ScreenPoint, slot_ScreenPoint;

    private Board.WideBoardFraming? _framing;

    protected override void Start()
    {
        _framing = Camera.Main?.GetComponent<Board.WideBoardFraming>();
        if (_framing != null) _framing.SteppedBack += Place;
        Place();
    }

    protected override void OnDestroy()
    {
        if (_framing != null) _framing.SteppedBack -= Place;
    }

    /// <summary>Shows the offer (and the lock) while the extra slot is locked, hides them once it is unlocked.</summary>
    public void Init()
    {
        bool locked = TileBar.Instance is not { slot_Reward: true };
        obj_Reward?.SetActive(locked);
        obj_Lock?.SetActive(locked);
    }

    /// <summary>The offer button's action: a rewarded video, and when it has been watched the extra slot.</summary>
    public void SlotReward()
    {
        Constant.instance.openVideo(() =>
        {
            TileBar.Instance.Set_SlotReward(true);
        });
    }

    /// <summary>
    /// Puts this group over the tray and the offer button over the extra slot place: each anchor's world
    /// position is seen through the board camera, and that screen pixel turned into an interface point.
    /// Without a board camera or a canvas the interface layout stands as built.
    /// </summary>
    public void Place()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        if (obj_Bar != null) bar_ScreenPoint = ScreenPoint(camera, obj_Bar.Transform.Position);
        if (obj_Slot != null) slot_ScreenPoint = ScreenPoint(camera, obj_Slot.Transform.Position);
        var canvas = uiCamera ?? GameObject.GetComponentInParent<Canvas>();
        if (canvas == null) return;
        if (obj_Bar != null) MoveTo(Transform, canvas.ScreenToWorld(bar_ScreenPoint));
        if (obj_Slot != null && obj_Reward != null) MoveTo(obj_Reward.Transform, canvas.ScreenToWorld(slot_ScreenPoint));
    }

    private static void MoveTo(Transform target, Vector3 canvasPoint)
    {
        var z = target.Position.Z;
        target.Position = new Vector3(canvasPoint.X, canvasPoint.Y, z);
    }

    private static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
