namespace Talvoro.Runtime;

/// <summary>
/// Named states with a clip each; the first one plays when the node becomes active. A state leaves alone what its clip does not key.
/// Deactivating the node resets state and parameters and puts back what the clips changed, and an inactive animator ignores
/// plays and parameters. Disabling the component only freezes it.
/// </summary>
public sealed partial class Animator : Component
{
    readonly OrderedDictionary<string, Clip> states = [];
    readonly ClipPlayer player = new();
    string? current;
    bool hasAdvanced;
    float fadeSeconds;
    float fadeLeft;

    public Animator() { }

    /// <summary>An animator of one state.</summary>
    public Animator(Clip clip) => State("default", clip);

    /// <summary>1 is the clips' own pace, and 0 holds the pose and the events. A reset leaves it as it is.</summary>
    public float Speed { get; set; } = 1;

    public string CurrentState => current ?? (states.Count > 0 ? states.GetAt(0).Key : "");

    /// <summary>Seconds of the current state's clip, right after a play too.</summary>
    public float Length => LengthOf(CurrentState);

    /// <summary>Passes through the current clip so far: 1 or more once it has reached its end.</summary>
    public float Progress => player.Loops && Length > 0 ? player.Passes + player.Time / Length
        : player.Passes > 0 ? 1
        : Length > 0 ? player.Time / Length : 0;

    /// <summary>Adds a state, and with <paramref name="then"/> the state that follows when its clip has ended.</summary>
    public Animator State(string name, Clip? clip = null, string? then = null)
    {
        states.Add(name, clip ??= new Clip());
        if (current is not null)
            clip.Tracks.ForEach(track => track.Remember());
        return then is null ? this : Transition(name, then, atEnd: true);
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool IsIn(string state) => CurrentState == state;

    /// <summary>0 for an unknown state.</summary>
    public float LengthOf(string state) => states.GetValueOrDefault(state)?.Length ?? 0;

    /// <summary>Enters a state at once, or starts it over, at a fraction of its clip. An unknown name changes nothing.</summary>
    public void Play(string state, float from = 0)
    {
        if (!Node.ActiveInScene || !states.TryGetValue(state, out var clip))
            return;

        if (fadeLeft > 0)
            EndFade();
        Enter(state, clip, from);
    }

    /// <summary>
    /// Enters a state from the pose shown now, which gives way to the new clip over the seconds given; with none it is
    /// <see cref="Play"/>. Numbers, points and colours blend; other properties switch at once.
    /// </summary>
    public void CrossFade(string state, float seconds = 0, float from = 0)
    {
        if (seconds <= 0 || !Node.ActiveInScene || !states.TryGetValue(state, out var clip))
        {
            Play(state, from);
            return;
        }

        if (fadeLeft > 0)
            EndFade();
        clip.Tracks.ForEach(static track => track.Hold());
        (fadeSeconds, fadeLeft) = (seconds, seconds);
        Enter(state, clip, from);
    }

    /// <summary>The clips that play on a layer now: one while a state plays, two while one fades into another.</summary>
    public int PlayingClips(int layer = 0) => layer != 0 || !Node.ActiveInScene || states.Count == 0 ? 0 : fadeLeft > 0 ? 2 : 1;

    /// <summary>Starts over as a reactivation would.</summary>
    public void Restart()
    {
        Reset();
        Play(CurrentState);
    }

    internal override void OnDeactivated() => Reset();

    protected override void OnEnable()
    {
        if (current is null)
            Play(CurrentState);
        else
            player.Pose();
    }

    /// <summary>Switched off before its first frame, an animator shows the object as it was built, not a clip's first pose.</summary>
    protected override void OnDisable()
    {
        if (!hasAdvanced)
            ForEachTrack(static track => track.Restore());
    }

    protected override void OnAnimate()
    {
        if (current is null)
            Play(CurrentState);

        hasAdvanced = true;
        TakeTransition();
        Fade(Time.Delta * Speed);
        if (player.Advance(Time.Delta * Speed))
            TakeTransition(justEnded: true);
    }

    void Fade(float seconds)
    {
        if (fadeLeft <= 0 || player.Clip is not { } clip)
            return;

        fadeLeft = Math.Max(0, fadeLeft - seconds);
        var weight = 1 - fadeLeft / fadeSeconds;
        foreach (var track in clip.Tracks)
            track.Weight = weight;
    }

    void Enter(string state, Clip clip, float from)
    {
        if (current is null)
            ForEachTrack(static track => track.Remember());

        current = state;
        player.Play(clip, clip.Loops, from * clip.Length);
        if (Enabled)
            player.Pose();
    }

    void Reset()
    {
        EndFade();
        current = null;
        hasAdvanced = false;
        parameters.Clear();
        player.Play(null);
        ForEachTrack(static track => track.Restore());
    }

    void EndFade()
    {
        fadeLeft = 0;
        ForEachTrack(static track => track.Weight = 1);
    }

    void ForEachTrack(Action<Track> action)
    {
        foreach (var clip in states.Values)
            clip.Tracks.ForEach(action);
    }
}
