/*
 * Carries the game through the wheels and the free spins they may open. StartWheelSpin shows the
 * wheels after a landed screen, and each press on them goes through StartReelSpin. When the wheel
 * finishes, it calls OnWheelStopStart, which readies the reels for free spins, and then
 * OnWheelStopComplete, which starts the free spins' music or pays the jackpot or coins.
 * EndFreeSpin runs after each free spin but acts only when the next spin is a normal one.
 */
using static Talvoro.Titles.Dorvalette.DorvaletteSound;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Titles.Dorvalette;

public sealed partial class DorvaletteGame
{
    /// <summary>While an opened chain waits for its first press, nothing spins on, auto spin included.</summary>
    public override void CheckNextSpin()
    {
        // The base is not called in this state, so auto spin cannot press for the player. The
        // press itself moves the state on to SPIN.
        if (slotSpinState == SlotSpinState.WHEELSPIN)
        {
            isFastSpin = false;
            return;
        }

        base.CheckNextSpin();
    }

    /// <summary>After the wheel symbols' celebration, the wheels open on the bonus wheel.</summary>
    Steps StartWheelSpin()
    {
        if (spinResult.nextSpinMode != SpinMode.WHEEL_SPIN)
            yield break;

        sideEffectScatter.SetActive(true);
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(Util.Result.GetScatterRows(index));
        sounds.PlaySound(SFX_SYMBOL_SCATTER_PAY);
        yield return Util.Timer.WFS_SYMBOL_PAY_EFFECT;

        infoPanel.SetSlotPlayState(SlotPlayState.EXTRASPIN);
        sounds.PlayBGM(BGM_WHEEL_SPIN);
        wheel.Show(spinResult);
        yield return wheel.WaitForOpenComplete;
        sideEffectScatter.SetActive(false);
    }

    /// <summary>The last wheel has landed: free spins take the reels while the wheels close.</summary>
    void OnWheelStopStart()
    {
        if (spinResult.nextSpinMode != SpinMode.FREE_SPIN)
            return;

        // StartWheelSpin left the wheel symbols lit, so they are put out before the strips change
        // under them.
        RemoveAllSymbolEffect();
        // A null screen reaches ChangeReelMode as null symbols; only a restart has a saved
        // free-spin screen to give.
        EnterFreeSpins(screen: null);
        ShowFreeSpinsLeft(spinResult.freeSpinCount);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
    }

    void OnWheelStopComplete() => StartSequence(OnWheelSpinStopComplete());

    Steps OnWheelSpinStopComplete()
    {
        if (spinResult.nextSpinMode == SpinMode.FREE_SPIN)
        {
            sounds.PlayBGM(BGM_FREE_SPIN);
            ShowStackWild();
            yield return Util.Timer.WFS_SYMBOL_STACK_WILD;
        }
        else
        {
            sounds.PlayBGM(BGM_NORMAL_SPIN);
            infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
            // nextSpinMode has ruled out free spins, so spinMode, the wheel that just landed, now
            // says which prize to pay.
            if (spinResult.spinMode == SpinMode.WHEEL_JACKPOT)
                yield return Wait.For(PayJackpotWheel());
            else if (spinResult.spinMode == SpinMode.WHEEL_COIN)
                yield return Wait.For(PayCoinWheel());
        }

        // The wheel's press left the state at SPIN. It returns to READY only after the prize is
        // paid, so the next spin cannot overtake a popup.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps PayJackpotWheel()
    {
        // With too few stars for a jackpot, any chips are only counted up on the win counter, with
        // no popup or board light.
        if (spinResult.jackpotCount < Util.Const.MIN_JACKPOT_COUNT)
        {
            if (spinResult.jackpotWinChip > 0)
                yield return Wait.For(UpdateWinChip(spinResult.jackpotWinChip, final: true));
            yield break;
        }

        jackpotBoard.JackpotEffect(spinResult.jackpotCount, true);
        yield return Util.Timer.WFS_SYMBOL_PAY_EFFECT;
        yield return Wait.For(ShowJackpotPopupEx(spinResult.jackpotCount, JackpotChip));
        // Must follow the call with true: for the lower jackpots that call stops the board's
        // rotation, and this one starts it again.
        jackpotBoard.JackpotEffect(spinResult.jackpotCount, false);
    }

    Steps PayCoinWheel()
    {
        sounds.PlaySound(SFX_POPUP);
        popupWheelCoinResult.SetShareType(ShareType.DRASSEK_WHEEL_COIN);
        popupWheelCoinResult.ShowRolling(spinResult.wheelspinWinChip);
        yield return popupWheelCoinResult.WaitForCloseComplete;
        sounds.StopSound(SFX_POPUP);
        yield return Wait.For(CheckBigwin(spinResult.wheelspinWinChip));
    }

    /// <summary>After the last free spin: the series' total, and the reels back on the screen that opened the wheels.</summary>
    Steps EndFreeSpin()
    {
        if (spinResult.nextSpinMode != SpinMode.NORMAL_SPIN)
            yield break;

        sounds.PlaySound(SFX_POPUP);
        popupFreeSpinResult.SetShareType(ShareType.DRASSEK_FREE_SPIN);
        popupFreeSpinResult.ShowRolling(spinResult.freespinWinChip);
        yield return popupFreeSpinResult.WaitForOpenComplete;

        // The switch back waits until the popup is open, so the reels change while it is up and
        // the base game is ready when it closes.
        isFreeSpin = false;
        CommonUtil.SetToggle(freeSpinToggle, false, notify: false);
        SetReelEffect(normalSpinReelEffectAni);
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        // Without a saved screen, or with one shorter than the reels, the symbols passed are null.
        foreach (var (index, reel) in reels.Index())
            reel.ChangeReelMode((int)SpinMode.NORMAL_SPIN, spinResult.lastNormalReels?.ElementAtOrDefault(index)?.symbolIndexArray);
        yield return popupFreeSpinResult.WaitForCloseComplete;

        sounds.StopSound(SFX_POPUP);
        sounds.PlayBGM(BGM_NORMAL_SPIN);
        yield return Wait.For(CheckBigwin(spinResult.freespinWinChip));
    }
}
