namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>The last spin reply as far as all titles share it; overwritten by the next.</summary>
    protected BaseSpinResult baseSpinResult = null!;

    protected SlotSpinResult slotSpinResult => baseSpinResult.slotSpinResult;

    /// <summary>A title that makes its own reused record here calls this first.</summary>
    protected virtual void CreateSpinResult() => baseSpinResult = Reuse.Create<BaseSpinResult>();

    /// <summary>Reads the title's own record, sets any anticipation delays and calls <see cref="SpinResultProcessComplete"/>.</summary>
    protected abstract void ProcessSpinResultEachSlot(string res);

    /// <summary>The reply to <see cref="RequestFreeSpinMode"/>, for the titles that send one.</summary>
    protected virtual void ProcessFreeSpinModeResult(string res)
    {
    }

    protected virtual void SendPlaySlotAction() => SpinReplies.LogPlay(slotNo, slotSpinResult.common, infoPanel, isAutoSpin);

    /// <summary>Sends the spin. Bonus spins that are not marked as free pass false, to leave the balance on screen alone.</summary>
    protected void RequestSpinResult(bool isPaid = true)
    {
        SlotRequests.Spin(this, slotEnter, infoPanel, OnRequestSpinResultSuccess);
        if (isPaid && !isFreeSpin)
            ShowBalanceLessBet();
    }

    /// <summary>Reports the player's choice of free spins.</summary>
    protected void RequestFreeSpinMode(int spinMode, int scatterCount) =>
        SlotRequests.FreeSpinMode(this, slotEnter, infoPanel.curBet, spinMode, scatterCount, ProcessFreeSpinModeResult);

    protected void OnRequestSpinResultSuccess(string res)
    {
        CommonUtil.FromJson(res, baseSpinResult);
        if (!SpinReplies.Accept(slotSpinResult, slotEnter, SendPlaySlotAction))
            return;

        SetTournamentInfo(slotSpinResult.tournamentInfo);
        SetTournamentRewardInfo(slotSpinResult);
        StartSequence(ProcessSpinResult(res));
    }

    /// <summary>The error handler for a spin request that a title sends itself, with a <paramref name="retryCount"/> of 0.</summary>
    protected void OnRequestSpinResultFail(NetworkError error, int retryCount) =>
        SlotRequests.RetrySpin(this, slotEnter, infoPanel, OnRequestSpinResultSuccess, error, retryCount);

    Steps ProcessSpinResult(string res)
    {
        if (LevelUpFlow.IsDue)
        {
            PauseGame();
            yield return Wait.For(ProcessLevelUp());
            ResumeGame();
        }

        SpinReplies.HandToTitle(() => ProcessSpinResultEachSlot(res));
    }

    Steps ProcessLevelUp() => LevelUpFlow.Run(infoPanel, topPanel, betLevelInfos, maxBetLevelInfo);
}
