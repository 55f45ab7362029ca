using Quellora.Game.Data;
using Quellora.Game.Levels;

namespace Quellora.Game.Round;

// The won round's rating, one to three stars by the clock it has left, and the ladder level's best.
public sealed partial class GameMgr
{
    /// <summary>Stars (1 to 3) the round in the result earned; 0 after a loss or a challenge, which rate no ladder level.</summary>
    public int round_Rating;

    private void Rate_Round(bool win)
    {
        round_Rating = 0;
        if (!win || mode != GAME_MODE.LEVEL) return;
        var levels = LevelMgr.Instance;
        round_Rating = levels.RatingOf(DataMgr.Level).StarsFor(timer, round_Setup.timer);
        levels.KeepRating(DataMgr.Level, round_Rating);
    }
}
