namespace Talvoro.Client;

/// <summary>A queue of steps that run strictly one after another on the scene's host. Steps may be added while it runs.</summary>
public sealed class HCoroutineRunner
{
    public const int EMPTY_ORDER = -1;

    readonly List<Steps> enumerators = [];
    Action? onCoroutineFinished;
    Sequence? mainCoroutine;
    Sequence? subCoroutine;

    /// <summary>The position of the step being run.</summary>
    public int Current { get; private set; }

    public int Count => enumerators.Count;

    /// <summary>From the start of a run until its finish action has returned; stopping a run leaves it set.</summary>
    public bool Running { get; private set; }

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    /// <summary>A pause in seconds; a negative one queues nothing.</summary>
    public void Add(float delay)
    {
        if (delay >= 0)
            Add(Wait.Seconds(delay));
    }

    public void Add(Wait wait) => Add(ActThenWait(null, wait));

    /// <summary>An action, which takes one frame.</summary>
    public void Add(Action action) => Add(ActThenWait(action, Wait.Frame));

    /// <summary>An action after a pause; with a negative one, a plain action.</summary>
    public void Add(Action action, float delay) => Add(delay < 0 ? ActThenWait(action, Wait.Frame) : Host.DelayedCallCoroutine(delay, action));

    public void Add(Steps routine) => enumerators.Add(routine);

    /// <summary>Drops the steps and the finish action. A run that is going goes on with what is added next.</summary>
    public void Clear()
    {
        enumerators.Clear();
        Current = EMPTY_ORDER;
        onCoroutineFinished = null;
    }

    public void RemoveAt(int order)
    {
        if (order >= 0 && order < Count)
            enumerators.RemoveAt(order);
    }

    public void SetCoroutineFinished(Action? onFinished) => onCoroutineFinished = onFinished;

    public void StartCoroutine(Action? onFinished)
    {
        SetCoroutineFinished(onFinished);
        StartCoroutine();
    }

    public void StartCoroutine() => mainCoroutine = Host.StartSequence(RunEnumerator());

    /// <summary>A run that is not started yet, for an owner that hosts it itself.</summary>
    public Steps RunEnumerator()
    {
        Running = true;
        for (Current = 0; Current < Count; Current++)
        {
            subCoroutine = Host.StartSequence(enumerators[Current]);
            if (subCoroutine.IsRunning)
                yield return subCoroutine;
            subCoroutine = null;
        }

        mainCoroutine = null;
        onCoroutineFinished?.Invoke();
        Running = false;
    }

    public void StopMainCoroutine()
    {
        StopSubCoroutine();
        mainCoroutine?.Stop();
        mainCoroutine = null;
    }

    public void StopSubCoroutine()
    {
        subCoroutine?.Stop();
        subCoroutine = null;
    }

    static Steps ActThenWait(Action? action, Wait wait)
    {
        action?.Invoke();
        yield return wait;
    }
}
