namespace Talvoro.Runtime;

/// <summary>
/// A cut-out figure: a tree of nodes as bones, sprites as attachments, and named animations that each start from the built pose.
/// Unlike an animator it takes calls while inactive, and goes on where it was when it is shown again. Its first animation plays unasked.
/// </summary>
public sealed class Rig : Component
{
    readonly OrderedDictionary<string, Clip> animations = [];
    readonly Dictionary<string, (Sprite Sprite, string Prefix)> slots = [];
    readonly ClipPlayer player = new();

    /// <summary>Raised with the animation's name at its end, and at the end of every pass of a loop.</summary>
    public event Action<string>? Completed;

    public float Speed { get; set; } = 1;

    /// <summary>Empty before anything has played.</summary>
    public string Current { get; private set; } = "";

    public bool Loops => player.Loops;

    public string FirstAnimation => animations.Count > 0 ? animations.GetAt(0).Key : "";

    public Rig Animation(string name, Clip clip)
    {
        animations.Add(name, clip);
        return this;
    }

    /// <summary>Names a sprite whose picture can be swapped; an attachment's sprite is the prefix and its name.</summary>
    public Rig Slot(string name, Sprite sprite, string prefix = "")
    {
        slots.Add(name, (sprite, prefix));
        return this;
    }

    /// <summary>Null empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var (sprite, prefix) = slots[slot];
        sprite.SpriteName = attachment is null ? "" : prefix + attachment;
    }

    /// <summary>0 for an unknown animation.</summary>
    public float DurationOf(string animation) => animations.GetValueOrDefault(animation)?.Length ?? 0;

    /// <summary>Starts an animation, looping as its clip does unless told otherwise, and returns its seconds. An unknown name changes nothing.</summary>
    public float Play(string animation, bool? loop = null)
    {
        if (!animations.TryGetValue(animation, out var clip))
            return 0;

        player.Clip?.Tracks.ForEach(static track => track.Restore());
        clip.Tracks.ForEach(static track => track.Remember());
        Current = animation;
        player.Play(clip, loop ?? clip.Loops);
        player.Pose();
        return clip.Length;
    }

    /// <summary>Takes the current animation back to its start.</summary>
    public void Restart() => Play(Current, Loops);

    protected override void OnStart()
    {
        if (Current == "")
            Play(FirstAnimation);
    }

    protected override void OnAnimate()
    {
        if (player.Advance(Time.Delta * Speed))
            Completed?.Invoke(Current);
    }
}
