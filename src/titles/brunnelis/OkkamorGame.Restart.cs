using static com.talvoro.protocal.slot.OkkamorSpinResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Brunnelis;

public sealed partial class OkkamorGame
{
    /// <summary>
    /// Sets the flags and the bet of the unfinished game; the board then brings it back through its own steps, and the slot
    /// stays NOT_INIT until the board has finished, so that a restored series never spins twice at once.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        var saved = CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(saved.lastBettingChip) && saved.reels.Count > 0)
        {
            MarkRestarted();
            if (saved.nextSpinMode != SpinMode.NormalSpin && !TryRestoreBet(saved.lastBettingChip))
                return;
        }

        SetFreeSpin(saved.nextSpinMode == SpinMode.FreeSpin);
        if (IsFreeSpin)
        {
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(saved.freeSpinCount);
        }
        else if (saved.nextSpinMode != SpinMode.NormalSpin)
        {
            infoPanel.SetSlotPlayState(SlotPlayState.EXTRASPIN);
        }

        SetRestartInfo(res, (board, done) => ((OkkamorSlot)board).SetRestartComplete(done));
    }
}
