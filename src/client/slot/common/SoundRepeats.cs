namespace Talvoro.Client;

/// <summary>
/// Drops a one-shot clip that was started again in the same frame, or within a gap of real time where a sound table
/// asks for one. A slam stop lands every reel in one frame, and five copies of one stop clip would only be louder, not
/// richer; clips played in rhythm are each heard. Loops are never dropped.
/// </summary>
public sealed class SoundRepeats
{
    /// <summary>Real seconds: the engine's sound table keeps its one-shots this far apart.</summary>
    public const float EngineGap = 0.1f;

    readonly Dictionary<string, (long Frame, double Real)> lastPlayed = [];

    /// <summary>Whether the clip may start now; if so, its start is remembered.</summary>
    public bool Admit(string clip, bool loop, float gap = 0)
    {
        var (frame, now) = (Time.Frame, Time.Real);
        if (!loop && lastPlayed.TryGetValue(clip, out var last) && (last.Frame == frame || now - last.Real < gap))
            return false;

        lastPlayed[clip] = (frame, now);
        return true;
    }
}
