namespace Talvoro.Client;

/// <summary>The scene's host for queued steps and one-shot timers; they all end with the scene.</summary>
public sealed class HCoroutineRunnerBehaviour : SceneSingleton<HCoroutineRunnerBehaviour>
{
    public Sequence DelayedCall(float time, Action action) => StartSequence(DelayedCallCoroutine(time, action));

    /// <summary>Runs the action at the end of the current frame.</summary>
    public Sequence DelayedNextFrameCall(Action action) => StartSequence(DelayedNextFrameCallCoroutine(action));

    public Steps DelayedCallCoroutine(float time, Action action) => WaitThenAct(Wait.Seconds(time), action);

    public Steps DelayedNextFrameCallCoroutine(Action action) => WaitThenAct(Wait.EndOfFrame, action);

    static Steps WaitThenAct(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
