/*
 * Passes each spin result to the board and rebuilds the screen when a player returns.
 * SetRestartInfo reads the saved reply into spinResult, decides from it whether a series was
 * running, and then takes either the normal path or RestoreFreeSpins. Both paths set the board's
 * mode before the base class restores its part, and put the reels back after it. The remaining
 * methods drive the panels and the win display.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Oxabel;

/// <summary>Oxabel's controller: it hands each reply to its one board, and restores an unfinished series.</summary>
public sealed class RuskavelGame : HGameBase<OxabelSpinResult>
{
    const float winChipDuration = 1;
    const float upPanelMoveDistance = 150;
    const float downPanelMoveDistance = -220;
    const float panelMoveTime = 1;

    /// <summary>The coins must have landed before the spin ends and sets the balance, or their win would be added twice.</summary>
    static readonly Times winChipDelayForHide = new(TopPannel.CoinFlightTime + 0.3f, TopPannel.CoinFlightTime + 0.05f);

    /// <summary>Seconds for which <see cref="ShowWinChipAll(double)"/> shows a win.</summary>
    public float WinChipTime => winChipDuration + winChipDelayForHide.Current;

    RuskavelSlot Board => (RuskavelSlot)SlotBaseDefault;

    public void SetReelActive(bool active) => Board.SetReelActive(active);

    public void SetRemainFreeSpinCount(int count) => infoPanel.SetRemainFreeSpinCount(count);

    public void ShowInfoPanel(int playState, int count)
    {
        infoPanel.SetSlotPlayState(playState);
        SetRemainFreeSpinCount(count);
    }

    /// <summary>
    /// Uses the same duration and delay that WinChipTime adds up, so a change to either must keep
    /// the two in step.
    /// </summary>
    public void ShowWinChipAll(double winChip) =>
        ShowWinChipAll(winChip, 0, winChip, winChipDuration, winChipDelayForHide.Current, coinEffect: true, totalText: false);

    public void HideUpDownPanel()
    {
        Tween.MoveY(topPanel, upPanelMoveDistance, panelMoveTime).Of(this);
        Tween.MoveY(infoPanel, downPanelMoveDistance, panelMoveTime).Of(this);
    }

    public void ReturnUpDownPanel()
    {
        // Cancelled first, because a move still running would pull the panels away again after
        // they are set back to 0. This stops every tween owned by this object.
        Tween.CancelAll(this);
        topPanel.Node.Y = infoPanel.Node.Y = 0;
    }

    protected override void OnWake()
    {
        SetTables(OxabelTables.BetMultiple, OxabelTables.WayPays.Select(entry => entry.Symbol));
    }

    protected override void Init()
    {
        base.Init();
        infoPanel.SetPaylineSubText(OxabelTables.Ways);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // A NaN bet or an empty reel list means there is no earlier spin to resume, so the pot and
        // the free-spin flag are left alone.
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.lastNormalReels.Count > 0)
        {
            MarkRestarted();
            IsFreeSpin = spinResult.nextSpinMode != SpinMode.NormalSpin;
            Board.pot.ChangePotState(spinResult.potType, spinResult.potCount, spinResult.maxPotCount);
        }

        if (IsFreeSpin)
        {
            RestoreFreeSpins(res);
            return;
        }

        Board.SetNormalSpinMode(remainResult: false);
        base.SetRestartInfo(res);
        Board.SetRestartReel(ReelType.NORMAL, spinResult.lastNormalReels);
    }

    protected override void ShowSpinResultInSlot(OxabelSpinResult spin) => Board.ApplyAndShowSpinResult(spin, 0, OnSlotShowFinished);

    void RestoreFreeSpins(string res)
    {
        if (!TryRestoreBet(spinResult.lastBettingChip))
            return;

        // The list comes before CreateWildBar, which draws one bar for each reel in it.
        Board.Effects.SetWildBarList(spinResult.stackWildReelList);
        Board.Effects.CreateWildBar();
        Board.SetFreeSpinMode(remainResult: false);
        base.SetRestartInfo(res);

        // If the reply has no reels of its own, the last normal reels are shown instead.
        var shown = spinResult.reels.Count > 0 ? spinResult.reels : spinResult.lastNormalReels;
        // Only plain free spins get their result and paylines back; the other series restore just
        // the reels shown.
        if (spinResult.nextSpinMode == SpinMode.FreeSpin)
            Board.SetSpinResult(shown, spinResult.paylines);
        Board.SetRestartReel(ReelType.FREESPIN, shown);
        Board.SetFreeSpinWinChip(spinResult.freespinWinChip);
        Board.Effects.ShowStickyWildData();
        ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount);
        infoPanel.UpdateWinChip(spinResult.freespinWinChip, 0, isTotal: true);
    }
}
