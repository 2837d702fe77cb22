namespace Talvoro.Runtime;

public abstract partial class Component
{
    List<Sequence>? sequences;

    /// <summary>Runs the steps to their first wait, and on from there while this node is active. An inactive host starts nothing.</summary>
    public Sequence StartSequence(Steps steps)
    {
        var sequence = new Sequence(this, steps);
        if (retiring || !Node.ActiveInScene)
        {
            Log.Warning($"A sequence was not started: its host, {this}, is inactive.");
            sequence.Stop();
            return sequence;
        }

        (sequences ??= []).Add(sequence);
        sequence.Advance();
        return sequence;
    }

    /// <summary>A sequence of one wait and one action.</summary>
    public Sequence After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <inheritdoc cref="After(float, Action)"/>
    public Sequence After(Wait wait, Action action)
    {
        return StartSequence(WaitThenAct());

        Steps WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllSequences()
    {
        while (sequences is [.., var last])
            last.Stop();
    }

    internal void Forget(Sequence sequence) => sequences?.Remove(sequence);
}
