using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// An icon and a label standing together in the middle of a button's face (or any plate), the icon
/// first. Laid out again whenever the label's words change (a language switch, a new offer), so the
/// pair stays centred and a long label fills the room right of the icon, on two lines if need be,
/// instead of running under the icon.
/// </summary>
public sealed class IconLabel : Component
{
    /// <summary>The icon and the label. Set with the scene.</summary>
    public RectTransform? icon;
    public Text? label;

    /// <summary>Size of the face both stand on, canvas units. Set with the scene.</summary>
    public Vector2 face;

    /// <summary>Room kept free at the face's left and right ends, and between the icon and the label, canvas units. Defaults: 22, 14.</summary>
    public float margin = 22f, gap = 14f;

    /// <summary>How far both sit above the face's middle (a raised sprite's face is above its shadow), canvas units. Default: 4.</summary>
    public float lift = 4f;

    /// <summary>Room kept free at the right end besides the margin, for a badge on the face's corner, canvas units. Default: 0.</summary>
    public float endRoom;

    private int _laidOut = -1;

    protected override void LateUpdate()
    {
        if (label != null && label.Version != _laidOut) Lay();
    }

    /// <summary>Places the icon and the label for the label's present words.</summary>
    public void Lay()
    {
        if (icon == null || label == null) return;
        _laidOut = label.Version;
        float side = icon.Size.X;
        float leftEnd = -face.X * 0.5f + margin, right = face.X * 0.5f - margin - endRoom;
        float room = right - (leftEnd + side + gap);
        float width = MathF.Min(PopupKit.EstimatedWidth(LongestLine(label.Value), label.FontSize), room);
        float start = (leftEnd + right - (side + gap + width)) * 0.5f;
        icon.AnchoredPosition = new Vector2(start + side * 0.5f, lift);
        float left = start + side + gap;
        label.Alignment = TextAlignment.MiddleLeft;
        label.RectTransform.SizeDelta = new Vector2(right - left, label.RectTransform.SizeDelta.Y);
        label.RectTransform.AnchoredPosition = new Vector2((left + right) * 0.5f, lift);
    }

    private static string LongestLine(string value)
    {
        if (value.IndexOf('\n') < 0) return value;
        return value.Split('\n').MaxBy(line => line.Length) ?? value;
    }
}
