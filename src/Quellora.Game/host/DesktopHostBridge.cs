namespace Quellora.Game.Host;

/// <summary>
/// The desktop has no host application: nothing is ever called, so <see cref="Constant"/> grants
/// videos itself and keeps its own channel.
/// </summary>
public sealed class DesktopHostBridge : IHostBridge
{
    public bool Available => false;

    public void OpenVideo() { }

    public void ChangeState(int num) { }

    public string GetChannel() => "";
}
