namespace Talvoro.Runtime;

/// <summary>The one source of time and chance in a game.</summary>
public interface IClock
{
    /// <summary>Steadily growing seconds from an arbitrary start.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    Random Random { get; }
}
