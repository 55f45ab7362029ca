namespace Quellora.Runtime.UI;

/// <summary>
/// Clips the element's children to its rectangle: outside it they are neither drawn nor touched
/// (a scroll view's viewport).
/// </summary>
public sealed class RectMask : Objects.Component
{
    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
