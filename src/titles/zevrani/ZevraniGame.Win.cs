using static com.talvoro.protocal.slot.ZevraniTables;
using static Talvoro.Titles.Zevrani.ZevraniSounds;

namespace Talvoro.Titles.Zevrani;

public sealed partial class ZevraniGame
{
    const float PhaseLead = 0.5f;
    const float MultiplierSpinTime = 3.5f;
    const float MultiplierStopPause = 1.5f;

    /// <summary>Before the second multiplier reel stops, when the first has landed on more than a single multiple.</summary>
    const float MultiplierSuspensePause = 4;

    const float WinRollTime = 3;
    const float WinRollWait = 3.5f;
    const float PauseBeforeBigWin = 1.5f;
    const float PauseAfterBigWin = 1;
    const float PauseBeforeRespin = 1;
    const float EndPause = 0.5f;

    /// <summary>The seconds after which the coins fly, over which the balance then rises.</summary>
    const float CoinRollTime = 0.5f;

    /// <summary>The unlocked multiplier reels turn and land on the server's multipliers.</summary>
    Steps StartMultiReel()
    {
        yield return Wait.Seconds(PhaseLead);
        slotSpinState = SlotSpinState.MULSPIN;
        sounds.Loop(BGM_1, 0.1f);
        sounds.PlaySound(EXTRA_REEL_SPIN);
        StartReels(UnlockedMultiplierReels);
        yield return Wait.For(StopMultiReel());
    }

    Steps StopMultiReel()
    {
        yield return Wait.Seconds(MultiplierSpinTime);
        var step = Step;
        var stopped = 0;
        foreach (var reel in Reels.Where(reel => reel.isMultiReel && reel.isSpinning))
        {
            yield return Wait.Seconds(stopped == 1 && step.extraReel1Multiply > 1 ? MultiplierSuspensePause : MultiplierStopPause);
            reel.StartReelSpinStop((stopped == 0 ? step.extraReel1 : step.extraReel2)![0]);
            stopped++;
        }
    }

    /// <summary>Counts up the step's win. Only the last step's count credits the balance, with the whole spin's sum.</summary>
    Steps ChipRolling()
    {
        yield return Wait.Seconds(PhaseLead);
        SwitchOn(true);
        var start = infoPanel.currentWinChip;
        sounds.PlaySound(BALANCE_WIN_CHIP);

        var step = Step;
        var seconds = step.eachSpinWinChip > 0 ? WinRollTime : 0;
        infoPanel.UpdateWinChip(step.sumWinChip, seconds);
        ShowWinChip(start, step.sumWinChip, seconds, delayTimeForHide: 0, bPlayCoinEffect: !step.hasReSpin);
        if (seconds > 0)
            yield return Wait.Seconds(WinRollWait);

        if (!step.hasReSpin)
        {
            yield return Wait.Seconds(PauseBeforeBigWin);
            var won = slotSpinResult.common.chip;
            if (CheckBigwinType(won) is var bigwinType and not BigwinType.NONE)
                yield return Wait.For(ShowBigwinPopup(bigwinType, won));
            yield return Wait.Seconds(PauseAfterBigWin);
        }

        StartSequence(CheckRespinReel());
    }

    /// <summary>The display stays up until the spin ends; the coins, if asked for, bring the whole amount to the balance.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (bPlayCoinEffect)
            topPanel.CreditWin(winChip, CoinRollTime, durationTime, winChipUI.Node);
    }

    /// <summary>Sets up the next respin, with its held reels, or ends the spin.</summary>
    Steps CheckRespinReel()
    {
        yield return Wait.Seconds(PhaseLead);
        SwitchOn(false);
        if (remainRespin < 1)
        {
            foreach (var reel in Reels.Where(reel => !reel.isMultiReel))
                reel.SetHold(false);
            yield return Wait.Seconds(EndPause);
            CheckAutoSpin();
            yield break;
        }

        slotSpinState = SlotSpinState.RESPIN;
        var holds = Step.wildHoldReelList ?? [];
        foreach (var (index, isHeld) in holds.Take(PayReelCount).Index())
            ((ZevraniReel)reelArray[index]).SetHold(isHeld);
        if (holds.Count > 0)
            sounds.PlaySound(SYMBOL_LOCK);
        yield return Wait.Seconds(PauseBeforeRespin);

        sounds.Loop(BGM_2, 0.5f);
        sounds.PlaySound(RESPIN);
        remainRespin--;

        // With all three pay reels held nothing would turn, so the step goes straight on to its win.
        if (StartReels(Reels.Where(reel => !reel.isMultiReel && !reel.isHold)))
            StartSequence(StopReel(Step.reels));
        else
            OnNormalSpinComplete();
    }

    void CheckAutoSpin()
    {
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }
}
