namespace Talvoro.Runtime;

/// <summary>Flips the sprite of its node through the frames whose names begin with a prefix.</summary>
public sealed class SpriteAnimation(string prefix, float framesPerSecond = 30) : Component
{
    string[]? names;
    float elapsed;

    /// <summary>A new prefix starts from its first frame.</summary>
    public string Prefix
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            names = null;
            elapsed = 0;
        }
    } = prefix;

    public float FramesPerSecond { get; set; } = framesPerSecond;

    public bool Loop { get; set; } = true;

    /// <summary>True from the start; false when paused, or after the last frame of a single run.</summary>
    public bool IsPlaying { get; private set; } = true;

    public int FrameCount => Names.Length;

    public int FrameIndex => Math.Min((int)elapsed, Math.Max(FrameCount - 1, 0));

    /// <summary>Called when a single run has shown its last frame.</summary>
    public Action? Finished { get; set; }

    string[] Names => names ??= Assets.SpriteNames(Prefix);

    /// <summary>Goes on from the frame that is shown.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Plays from the first frame.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsPlaying = true;
        Show();
    }

    protected override void OnStart()
    {
        if (FrameCount == 0)
            Log.Error($"No loaded bundle holds a sprite that begins with \"{Prefix}\".");
        Show();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || FrameCount == 0)
            return;

        elapsed += Time.Delta * FramesPerSecond;
        if (Loop)
            elapsed %= FrameCount;
        Show();
        if (elapsed < FrameCount)
            return;

        IsPlaying = false;
        Finished?.Invoke();
    }

    void Show()
    {
        if (FrameCount > 0)
            Node.Require<Sprite>().SpriteName = Names[FrameIndex];
    }
}
