using Quellora.Game.Data;
using Quellora.Runtime.Clock;

namespace Quellora.Game.Host;

/// <summary>
/// The free rewards a player may take in one calendar day where no host plays rewarded videos: what a
/// reward button grants instead of a video. They refill on the next local day. A clock set back gives
/// nothing back: the day last taken on keeps its count until the clock passes it.
/// </summary>
public sealed class FreeRewardAllowance
{
    /// <summary>Free rewards a day.</summary>
    public const int DailyFree = 6;

    /// <summary>A stored day further than this beyond today is damaged, not a clock set back (as the missions judge).</summary>
    public const int FarFutureDays = 366;

    private readonly StoredRecord<FreeRewardDay> _stored;
    private readonly IClock _clock;
    private FreeRewardDay? _record;

    public FreeRewardAllowance(StoredRecord<FreeRewardDay> stored, IClock clock)
    {
        _stored = stored;
        _clock = clock;
    }

    /// <summary>Free rewards a day in this game: <see cref="DailyFree"/> unless a test kit starts it with more.</summary>
    public int PerDay { get; set; } = DailyFree;

    /// <summary>Raised after a reward is taken or the allowance refilled.</summary>
    public event Action? Changed;

    /// <summary>Free rewards left today.</summary>
    public int Left => Math.Max(0, PerDay - UsedToday());

    /// <summary>Whether a free reward is left today.</summary>
    public bool HasLeft => Left > 0;

    /// <summary>Takes one free reward; false, and nothing changes, when none is left today.</summary>
    public bool TryTake()
    {
        if (!HasLeft) return false;
        Write(UsedToday() + 1);
        return true;
    }

    /// <summary>Gives back every free reward of today (the cheat panel's).</summary>
    public void Refill() => Write(0);

    private int UsedToday()
    {
        var record = Record();
        // The count belongs to its own day, or to a later one while the clock stands before it.
        return CalendarText.TryParseShortDate(record.day, out var day) && day >= Today ? record.used : 0;
    }

    private void Write(int used)
    {
        var record = Record();
        // Never move the stored day back: the clock set back and forth again must not refill it.
        string day = CalendarText.TryParseShortDate(record.day, out var stored) && stored > Today ? record.day : CalendarText.ShortDate(Today);
        _record = new FreeRewardDay { day = day, used = used };
        _stored.Write(_record);
        Changed?.Invoke();
    }

    private DateTime Today => _clock.Now.Date;

    private FreeRewardDay Record()
    {
        if (_record != null) return _record;
        var record = _stored.Read(Problem);
        if (CalendarText.TryParseShortDate(record.day, out var day) && (day - Today).TotalDays > FarFutureDays)
        {
            _stored.SetAside($"its day {record.day} lies more than {FarFutureDays} days after today");
            record = new FreeRewardDay();
        }
        return _record = record;
    }

    private static string? Problem(FreeRewardDay record)
    {
        if (record.day == null) return "it has no day";
        if (record.day.Length != 0 && !CalendarText.TryParseShortDate(record.day, out _)) return $"day \"{record.day}\" is not a day";
        if (record.used < 0) return $"used {record.used} is below 0";
        return null;
    }
}
