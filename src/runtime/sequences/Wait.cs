namespace Talvoro.Runtime;

/// <summary>What a step sequence yields. A wait holds no state and can be shared.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>The end of this frame, after every late update.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds; zero or less ends on the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is checked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as a part of this sequence: they start at once and stop with it.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Waits until another sequence has run to its end. If that one is stopped midway, the waiter never resumes.</summary>
    public static implicit operator Wait(Sequence? sequence) =>
        sequence is null ? Frame : new Wait(WaitKind.Handle, subject: sequence);
}

enum WaitKind
{
    Frame,
    EndOfFrame,
    GameSeconds,
    RealSeconds,
    Condition,
    Nested,
    Handle,
}
