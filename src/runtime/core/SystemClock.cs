/*
 * Takes Seconds from Stopwatch, so adjusting the system's date shifts UtcNow but never game time.
 */
using System.Diagnostics;

namespace Talvoro.Runtime;

public sealed class SystemClock : IClock
{
    readonly long started = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(started).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public Random Random { get; } = new();
}
