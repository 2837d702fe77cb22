namespace Talvoro.Runtime;

/// <summary>
/// A motion that runs by itself from the next frame on, whatever is stopped or hidden meanwhile.
/// It ends silently with the scene or, if it has a target, with that target.
/// </summary>
public sealed partial class Tween
{
    readonly float seconds;
    readonly long bornInFrame = Time.Frame;
    Action? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    double elapsed;
    int passes = 1;
    bool mirrored;

    Tween(float seconds, Action<float>? apply, SceneObject? target = null, Action? begin = null)
    {
        this.seconds = Math.Max(0, seconds);
        this.apply = apply;
        this.begin = begin;
        Target = target;
        Game.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>For a step sequence: waits until the tween has completed or been cancelled.</summary>
    public Wait End => Wait.While(() => IsRunning);

    internal SceneObject? Target { get; private set; }

    /// <summary>Cancels the tweens of a node and of its components, or those of one component.</summary>
    public static void CancelAll(SceneObject target) => Game.Current.Tweens.Cancel(target);

    public static bool IsMoving(SceneObject target) => Game.Current.Tweens.Moves(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits first; the value to start from is read when the wait is over.</summary>
    public Tween Delayed(float delay)
    {
        elapsed = -Math.Max(0, delay);
        return this;
    }

    /// <summary>Plays that many times, or for ever.</summary>
    public Tween Looping(int times = int.MaxValue)
    {
        passes = times;
        return this;
    }

    /// <summary>Goes there and back that many times, or for ever.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        mirrored = true;
        return Looping(2 * times);
    }

    /// <summary>Runs after the last value has been applied; never after a cancel.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs after every step, with the eased progress.</summary>
    public Tween Stepping(Action<float> action)
    {
        apply += action;
        return this;
    }

    /// <summary>Ties the tween to an object: it dies with it, and <see cref="CancelAll"/> finds it.</summary>
    public Tween Of(SceneObject target)
    {
        Target = target;
        return this;
    }

    /// <summary>Leaves things as they are, without completing.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance(Timeline time)
    {
        if (Target is { IsDestroyed: true })
            Cancel();
        if (!IsRunning || time.Frame == bornInFrame)
            return;

        elapsed += time.Delta;
        if (elapsed + Timeline.Tolerance < 0)
            return;

        begin?.Invoke();
        begin = null;

        var done = elapsed + Timeline.Tolerance >= (double)seconds * passes;
        apply?.Invoke(ease.At(done ? (mirrored ? 0 : 1) : Fraction()));
        if (!done || !IsRunning)
            return;

        IsRunning = false;
        completed?.Invoke();
    }

    float Fraction()
    {
        var played = Math.Max(0, elapsed) / seconds;
        return (float)(mirrored ? 1 - Math.Abs(played % 2 - 1) : played % 1);
    }
}
