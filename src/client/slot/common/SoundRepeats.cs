namespace Talvoro.Client;

/// <summary>
/// Drops a one-shot clip that was started again within a short gap of real time. A slam stop lands every reel in one
/// frame, and five copies of one stop clip would only be louder, not richer. Loops are never dropped.
/// </summary>
public sealed class SoundRepeats
{
    /// <summary>Real seconds.</summary>
    public const float DefaultGap = 0.1f;

    readonly Dictionary<string, double> lastPlayedTime = [];

    /// <summary>Whether the clip may start now; if so, its start is remembered.</summary>
    public bool Admit(string clip, bool loop, float gap = DefaultGap)
    {
        var now = Time.Real;
        if (!loop && lastPlayedTime.TryGetValue(clip, out var last) && now - last < gap)
            return false;

        lastPlayedTime[clip] = now;
        return true;
    }
}
