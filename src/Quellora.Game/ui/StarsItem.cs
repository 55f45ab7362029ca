using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>The stars that fly to the star counter after a set; built with the result displays.</summary>
public sealed class StarsItem : Component
{
    /// <summary>Sends <paramref name="count"/> stars flying to the counter.</summary>
    public void Show_Stars(int count) { }
}
