/*
 * Holds suspended sequences and advances them once their waits end. Add puts an end-of-frame wait
 * in a queue that ResumeEndOfFrame drains, and other waits in a list that ResumeDue sifts through
 * CollectDue into due, sorted by deadline. An advanced sequence may call Add again, so both loops
 * must cope with entries arriving while they run.
 */
namespace Talvoro.Runtime;

/// <summary>Resumes waiting sequences: earlier deadlines first, equal ones in the order in which they began.</summary>
sealed class Scheduler(Timeline time)
{
    readonly List<Waiting> waiting = [];
    readonly List<Waiting> due = [];
    readonly Queue<Sequence> atEndOfFrame = new();

    public void Add(Sequence sequence, Wait wait)
    {
        if (wait.Kind == WaitKind.EndOfFrame)
        {
            atEndOfFrame.Enqueue(sequence);
            return;
        }

        var real = wait.Kind == WaitKind.RealSeconds;
        var deadline = (real ? time.Real : time.Now) + (wait.Duration > 0 ? wait.Duration : 0);
        waiting.Add(new Waiting(sequence, time.Frame, deadline, real, wait.Subject as Func<bool>));
    }

    public void ResumeDue()
    {
        CollectDue();
        foreach (var entry in due)
        {
            if (!entry.Sequence.IsRunning)
                continue;

            if (!Holds(entry))
                waiting.Add(entry with { Deadline = time.Now });
            else if (entry.Sequence.IsRunning)
                entry.Sequence.Advance();
        }

        due.Clear();
    }

    public void ResumeEndOfFrame()
    {
        // The count is fixed first, so a sequence that queues itself again waits for the next
        // call.
        for (var count = atEndOfFrame.Count; count > 0; count--)
        {
            if (atEndOfFrame.Dequeue() is { IsRunning: true } sequence)
                sequence.Advance();
        }
    }

    static bool Holds(Waiting entry)
    {
        try
        {
            return entry.Condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Stopping before returning true makes ResumeDue neither requeue nor advance the
            // sequence.
            entry.Sequence.Stop();
            return true;
        }
    }

    void CollectDue()
    {
        // Shifts real deadlines onto the game clock so both kinds sort together: with Real 12 and
        // Now 10, a real deadline of 11.5 becomes 9.5.
        var realLead = time.Real - time.Now;
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (!entry.Sequence.IsRunning)
                continue;

            var deadline = entry.IsReal ? entry.Deadline - realLead : entry.Deadline;
            // The frame test keeps even a zero wait from ending in the frame it began.
            if (entry.BeganInFrame < time.Frame && deadline <= time.Now + Timeline.Tolerance)
                InsertDue(entry with { Deadline = deadline });
            else
                waiting[kept++] = entry;
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    void InsertDue(Waiting entry)
    {
        var place = due.Count;
        // Passing only clearly later deadlines keeps near-equal ones in waiting order.
        while (place > 0 && due[place - 1].Deadline > entry.Deadline + Timeline.Tolerance)
            place--;
        due.Insert(place, entry);
    }

    readonly record struct Waiting(Sequence Sequence, long BeganInFrame, double Deadline, bool IsReal, Func<bool>? Condition);
}
