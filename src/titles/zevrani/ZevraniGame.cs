using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Titles.Zevrani;

/// <summary>
/// Three pay reels on one line and two multiplier reels that the total bet unlocks. One reply holds the whole spin: the
/// base spin and the respins in which wilds hold their reels, played one after another.
/// </summary>
public sealed partial class ZevraniGame : SlotBase
{
    /// <summary>The multiplier reels' places in <see cref="SlotBase.reelArray"/>.</summary>
    const int FourthReel = 3, FifthReel = 4;

    public required ZevraniTopBoard topBoard;
    public required ZevraniSounds sounds;

    readonly ZevraniSpinResult spinResult = Reuse.Create<ZevraniSpinResult>();

    double multiplierReel4UnlockBettingChips;
    double multiplierReel5UnlockBettingChips;

    /// <summary>The respins and the multiplier reels' turn, which the feature backdrop shows.</summary>
    public bool InFeaturePhase => slotSpinState is SlotSpinState.RESPIN or SlotSpinState.MULSPIN;

    IEnumerable<ZevraniReel> Reels => reelArray.Cast<ZevraniReel>();

    protected override void OnWake()
    {
        SetTables(ZevraniStrips.Reels, lines: null, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    /// <summary>The framework's steps of its own, without a common jackpot board, reel flags or pays by the bet.</summary>
    protected override void Init()
    {
        topPanel.UpdateBalance();
        infoPanel.payLineCount = PayLineCount;
        infoPanel.SetBetLevelInfos(betLevelInfos);
        infoPanel.SlotStartComplete(true);
        SetBroadcastUI();
        WinOffers.Watch(bannerContainer!);
        bigwinMultiply = [.. BigWinMultiples];
        UpdateJackpotInfo(infoPanel.curBetLevel);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Unlocks the multiplier reels that the level's grade opens, and names the next one on the board.</summary>
    protected override void UpdateJackpotInfo(int betLevel)
    {
        checkMultiplyReelUnlock();
        var grade = ZevraniUnlocks.GradeOf(betLevelInfos, betLevel);
        var (fourth, fifth) = grade switch
        {
            GradeFourthReel => (true, false),
            GradeBothReels => (true, true),
            _ => (false, false),
        };
        ((ZevraniReel)reelArray[FourthReel]).SetLock(fourth);
        ((ZevraniReel)reelArray[FifthReel]).SetLock(fifth);
        topBoard.SetTotalBet(fourth ? multiplierReel5UnlockBettingChips : multiplierReel4UnlockBettingChips);
        topBoard.SetUnlockReel(fourth ? FifthReel + 1 : FourthReel + 1);
        topBoard.SetOpen(fifth);
        SetPayTableInfo();
    }

    protected override void SetPayTableInfo()
    {
        if (payTableMultiplyDataDic is not { Count: > 0 })
            return;

        (payTableController as ZevraniPayTable)?.SetTotalBetForUnlock(multiplierReel4UnlockBettingChips, multiplierReel5UnlockBettingChips);
        base.SetPayTableInfo();
    }

    void checkMultiplyReelUnlock()
    {
        (multiplierReel4UnlockBettingChips, multiplierReel5UnlockBettingChips) = ZevraniUnlocks.Amounts(betLevelInfos);
        ((ZevraniReel)reelArray[FourthReel]).SetTotalBetToUnlock(multiplierReel4UnlockBettingChips);
        ((ZevraniReel)reelArray[FifthReel]).SetTotalBetToUnlock(multiplierReel5UnlockBettingChips);
    }
}
