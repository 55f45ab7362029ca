/*
 * Turns the lifecycle calls a component receives into lines such as "a:Awake", so a test can
 * compare their order with an expected list.
 */
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Objects;

/// <summary>Writes each lifecycle call into a shared journal as "name:Call".</summary>
public sealed class LifecycleRecorder : Component
{
    /// <summary>
    /// Calls that come before a test attaches its shared journal land in this private one and are
    /// not seen.
    /// </summary>
    public Journal Journal = new();
    public string Label = "";

    private void Note(string call) => Journal.Add($"{Label}:{call}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
