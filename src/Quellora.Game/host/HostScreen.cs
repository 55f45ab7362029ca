namespace Quellora.Game.Host;

/// <summary>The screen numbers reported to the host application (<see cref="Constant.changeState"/>).</summary>
public static class HostScreen
{
    /// <summary>Nothing is reported.</summary>
    public const int None = 0;
    public const int Menu = 1;
    /// <summary>A level button of the ladder was clicked.</summary>
    public const int LevelChosen = 2;
    public const int Result = 3;
    public const int Setting = 4;
    public const int Challenge = 5;
    public const int Rule = 6;
    /// <summary>The revive offer (out of time or bar full).</summary>
    public const int Selected = 8;
    public const int Shop = 9;
    public const int Gift = 10;
    public const int Ranking = 11;
    public const int Mission = 12;
    /// <summary>The first gift, and the prop reward popup.</summary>
    public const int Gift1 = 13;
}
