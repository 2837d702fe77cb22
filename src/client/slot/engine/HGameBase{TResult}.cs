namespace Talvoro.Client;

/// <summary>
/// An engine game with its title's own reply record: the base parses every reply over one reused record and hands it, typed, to
/// <see cref="ShowSpinResultInSlot(TResult)"/>, which passes it to the boards.
/// </summary>
public abstract class HGameBase<TResult> : HGameBase where TResult : BaseSpinResult, new()
{
    /// <summary>The last reply; overwritten by the next.</summary>
    protected TResult spinResult = Reuse.Create<TResult>();

    /// <summary>Hands the reply to the boards, with <see cref="OnSlotShowFinished"/> or a handler of the title's own.</summary>
    protected abstract void ShowSpinResultInSlot(TResult result);

    protected sealed override void ShowSpinResultInSlot(string res) => ShowSpinResultInSlot<TResult>(ReadReply(res));

    /// <summary>Reads a spin reply over the reused record; a title whose boards keep each reply apart reads it into a new one.</summary>
    protected virtual TResult ReadReply(string res) => CommonUtil.FromJson(res, spinResult);

    protected sealed override void ShowSpinResultInSlot<T>(T result)
    {
        if (result is not TResult spin)
            return;

        (spinResultReelList, spinResult) = (true, spin);
        ShowSpinResultInSlot(spin);
    }

    /// <summary>The board-finished handler: unless a bonus holds the game it is READY again, and decides on the next spin.</summary>
    public virtual void OnSlotShowFinished(int boardNumber)
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }
}
