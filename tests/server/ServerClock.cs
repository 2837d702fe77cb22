namespace Talvoro.Tests;

/// <summary>A server's clock that moves only when told to.</summary>
public sealed class ServerClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
