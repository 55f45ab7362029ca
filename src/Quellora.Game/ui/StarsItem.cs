using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>
/// The stars that fly to the star counter after a set. Until the flights are built the stars are
/// added to the round at once, as when too many are already in the air.
/// </summary>
public sealed class StarsItem : Component
{
    /// <summary>Stars asked for by the last <see cref="Show_Stars"/>.</summary>
    public int show_Count;

    /// <summary>Sends <paramref name="count"/> stars to the counter.</summary>
    public void Show_Stars(int count)
    {
        show_Count = count;
        if (count > 0) DataMgr.Game_Stars += count;
    }
}
