using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Lines up the shown children of its object from the left edge, one <see cref="Spacing"/> apart, so
/// icons that are hidden leave no gap (the rule icons of a round with two set kinds sit side by side).
/// </summary>
public sealed class IconRow : Component
{
    /// <summary>Distance between the centres of two neighbouring children, canvas units. Default: 84.</summary>
    public float Spacing = 84f;

    private int _laidOut = -1;

    protected override void LateUpdate()
    {
        // The shown children, as bits: nothing moves until one is shown or hidden.
        var children = GameObject.Children;
        int shown = 0;
        for (int i = 0; i < children.Count && i < 31; i++)
            if (children[i].ActiveSelf) shown |= 1 << i;
        if (shown == _laidOut) return;
        _laidOut = shown;
        var rect = GameObject.GetComponent<RectTransform>();
        float x = rect == null ? 0f : -rect.Size.X * 0.5f;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GetComponent<RectTransform>();
            if (child == null || !children[i].ActiveSelf) continue;
            child.AnchoredPosition = new Vector2(x + child.Size.X * 0.5f, child.AnchoredPosition.Y);
            x += Spacing;
        }
    }
}
