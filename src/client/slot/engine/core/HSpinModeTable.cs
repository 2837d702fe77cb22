namespace Talvoro.Client;

/// <summary>
/// What a board does after a spin, by the mode of the spin just shown and the mode of the next one. Each action queues its
/// steps on the board's runner. A pair that the table lacks is a fault of the title or of the reply.
/// </summary>
public sealed class HSpinModeTable<TMode> where TMode : struct, Enum
{
    readonly Dictionary<TMode, Dictionary<TMode, Action?>> actions = [];

    /// <summary>Sets the action of a pair, replacing any that it had. An empty action is allowed, and does nothing.</summary>
    public HSpinModeTable<TMode> Add(TMode mode, TMode nextMode, Action? action)
    {
        if (!actions.TryGetValue(mode, out var byNext))
            actions[mode] = byNext = [];
        byNext[nextMode] = action;
        return this;
    }

    public bool Contains(TMode mode, TMode nextMode) => actions.TryGetValue(mode, out var byNext) && byNext.ContainsKey(nextMode);

    /// <summary>Runs the pair's action. Throws <see cref="SpinModeException"/> for a pair that the table lacks.</summary>
    public void Apply(TMode mode, TMode nextMode)
    {
        if (!actions.TryGetValue(mode, out var byNext) || !byNext.TryGetValue(nextMode, out var action))
            throw new SpinModeException(mode, nextMode);
        action?.Invoke();
    }
}
