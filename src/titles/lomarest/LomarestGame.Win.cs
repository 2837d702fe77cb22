using static com.talvoro.protocal.slot.LomarestTables;
using static Talvoro.Titles.Lomarest.FeskinSounds;

namespace Talvoro.Titles.Lomarest;

public sealed partial class LomarestGame
{
    const float CountSeconds = 1;
    const float JackpotPopupLinger = 1;

    /// <summary>One screen of the reply: the spin's own, or one of its respins.</summary>
    sealed record Screen(List<WinPayline> Lines, double Won, double Multiplied, List<SpinResultReel> Reels, bool HasRespin);

    /// <summary>
    /// Everything a stop brings, in its fixed order. There are no big-win popups: wins show on the counters, a jackpot in the
    /// title's own popup.
    /// </summary>
    Steps ShowOnEffect()
    {
        yield return Wait.Seconds(0.2f);
        RemoveAllSymbolEffects();
        var isRespin = slotSpinState == SlotSpinState.RESPIN;
        if (isRespin)
            Array.ForEach(Reels, reel => reel.SetLock(false));
        var source = ScreenOf(isRespin);
        if (source.Lines.Count > 0)
        {
            var multiplied = spinResult.isFreeSpin && spinResult.freeSpinWinMultiply >= 2;
            yield return Wait.For(ShowWinPayLine(multiplied ? source.Multiplied : source.Won, source.Lines));
            yield return Wait.Seconds(2);
        }

        // A chain that the reply cuts short ends here, as if its last respin had none after it.
        var next = isRespin ? respinCount + 1 : 0;
        if (source.HasRespin && spinResult.reSpinInfo.ElementAtOrDefault(next)?.reels.Count >= ReelCount)
        {
            StartSequence(ShowRespinEffect(next));
            yield break;
        }

        if (spinResult.feskinCount >= FeskinsToPay)
            yield return Wait.For(ShowFeskinEffect(spinResult.feskinCount, source.Reels));
        if (!isFreeSpin)
        {
            if (spinResult.scatterCount >= ScattersToTrigger)
                yield return Wait.For(ShowIntoFreespin(source.Reels));
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.For(ShowFreeSpinAfterStop());
        }

        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Screen ScreenOf(bool isRespin)
    {
        if (isRespin && respinCount < spinResult.reSpinInfo.Count)
        {
            var respin = spinResult.reSpinInfo[respinCount];
            return new(respin.paylines, respin.paylineWinChip, respin.totalPaylineWinChip, respin.reels, respin.hasReSpinSymbol);
        }

        return new(spinResult.paylines, spinResult.paylineWinChip, spinResult.totalPaylineWinChip, spinResult.reels, spinResult.hasReSpinSymbol && !isRespin);
    }

    Steps ShowWinPayLine(double winchip, List<WinPayline> lines)
    {
        Play(PAY_OUT);
        CountWin(winchip);
        var winning = WinningCells(lines).Select(cell => cell.Reel).ToHashSet();
        foreach (var (index, reel) in Reels.Index())
        {
            reel.SetShadow(!winning.Contains(index));
            if (winning.Contains(index))
                reel.ShowWinSymbolEffect(0, true, true);
        }

        yield return Wait.Seconds(1);
        ClearReels();
    }

    Steps ShowFeskinEffect(int count, List<SpinResultReel> reels)
    {
        if (isFreeSpin)
            wheelResultEff.ShowFeskinPay();
        foreach (var (index, reel) in Reels.Index())
        {
            var isFeskin = IsFeskin(reels.ElementAtOrDefault(index)?.symbolIndexArray.FirstOrDefault() ?? 0);
            reel.SetShadow(!isFeskin);
            if (isFeskin)
            {
                reel.RemoveAllSymbolEffect();
                reel.ShowWinSymbolEffect(0, true, true);
            }
        }

        // The pay is cheered twice over, as the effect pass has always run twice.
        Play(FESKIN_JUMP3, 0.5f);
        Play(FESKIN_JUMP3, 0.5f);
        if (spinResult.feskinWinChip > 0)
        {
            CountWin(spinResult.feskinWinChip);
            yield return Wait.Seconds(2);
        }

        if (count >= MinJackpotCount)
            yield return Wait.For(ShowJackpot(count));
        else
            yield return Wait.Seconds(1);
        ClearReels();
    }

    Steps ShowJackpot(int count)
    {
        CountWin(spinResult.slotSpinResult.jackpotResult?.chip ?? 0);
        yield return Wait.Seconds(3);

        var jackpot = jackpotPopupPrefab.Instantiate<FeskinJackpotPopup>(popup.Node);
        Loop(BGM_JACKPOT_POPUP);
        // The board stays on the jackpot paid while it is celebrated, rather than turning to another.
        commonJackpotBoard?.Hold(count);
        yield return Wait.For(jackpot.ShowProcess(count, spinResult.slotSpinResult.jackpotResult?.chip ?? 0));
        commonJackpotBoard?.Hold(null);
        Tween.Delay(JackpotPopupLinger, () => jackpot.Node.IfAlive()?.Destroy());
        AudioManager.StopLoopSound(BGM_JACKPOT_POPUP);
        ShowJackpotCongrats();
    }

    /// <summary>The panel's win and the counter over the reels, which credits the balance on screen as it goes.</summary>
    void CountWin(double amount)
    {
        infoPanel.UpdateWinChip(amount, CountSeconds, false);
        ShowWinChip(0, amount, CountSeconds, 1, null, true);
    }

    void ClearReels()
    {
        foreach (var reel in Reels)
        {
            reel.RemoveAllSymbolEffect();
            reel.SetShadow(false);
        }
    }
}
