namespace Talvoro.Client;

/// <summary>A reel board that shows its title's own reply record, which reaches it typed.</summary>
public abstract class HSlotBase<TResult> : HSlotBase where TResult : BaseSpinResult, new()
{
    /// <summary>The reply that the board shows, or a restored one.</summary>
    protected TResult spinResult = Reuse.Create<TResult>();

    /// <summary>Keeps the record and the finish action, and has the title begin to stop on it.</summary>
    public sealed override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction)
    {
        spinResult = result as TResult
            ?? throw new ArgumentException($"A board of {typeof(TResult).Name} was handed a {result.GetType().Name}.", nameof(result));
        SetFinishAction(finishAction);
        ApplyAndShowSpinResult(spinResult);
    }

    /// <summary>
    /// Applies the record to the reels and the board's own state, sets the stop delays and starts the stop sequence
    /// (<see cref="HSlotBase.StartShowSpinResultCoroutine"/>).
    /// </summary>
    protected abstract void ApplyAndShowSpinResult(TResult result);
}
