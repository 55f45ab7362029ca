namespace Quellora.Play;

/// <summary>How a round played by the automatic player ended.</summary>
/// <param name="Won">The board was cleared.</param>
/// <param name="Stars">Stars the round earned (the round's star count when it ended).</param>
/// <param name="SecondsUsed">Seconds of the round's clock used.</param>
/// <param name="Taps">Tiles tapped.</param>
/// <param name="Reason">Why play stopped, in a few words.</param>
/// <param name="PropsUsed">Props used from stock.</param>
public sealed record AutoPlayOutcome(bool Won, int Stars, float SecondsUsed, int Taps, string Reason, int PropsUsed = 0);
