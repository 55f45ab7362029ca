using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Objects;

/// <summary>A component whose fields point at other objects, to check how copies remap them.</summary>
public sealed class LinkHolder : Component
{
    public GameObject? Child;
    public Transform? ChildTransform;
    public GameObject? Outside;
    public List<GameObject> Children = new();
    public int[] Numbers = { 1, 2, 3 };
    public string Setting = "";
}
