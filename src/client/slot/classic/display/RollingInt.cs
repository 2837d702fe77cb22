namespace Talvoro.Client;

/// <summary>
/// Counts from one amount to another on the real-time clock. The last value handed is exactly the end.
/// A roll lives on its host; without one nothing runs and the handle is null.
/// </summary>
public static class RollingInt
{
    public static Sequence? StartRolling(
        Component? root, double start, double end, float time, Action<double>? update, Action? complete = null) =>
        root.IfAlive()?.StartSequence(Roll(Wait.Frame, start, end, time, update, complete));

    /// <summary>Hands a value only every <paramref name="delay"/> seconds.</summary>
    public static Sequence? StartRolling2(
        Component? root, float delay, double start, double end, float time, Action<double>? update, Action? complete = null) =>
        root.IfAlive()?.StartSequence(Roll(Wait.Seconds(delay), start, end, time, update, complete));

    public static Sequence? StartRollingAfterDelay(
        Component? root, float startDelay, double start, double end, float time, Action<double>? update, Action? complete = null)
    {
        return root.IfAlive()?.StartSequence(WaitThenRoll());

        Steps WaitThenRoll()
        {
            yield return Wait.Seconds(startDelay);
            yield return Wait.For(Roll(Wait.Frame, start, end, time, update, complete));
        }
    }

    static Steps Roll(Wait step, double start, double end, float time, Action<double>? update, Action? complete)
    {
        var began = Time.Real;
        var elapsed = 0.0;

        // Even a roll of no time ends on a later frame, so that its caller holds the handle before the completion runs.
        do
        {
            update?.Invoke(time > 0 ? start + elapsed * (end - start) / time : end);
            yield return step;
            elapsed = Time.Real - began;
        }
        while (elapsed <= time && time > 0);

        update?.Invoke(end);
        complete?.Invoke();
    }
}
