/*
 * Rebuilds the screen from the saved result when a player comes back. The flags and the bet are
 * settled first, and a series whose bet can't be restored stops there, before panels or reels
 * change. Then the main board is restored, and a lock spin is laid over it last.
 */
using static com.talvoro.protocal.slot.HordavinResult;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Titles.Hordavin.HordavinEffectManager;

namespace Talvoro.Titles.Hordavin;

public sealed partial class HordavinGame
{
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip))
        {
            MarkRestarted();
            IsFreeSpin = spinResult is { nextSpinMode: SpinMode.FreeSpin or SpinMode.FreeNLockSpin, freeSpinCount: > 0 };
            // Both flags can hold at once: FreeNLockSpin with 3 free spins and 2 lock spins left
            // is a lock spin inside a free series.
            IsLockSpin = IsLock(spinResult.nextSpinMode) && spinResult.lockSpinCount > 0;
            if (IsInSeries && !TryRestoreBet(spinResult.lastBettingChip))
                return;
        }

        if (IsFreeSpin)
            ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount, respin: false);
        MainBoard.SetSpinMode(IsFreeSpin, keepResult: false);
        ShowLockReels(IsLockSpin);
        base.SetRestartInfo(res);

        if (IsFreeSpin && spinResult.lastFreeSpinReels.Count > 0)
            MainBoard.SetRestartReel(ReelType.FREESPIN, spinResult.lastFreeSpinReels);
        else
            MainBoard.SetRestartReel(IsFreeSpin ? ReelType.FREESPIN : ReelType.NORMAL, spinResult.lastNormalReels);

        if (IsInSeries)
            infoPanel.UpdateWinChip(IsLockSpin ? spinResult.lockSpinWinChip : spinResult.freespinWinChip, 0, true);
        MainBoard.Effects.SetSkullAnim(IsLockSpin ? SkullAnim.action02 : IsFreeSpin ? SkullAnim.action01 : SkullAnim.idle);
        if (!IsLockSpin)
            return;

        // Must follow SetSpinMode, whose music and background the lock spin replaces.
        ChangeToLockSpin();
        MainBoard.ShowRestartLockCoin(spinResult, LatestReels());
    }
}
