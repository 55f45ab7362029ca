using Quellora.Runtime.Objects;

namespace Quellora.Game.Challenge;

/// <summary>
/// Each time the calendar is shown its days and buttons are refreshed for the same month and the same
/// chosen day, so a day won since, or a midnight passed since, shows at once.
/// </summary>
public sealed class CalendarRefreshOnShow : Component
{
    protected override void OnEnable() => ChallengeMgr.Instance?.UpdateData();
}
