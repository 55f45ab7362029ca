using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// A tap target: pressing it darkens its graphic and shrinks it a little; releasing over it runs the
/// handlers in <see cref="OnClick"/>. A mouse resting over it with no button held grows it a little
/// (hover). A button that is not interactable looks greyed and ignores taps and hover.
/// The event system finds it from the graphic hit (on its object or a child).
/// </summary>
public sealed class Button : Component
{
    private bool _interactable = true;
    private bool _pressed;
    private bool _hovered;
    private bool _scaled;
    private Vector3 _restScale = Vector3.One;

    /// <summary>Run in order on a click. Copies made from a template get their own list.</summary>
    public List<Action> OnClick { get; private set; } = new();

    /// <summary>Accepts taps. Default: true.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) _pressed = false;
            ApplyLook();
        }
    }

    /// <summary>The graphic tinted by the press; null takes the graphic on the button's own object.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint while held down. Default: 80 % grey.</summary>
    public Color PressedTint { get; set; } = new(0.8f, 0.8f, 0.8f);

    /// <summary>Tint while not interactable. Default: greyed and half faded.</summary>
    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.72f, 0.7f);

    /// <summary>Scale while held down, relative to the rest scale; 1 for none. Default: 0.94.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Tint while a mouse rests over it. Default: white (none; the hover shows by its scale).</summary>
    public Color HoverTint { get; set; } = Color.White;

    /// <summary>Scale while a mouse rests over it, relative to the rest scale; 1 for none. Default: 1.06.</summary>
    public float HoverScale { get; set; } = 1.06f;

    public bool IsPressed => _pressed;

    public bool IsHovered => _hovered;

    public void AddListener(Action handler) => OnClick.Add(handler);

    /// <summary>Runs the click handlers as a tap would; nothing happens when not interactable or inactive.</summary>
    public void Click()
    {
        if (!_interactable || !IsActiveAndEnabled) return;
        int count = OnClick.Count;
        for (int i = 0; i < count && i < OnClick.Count; i++)
        {
            try { OnClick[i](); }
            catch (Exception ex)
            {
                if (Engine.RethrowComponentErrors) throw;
                Engine.Log.Error($"{GameObject.Name} click handler failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }

    internal void SetPressed(bool pressed)
    {
        if (_pressed == pressed) return;
        _pressed = pressed;
        ApplyLook();
    }

    internal void SetHovered(bool hovered)
    {
        if (_hovered == hovered) return;
        _hovered = hovered;
        ApplyLook();
    }

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        _pressed = false;
        _hovered = false;
        ApplyLook();
    }

    protected internal override void OnCloned()
    {
        _pressed = false;
        _hovered = false;
        _scaled = false;
    }

    private void ApplyLook()
    {
        bool hover = _hovered && _interactable;
        float scale = _pressed ? PressedScale : hover ? HoverScale : 1f;
        // The rest scale is taken when the button leaves it and given back when it returns, so a
        // press or a hover never leaves the button grown or shrunk.
        if (scale != 1f)
        {
            if (!_scaled) _restScale = Transform.LocalScale;
            _scaled = true;
            Transform.LocalScale = _restScale * scale;
        }
        else if (_scaled)
        {
            Transform.LocalScale = _restScale;
            _scaled = false;
        }
        var target = TargetGraphic ?? GameObject.GetComponent<Graphic>();
        if (target == null) return;
        target.StateTint = !_interactable ? DisabledTint : _pressed ? PressedTint : hover ? HoverTint : Color.White;
    }
}
