using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ilvenmoor;

// An unfinished game, brought back by steps of the board's own.
public sealed partial class KetteralSlot
{
    /// <summary>Reads the restart reply into a record of the board's own and queues its restore, which <see cref="RunRestore"/> runs.</summary>
    public override void SetRestartInfo(int slotNo, string res)
    {
        base.SetRestartInfo(slotNo, res);
        spinResult = CommonUtil.FromJson<IlvenmoorResult>(res) ?? Reuse.Create<IlvenmoorResult>();
        ChangeReelDataToLongWild(spinResult.reels);
        ChangeReelDataToLongWild(spinResult.lastNormalReels);
        ChangeReelDataToLongWild(spinResult.lastFreeSpinReels);

        hCoroutineRunner.Clear();
        var (mode, next) = (spinResult.spinMode, spinResult.nextSpinMode);
        if (!IsFreeMode(next))
        {
            hCoroutineRunner.Add(SetNormalSpinMode);
            return;
        }

        if (IsFreeMode(mode))
        {
            // Stopped inside free spins: the last free spin's reels, as the board had drawn them.
            hCoroutineRunner.Add(() =>
            {
                if (spinResult.lastFreeSpinReels is { Count: > 0 } last && last.Count >= ReelCount)
                    SetRestartReel((ReelType)next, last);
                else
                    SetFreeSpinReel(next, remainResult: false);
            });
        }
        else
        {
            // Stopped at the trigger: the start of the mode won, without its wheel, intro or pick.
            if (StartOf(next) is { } start)
                hCoroutineRunner.Add(start);
            hCoroutineRunner.Add(() => SetFreeSpinReel(next, remainResult: false));
        }

        hCoroutineRunner.Add(() => SetFreeSpinMode(spinResult.freeSpinCount, spinResult.totalFreeSpinCount, spinResult.multiplier));
    }

    /// <summary>Runs the queued restore; it calls back with the board's number when it is over, never within this call.</summary>
    public void RunRestore(Action<int> restored)
    {
        onRestored = restored;
        hCoroutineRunner.StartCoroutine(() => onRestored?.Invoke(SlotNo));
    }

    Steps? StartOf(SpinMode mode) => mode switch
    {
        SpinMode.FreeSpinRed => popup.torvaneStart.ShowCoroutine(spinResult.freeSpinCount, spinResult.multiplier),
        SpinMode.FreeSpinGreen => popup.quessilStart.ShowCoroutine(spinResult.freeSpinCount, spinResult.multiplier),
        SpinMode.FreeSpinBlue => popup.velkrinStart.ShowCoroutine(spinResult.freeSpinCount),
        SpinMode.FreeSpinYellow => popup.dumbrelStart.ShowCoroutine(spinResult.freeSpinCount),
        _ => null,
    };
}
