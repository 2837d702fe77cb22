namespace Talvoro.Runtime;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// A tween that is part of a scene and can be replayed either way. It runs while it is enabled and its node is active,
/// and disables itself at its end; build it with <c>Enabled = false</c> to have it wait for a play.
/// </summary>
public abstract class Tweener : Component
{
    double waited;
    bool justReset;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds before each run begins.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/>; it is read from 0 to 1.</summary>
    public Curve? Curve { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>Raised at either end of a tween that plays once, after it has disabled itself.</summary>
    public Action? Finished { get; set; }

    /// <summary>Where the tween stands, 0 to 1, before easing.</summary>
    public float Factor { get; set; }

    public bool IsForward { get; private set; } = true;

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Goes on from where the tween stands; straight after a reset, from the beginning of that direction.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        if (justReset)
            Factor = forward ? 0 : 1;
        Enabled = true;
        Sample(Factor, isFinished: false);
    }

    /// <summary>Plays the whole tween forward.</summary>
    public void Restart()
    {
        justReset = true;
        waited = 0;
        PlayForward();
    }

    /// <summary>Shows the beginning of the present direction, without starting or stopping.</summary>
    public void ResetToBeginning()
    {
        waited = 0;
        justReset = true;
        Sample(IsForward ? 0 : 1, isFinished: false);
    }

    public void Sample(float factor, bool isFinished)
    {
        Factor = factor;
        OnUpdate(Curve?.At(factor) ?? Ease.At(factor), isFinished);
    }

    /// <summary>Applies the eased factor.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart() => Sample(Factor, isFinished: false);

    protected override void OnDisable() => waited = 0;

    protected override void OnAnimate()
    {
        justReset = false;
        waited += Time.Delta;
        if (waited < Delay)
            return;

        var step = Duration > 0 ? (float)Math.Min(Time.Delta, waited - Delay) / Duration : 1;
        var progress = (IsForward ? Factor : 1 - Factor) + step;
        if (progress + 1e-5f < 1)
            Show(progress);
        else if (Style == TweenStyle.Once)
            Finish();
        else
            Repeat(Math.Max(0, progress - 1) % 1);
    }

    void Show(float progress) => Sample(IsForward ? progress : 1 - progress, isFinished: false);

    void Repeat(float progress)
    {
        IsForward ^= Style == TweenStyle.PingPong;
        Show(progress);
    }

    void Finish()
    {
        Sample(IsForward ? 1 : 0, isFinished: true);
        Enabled = false;
        Finished?.Invoke();
    }
}

/// <summary>A tween of one value between two ends.</summary>
public abstract class Tweener<T> : Tweener where T : struct
{
    public T From { get; set; }

    public T To { get; set; }

    public abstract T Value { get; set; }

    /// <summary>Plays forward from the present value to a new one, replacing what happens at the end.</summary>
    public void PlayTo(T to, float duration, Action? finished = null)
    {
        (From, To, Duration, Finished) = (Value, to, duration, finished);
        Restart();
    }

    protected abstract T Blend(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => Value = Blend(factor);
}
