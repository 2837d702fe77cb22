using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// Ilvenmoor's controller: it hands each reply to its board, keeps the free-spin board, and restores an unfinished game, which its
/// board brings back with steps of its own while the slot waits, not ready.
/// </summary>
public sealed class KetteralGame : HGameBase<IlvenmoorResult>
{
    public KetteralFreespinBoard? freespinBoard;

    public IlvenmoorResult SpinResult => spinResult;

    IEnumerable<KetteralSlot> Boards => slotBases.Cast<KetteralSlot>();

    /// <summary>Entering free spins: the panel in its free-spin state without its own counter, and the title's board.</summary>
    public void ShowFreeSpinCount(int remainFreeSpinCount, int totalFreeSpinCount, double multiplier)
    {
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN, false);
        infoPanel.SetFreeSpinUI(false);
        freespinBoard?.SetFreeSpin(remainFreeSpinCount, totalFreeSpinCount, multiplier);
    }

    /// <summary>The spins played, of the total.</summary>
    public void UpdateFreeSpinCount(int freeSpinCount, int totalFreeSpinCount) => freespinBoard?.UpdateFreeSpinCount(freeSpinCount, totalFreeSpinCount);

    protected override void OnWake()
    {
        SetTables(IlvenmoorTables.Paylines.Length, PayOrder);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UseCurrentPanels();
    }

    /// <summary>Ready to spin, entered afresh or restored; a restore then holds the slot until its board has finished.</summary>
    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The spins added by this one are counted on the board only after the popup that announces them.</summary>
    protected override void ShowSpinResultInSlot(IlvenmoorResult result)
    {
        foreach (var board in Boards)
            board.ApplyAndShowSpinResult(result, 0, OnSlotShowFinished);
        if (IsFreeSpin)
            UpdateFreeSpinCount(result.totalFreeSpinCount - result.freeSpinCount, result.totalFreeSpinCount - result.addfreeSpinCount);
    }

    /// <summary>
    /// Resumes free spins at the bet that won them. The slot stays not ready until the board's restore has run its steps, so that
    /// no spin starts before the board is drawn.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        var pending = !double.IsNaN(spinResult.lastBettingChip) && spinResult.lastBettingChip > 0 && spinResult.reels.Count > 0;
        if (pending)
        {
            MarkRestarted();
            IsFreeSpin = IsFreeMode(spinResult.nextSpinMode);
        }

        if (IsFreeSpin)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN, false);
            infoPanel.SetFreeSpinUI(false);
        }

        SetRestartInfo(res, (board, restored) => ((KetteralSlot)board).RunRestore(restored));
    }

}
