/*
 * Reads the machine's local time afresh on each access, holding no state.
 */
namespace Quellora.Runtime.Clock;

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
