using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>Toasts and the tip bubble; built with the messages feature.</summary>
public sealed class MessageMgr : Component
{
    /// <summary>The one MessageMgr of the game scene, set when its object is created.</summary>
    public static MessageMgr Instance { get; private set; } = null!;

    /// <summary>Hides the tip bubble.</summary>
    public void HideTips() { }

    /// <summary>Whether the tip bubble is showing.</summary>
    public bool ShowTips() => false;

    /// <summary>Shows a tip for <paramref name="seconds"/>, then runs <paramref name="completed"/>.</summary>
    public void ShowTips(string text, float seconds, Action? completed = null) { }

    /// <summary>Shows a short message.</summary>
    public void ShowMessage(string text) { }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
