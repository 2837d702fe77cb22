/*
 * Runs the lock-and-spin bonus as timed steps. HandOverToBonus opens it from ShowWinEffect: it
 * changes the mask, announces the win, then starts the respins. ShowNewLocks plays the mask's roar
 * and refreshes the respin counter. ShowBonusEnd counts and pays the orbs, with ShowLockSymbolPay
 * firing a beam from one eye at an orb, and closes with a jackpot or big-win popup.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static Talvoro.Titles.Zanderel.ZanderelSound;

namespace Talvoro.Titles.Zanderel;

public sealed partial class ZanderelGame
{
    const float FrameLeadTime = 0.5f;
    const float BeamTime = 0.5f;

    /// <summary>From each eye to the grid's cells, column by column.</summary>
    static readonly BeamAim[] leftEyeBeamInfoList =
    [
        new(-65, 1), new(-47, 1.2f), new(-36, 1.5f),
        new(-45, 0.6f), new(-27, 0.92f), new(-18, 1.3f),
        new(8, 0.42f), new(4, 0.82f), new(3, 1.22f),
        new(54, 0.68f), new(34, 0.98f), new(24, 1.32f),
        new(69, 1.06f), new(52, 1.28f), new(40, 1.56f),
    ];

    /// <inheritdoc cref="leftEyeBeamInfoList"/>
    static readonly BeamAim[] rightEyeBeamInfoList =
    [
        new(-68, 1.08f), new(-52, 1.28f), new(-40, 1.54f),
        new(-54, 0.66f), new(-34, 0.96f), new(-24, 1.3f),
        new(-10, 0.42f), new(-5, 0.8f), new(-4, 1.2f),
        new(45, 0.6f), new(28, 0.92f), new(19, 1.3f),
        new(65, 0.98f), new(48, 1.2f), new(36, 1.5f),
    ];

    protected override Steps ShowNewLocks()
    {
        reelFrameEffect.SetActive(true);
        yield return Wait.Seconds(FrameLeadTime);
        topMask.Play(MaskRefresh);
        sound.PlaySound(LOCK_SPIN_CAL_START);
        // MaskChangeTime equals the 2 seconds of the mask's refresh clip, so the counter changes
        // when the roar is over; the mask then falls back to MaskAwake by itself.
        yield return Wait.Seconds(MaskChangeTime);
        infoPanel.SetRemainFreeSpinCount(spinResult.lockSpinCount);
        yield return Wait.For(popup.ShowLockAndSpinWonPopup());
        reelFrameEffect.SetActive(false);
    }

    protected override Steps ShowBonusEnd()
    {
        reelFrameEffect.SetActive(true);
        yield return Wait.Seconds(FrameLeadTime + 2);
        yield return Wait.For(popup.ShowLockAndSpinCollectedPopup(spinResult.lockSymbolCount));
        yield return Wait.Seconds(1);
        topMask.Play(MaskEyeFire);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowLockAndSpinModePay());
        leftEyeBeamEffect.SetActive(false);
        rightEyeBeamEffect.SetActive(false);
        // A bonus without a jackpot, or with one no higher than minor, takes the big-win way and
        // ends here.
        if (spinResult is not { isJackpot: true, maxJackpotType: > Constant.JACKPOT_TYPE_MINOR })
        {
            yield return Wait.For(ShowBigwinIfAny(BonusTotal));
            yield break;
        }

        yield return Wait.For(ShowJackpotPopup(HasGrand ? JackpotType.JACKPOT_GRAND : JackpotType.JACKPOT_MAJOR, BonusTotal));
        // The chain that ShowLockSymbolPay set off goes idle after the popup has gone.
        jackpotBoard.ResetChainEffect();
    }

    /// <summary>The eyes take turns, from the left one.</summary>
    protected override Steps ShowLockSymbolPay(LockSymbol symbol, int order, double amount)
    {
        // Order 0 fires the left eye, 1 the right, 2 the left again. Beam and aims are chosen
        // together, because the two eyes need different angles to the same cell.
        var (beam, aims) = order % 2 == 0 ? (leftEyeBeamEffect, leftEyeBeamInfoList) : (rightEyeBeamEffect, rightEyeBeamInfoList);
        // CellIndex must lie in 0 to 14. Index 4, the second cell of the second column, is (-27,
        // 0.92) from the left eye and (-34, 0.96) from the right.
        aims[symbol.CellIndex].Fire(beam);
        sound.PlaySound(LOCK_SPIN_CAL);
        yield return Wait.Seconds(BeamTime);
        if (symbol.symbolId is not (LOCK_JACKPOT_3 or LOCK_JACKPOT_4))
            yield break;

        sound.PlaySound(LOCK_SPIN_CAL_JACKPOT);
        jackpotBoard.ShowChainEffect(spinResult.maxJackpotType);
    }

    Steps HandOverToBonus()
    {
        // The line cycle runs on until it is stopped, and would keep lighting symbols during the
        // bonus.
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        lockCells.ForEach(cell => PlayLockLanding((LockReel)reelArray[cell.Reel], cell));
        reelFrameEffect.SetActive(true);
        yield return Wait.Seconds(FrameLeadTime);
        yield return Wait.For(ChangeMask());
        ShowGrid();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(popup.ShowLockAndSpinWonPopup());
        BeginRespins();
        ShowRespinMode();
    }
}
