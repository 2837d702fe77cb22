/*
 * Presents the lock-and-spin bonus. HandOverToBonus leads from the locked symbols through the grid
 * and the start popup to the respins, and ShowBonusEnd closes with either the grand or the
 * collect. During the collect, ShowLockSymbolPay fires the beam at a symbol's cell. The frame,
 * dragon head and beam are shared, so ShowCollect returns them to rest before the result popup.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

public sealed partial class TenkovarGame
{
    const float FrameLeadTime = 0.7f;
    const float BeamTime = 0.5f;

    /// <summary>
    /// The aims reach a cell's middle; the beam stops this much of its length short of it, at the pearl's rim, so that its flame
    /// and sparks leave the value that it collects in view.
    /// </summary>
    const float BeamStopsShort = 0.2f, ShortestBeam = 0.08f;

    /// <summary>From the dragon's mouth to the grid's cells, column by column.</summary>
    static readonly BeamAim[] corvathScorvelEffectInfoList =
    [
        new(-70, 0.8f), new(-50, 0.95f), new(-37, 1.2f),
        new(-50, 0.42f), new(-28, 0.7f), new(-19, 1),
        new(17, 0.3f), new(8, 0.64f), new(5, 0.98f),
        new(62, 0.58f), new(38, 0.8f), new(27, 1.1f),
        new(73, 0.94f), new(55, 1.1f), new(42, 1.3f),
    ];

    protected override Steps ShowNewLocks()
    {
        LightFrame(FrameIdle);
        yield return Wait.Seconds(FrameLeadTime);
        sound.PlaySound(LOCK_AND_SPIN_FRAME_SCORVEL);
        yield return Wait.Seconds(2);
        PutOutFrame();
    }

    /// <summary>The grand takes the place of the whole collect.</summary>
    protected override Steps ShowBonusEnd()
    {
        // Not put out in this method; on the collect path ShowCollect does that near its end.
        LightFrame(FrameIntro);
        yield return Wait.Seconds(FrameLeadTime);
        yield return Wait.For(HasGrand ? ShowGrand() : ShowCollect());
    }

    protected override Steps ShowLockSymbolPay(LockSymbol symbol, int order, double amount)
    {
        // CellIndex runs down each column of three, so it must lie in 0 to 14. Index 4 is the
        // middle of the second column, and its length 0.7 becomes 0.5; the shortest aim, 0.3,
        // becomes 0.1, just above the floor.
        var aim = corvathScorvelEffectInfoList[symbol.CellIndex];
        (aim with { yScale = Math.Max(ShortestBeam, aim.yScale - BeamStopsShort) }).Fire(corvathScorvelEffect);
        sound.PlaySound(LOCK_AND_SPIN_PAY_SCORVEL_2);
        yield return Wait.Seconds(BeamTime);
        // LOCK_JACKPOT_3 passes both this test and the next, so it lights the board and then waits
        // for a popup, while LOCK_JACKPOT_4 only lights the board.
        if (symbol.symbolId is LOCK_JACKPOT_3 or LOCK_JACKPOT_4)
            jackpotBoard.ShowJackpotEffect(spinResult.maxJackpotType);

        if (symbol.symbolId is >= LOCK_JACKPOT_1 and <= LOCK_JACKPOT_3)
            yield return Wait.For(popup.ShowJackpotPopup(symbol.symbolId, amount));
    }

    Steps HandOverToBonus()
    {
        RemoveEffectSymbolInReelAndDimOff();
        // The cast requires the reels to be TenkovarReel.
        lockCells.ForEach(cell => ((TenkovarReel)reelArray[cell.Reel]).PlayLockSymbolIntroEffect(cell.Row, SymbolAt(cell)));
        LightFrame(FrameIntro);
        yield return Wait.Seconds(2.5f);
        PutOutFrame();
        ShowGrid();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(popup.ShowLockAndSpinStartPopup());
        // Respins begin only after the start popup's sequence has ended.
        BeginRespins();
        ShowRespinMode();
    }

    Steps ShowCollect()
    {
        yield return Wait.For(popup.ShowLockAndSpinCollectedPopup(spinResult.lockSymbolCount));
        yield return Wait.Seconds(1);
        topCorvathHead.Play(HeadOpen);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowLockAndSpinModePay());
        // ShowLockSymbolPay leaves the beam as it is, so it is switched off here, once the pays
        // have been waited for.
        corvathScorvelEffect.SetActive(false);
        topCorvathHead.Play(HeadIdle);
        jackpotBoard.ResetJackpotEffect();
        PutOutFrame();
        sound.StopCurrentBgm();
        yield return Wait.For(popup.ShowLockAndSpinResultPopup(BonusTotal));
        yield return Wait.For(ShowBigwinIfAny(BonusTotal));
    }
}
