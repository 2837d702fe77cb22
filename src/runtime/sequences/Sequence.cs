namespace Talvoro.Runtime;

/// <summary>The handle of started steps: stop it, or yield it to wait for its end.</summary>
public sealed class Sequence
{
    readonly Component host;
    Steps steps;
    Stack<Steps>? callers;
    List<Sequence>? waiters;

    internal Sequence(Component host, Steps steps)
    {
        this.host = host;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Called from inside the sequence, this lets it run on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        host.Forget(this);
    }

    internal void Advance()
    {
        while (Step() is { } wait)
        {
            if (!IsRunning)
                return;

            if (wait.Subject is not Steps nested)
            {
                Suspend(wait);
                return;
            }

            (callers ??= []).Push(steps);
            steps = nested;
        }

        Finish();
    }

    /// <summary>The next wait, or null at the end. An exception ends the sequence, and its waiters go on.</summary>
    Wait? Step()
    {
        try
        {
            while (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    return null;
                steps = callers.Pop();
            }

            return steps.Current;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    void Suspend(Wait wait)
    {
        if (wait.Subject is Sequence { IsRunning: true } other)
            (other.waiters ??= []).Add(this);
        else
            Game.Current.Scheduler.Add(this, wait);
    }

    void Finish()
    {
        Stop();
        if (waiters is null)
            return;

        foreach (var waiter in waiters)
        {
            if (waiter.IsRunning)
                waiter.Advance();
        }

        waiters = null;
    }
}
