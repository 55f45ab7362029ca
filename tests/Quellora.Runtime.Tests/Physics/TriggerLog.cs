using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;

namespace Quellora.Runtime.Tests.Physics;

/// <summary>Writes down every trigger event it hears, as "enter:Name" / "exit:Name".</summary>
public sealed class TriggerLog : Component, ITriggerListener
{
    public List<string> Events { get; } = new();

    public void OnTriggerEnter(BoxCollider other) => Events.Add("enter:" + other.GameObject.Name);
    public void OnTriggerExit(BoxCollider other) => Events.Add("exit:" + other.GameObject.Name);
}
