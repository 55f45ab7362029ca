namespace Quellora.Game.Levels;

/// <summary>
/// How a won round of a level is rated: by the share of its clock still left at the win, in per cent.
/// Any win earns one star; <see cref="two"/> per cent left or more earns two, <see cref="three"/> or more three.
/// </summary>
public sealed class Level_Rating
{
    /// <summary>Per cent of the clock left for two stars (1 to 99). No default: the table gives it.</summary>
    public int two;
    /// <summary>Per cent of the clock left for three stars (above <see cref="two"/>, at most 100).</summary>
    public int three;

    /// <summary>
    /// Stars (1 to 3) of a round won with <paramref name="clockLeft"/> of its <paramref name="clock"/>
    /// seconds left. Time added by a revive or a prop can take the share over 100 %: it counts as a full clock.
    /// </summary>
    public int StarsFor(float clockLeft, float clock)
    {
        float percent = clock > 0f && float.IsFinite(clockLeft) ? 100f * clockLeft / clock : 0f;
        return percent >= three ? 3 : percent >= two ? 2 : 1;
    }
}
