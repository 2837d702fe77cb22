using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

public abstract partial class HGameBase
{
    /// <summary>The boards, by number, whose restore has not called back yet.</summary>
    readonly HashSet<int> boardsRestoring = [];

    /// <summary>
    /// In place of <see cref="SetRestartInfo(string)"/>, for a title whose boards bring a stored feature back through steps of their
    /// own: each board is handed to <paramref name="restoreBoard"/> with the action that it calls, with its number, when it is done.
    /// Until the last has called, the slot stays NOT_INIT, so that nothing can spin; then it goes on as after a spin, and a restored
    /// series spins on.
    /// </summary>
    protected void SetRestartInfo(string res, Action<HSlotBase, Action<int>> restoreBoard)
    {
        InitCommonJackpotBoardState();
        Init();
        slotSpinState = SlotSpinState.NOT_INIT;
        bRestartInfoProcessComplete = true;
        ForEveryBoard((number, board) => board.SetRestartInfo(number, res));
        Loading.HideLoading();
        lowBetTip?.OnChangeTotalBet(infoPanel.totalBet);

        boardsRestoring.UnionWith(Enumerable.Range(0, slotBases.Length));
        foreach (var board in slotBases)
            restoreBoard(board, OnBoardRestored);
    }

    /// <summary>Every board is restored: READY, unless a bonus of the title holds the state, and on to the next spin.</summary>
    protected virtual void OnRestoreFinished()
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    void OnBoardRestored(int boardNumber)
    {
        if (boardsRestoring.Remove(boardNumber) && boardsRestoring.Count == 0)
            OnRestoreFinished();
    }
}
