using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>The text an object shows, until the interface controls draw it.</summary>
public sealed class PlaceholderText : Component
{
    public string text = "";
}
