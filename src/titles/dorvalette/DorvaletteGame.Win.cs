/*
 * Pays out a landed screen in a fixed order. OnSpinStopComplete waits for each step in turn: the
 * lines, a big win, the stars, then the wheels or the end of free spins. Only when these are done
 * does it set the state and call CheckNextSpin, so no spin starts in the middle of a payout. The
 * steps read their amounts from spinResult and add them to the panel's running win through
 * UpdateWinChip; ShowJackpotPopupEx and CheckBigwin also serve the wheel prizes.
 */
using static Talvoro.Titles.Dorvalette.DorvaletteSound;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Titles.Dorvalette;

public sealed partial class DorvaletteGame
{
    /// <summary>Seconds that each winning line lights while they take turns.</summary>
    const float PaylineCycleSeconds = 2.8f;

    /// <summary>Seconds over which the win counter counts a step up.</summary>
    const float WinCountSeconds = 1;

    /// <summary>
    /// Zero when the result holds no jackpot entry. This is the popup's amount, while
    /// jackpotWinChip is the one counted up on the win counter.
    /// </summary>
    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>Everything that a landed screen holds, in its fixed order.</summary>
    Steps OnSpinStopComplete()
    {
        yield return symbolShowRowsBuffer.Count > 0 ? Util.Timer.WFS_DELAY_REEL_EFFECT : Util.Timer.WFS_DELAY_REEL_STOP;
        RemoveAllSymbolEffect();
        yield return Wait.For(PayLineWin());
        // In free spins the big win is not checked for each screen; EndFreeSpin checks it once, on
        // the total of the series.
        if (isFreeSpin)
        {
            yield return Wait.For(JackpotPay());
            yield return Wait.For(EndFreeSpin());
        }
        else
        {
            yield return Wait.For(CheckBigwin(spinResult.paylineWinChip));
            yield return Wait.For(JackpotPay());
            yield return Wait.For(StartWheelSpin());
            // Lines take turns only when normal play follows; before a wheel the scatter symbols
            // must stay lit.
            if (spinResult.nextSpinMode == SpinMode.NORMAL_SPIN && spinResult.paylines.Count > 0)
            {
                RemoveAllSymbolEffect();
                PlayWinPayLineSequential(spinResult.paylines, PaylineCycleSeconds);
            }
        }

        // WHEELSPIN makes CheckNextSpin hold until the player presses the wheel.
        slotSpinState = IsReelSpin(spinResult.nextSpinMode) ? SlotSpinState.READY : SlotSpinState.WHEELSPIN;
        CheckNextSpin();
    }

    Steps PayLineWin()
    {
        if (spinResult.paylineWinChip <= 0 || spinResult.paylines.Count == 0)
            yield break;

        foreach (var (index, reel) in reels.Index())
        {
            reel.ShowWinSymbolsEffect(Util.Result.GetPaylineRows(index));
            reel.PayEffect(true);
        }

        sounds.PlaySound(SFX_PAYLINE);
        if (Util.Result.IsWildPay)
            sounds.PlaySound(SFX_SYMBOL_WILD_PAY);
        currentReelEffectAni.SetBool(DorvaletteReel.PayingParameter, true);
        // Started without waiting, so the counter climbs while the symbols play. It is not final
        // when star chips follow: a line win of 300 counts from 0 to 300, and JackpotPay then adds
        // 200 as the final step.
        StartSequence(UpdateWinChip(spinResult.paylineWinChip, final: spinResult.jackpotWinChip <= 0));
        yield return Util.Timer.WFS_SYMBOL_PAY_EFFECT;
        currentReelEffectAni.SetBool(DorvaletteReel.PayingParameter, false);
        reels.ForEach(reel => reel.PayEffect(false));
    }

    /// <summary>
    /// Ends at once when the win is too small for a popup, so callers need not test the amount
    /// first.
    /// </summary>
    Steps CheckBigwin(double win)
    {
        var type = CheckBigwinType(win);
        if (type != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, win));
    }

    /// <summary>Three or four stars pay on the counter; five and more with the jackpot flag win the jackpot of their stars.</summary>
    Steps JackpotPay()
    {
        if (spinResult.jackpotCount < Util.Const.MIN_JACKPOT_PAY_COUNT)
            yield break;

        sideEffectJackpot.SetActive(true);
        foreach (var (index, reel) in reels.Index())
        {
            reel.ShowWinSymbolsEffect(Util.Result.GetJackpotRows(index));
            reel.PayEffect(true);
        }

        currentReelEffectAni.SetBool(DorvaletteReel.PayingParameter, true);
        // Both the flag and the count are needed for the popup. If either fails, the chips in
        // jackpotWinChip, if any, go to the counter instead.
        if (spinResult.isJackpot && spinResult.jackpotCount >= Util.Const.MIN_JACKPOT_COUNT)
        {
            jackpotBoard.JackpotEffect(spinResult.jackpotCount, true);
            sounds.PlaySound(SFX_SYMBOL_JACKPOT_PAY);
            yield return Util.Timer.WFS_SYMBOL_PAY_EFFECT;
            yield return Wait.For(ShowJackpotPopupEx(spinResult.jackpotCount, JackpotChip));
            jackpotBoard.JackpotEffect(spinResult.jackpotCount, false);
        }
        else if (spinResult.jackpotWinChip > 0)
        {
            sounds.PlaySound(SFX_PAYLINE);
            yield return Wait.For(UpdateWinChip(spinResult.jackpotWinChip, final: true));
        }

        sideEffectJackpot.SetActive(false);
        reels.ForEach(reel => reel.PayEffect(false));
        currentReelEffectAni.SetBool(DorvaletteReel.PayingParameter, false);
    }

    Steps ShowJackpotPopupEx(int starCount, double chips)
    {
        sounds.PlaySound(SFX_POPUP_JACKPOT);
        popupJackpot.ShowRolling(starCount, chips);
        yield return popupJackpot.WaitForCloseComplete;
        sounds.StopSound(SFX_POPUP_JACKPOT);
        // The shop is waited for, so the congratulations come after it has closed.
        if (starCount >= Util.Const.MIN_JACKPOT_SHOP_COUNT)
            yield return Wait.For(ShowBigWinShopPopup(ShopType.JACKPOT_SHOP));
        ShowJackpotCongrats();
    }

    /// <summary>Adds to the win on the panel and over the reels; a spin's steps add up.</summary>
    Steps UpdateWinChip(double chips, bool final)
    {
        // The panel holds the sum so far, and StartReelSpin sets it to 0. With 300 showing, 200
        // more chips count from 300 to 500.
        var start = infoPanel.currentWinChip;
        infoPanel.UpdateWinChip(start + chips, WinCountSeconds);
        ShowWinChip(start, start + chips, WinCountSeconds, final ? 1 : 0, bPlayCoinEffect: final);
        yield return final ? Util.Timer.WFS_WIN_CHIP_UPDATE_FINAL : Util.Timer.WFS_WIN_CHIP_UPDATE;
    }
}
