namespace Talvoro.Runtime;

/// <summary>A clock that moves only when told to, with seeded chance.</summary>
public sealed class VirtualClock(int seed = 1, DateTime? start = null) : IClock
{
    public const double FrameSeconds = 1.0 / 60;

    // Not zero, so that code which takes 0 for "never" is caught.
    const double FirstSecond = 100;

    DateTime wallStart = start ?? new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public double Seconds { get; private set; } = FirstSecond;

    public DateTime UtcNow => wallStart.AddSeconds(Seconds - FirstSecond);

    public Random Random { get; } = new(seed);

    public void Advance(double seconds = FrameSeconds) => Seconds += seconds;

    /// <summary>Moves the wall clock alone, as the days between two launches do.</summary>
    public void SkipWallTime(TimeSpan span) => wallStart += span;
}
