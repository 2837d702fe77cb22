namespace Talvoro.Runtime;

/// <summary>Plays one clip at a time. An event may play another clip or stop this one: the rest of the step is then dropped.</summary>
sealed class ClipPlayer
{
    const float Tolerance = 1e-5f;

    int nextEvent;
    int run;

    public Clip? Clip { get; private set; }

    public bool Loops { get; private set; }

    public float Time { get; private set; }

    /// <summary>How often the clip has reached its end since it was started.</summary>
    public int Passes { get; private set; }

    public void Play(Clip? clip, bool loop = false, float from = 0)
    {
        run++;
        (Clip, Loops, Time, Passes) = (clip, loop, from, 0);
        nextEvent = clip?.Events.FindLastIndex(passed => passed.Time < from) + 1 ?? 0;
    }

    public void Pose()
    {
        if (Clip is not { } clip)
            return;

        var started = run;
        for (var i = 0; i < clip.Tracks.Count && started == run; i++)
            clip.Tracks[i].Apply(Time);
    }

    /// <summary>True when the clip reached its end in this step. After its last pose a clip leaves its properties alone.</summary>
    public bool Advance(float seconds)
    {
        if (Clip is not { } clip || seconds <= 0 || (Passes > 0 && !Loops))
            return false;

        var target = Time + seconds;
        if (target + Tolerance < clip.Length)
        {
            MoveTo(clip, target);
            return false;
        }

        if (!MoveTo(clip, clip.Length))
            return false;

        Passes++;
        if (!Loops || clip.Length == 0)
            return true;

        nextEvent = 0;
        return MoveTo(clip, Math.Max(0, target - clip.Length) % clip.Length);
    }

    bool MoveTo(Clip clip, float time)
    {
        var started = run;
        Time = time;
        Pose();
        while (started == run && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Tolerance)
            Log.Guard(clip.Events[nextEvent++].Action);
        return started == run;
    }
}
