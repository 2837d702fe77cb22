using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

public sealed partial class BrisquellGame
{
    const float WAIT_FRAME_15 = 0.25f;
    const float WAIT_FRAME_30 = 0.5f;
    const float WAIT_FRAME_60 = 1;

    const float CountTime = 1;
    const float TotalRollTime = 1;
    const float HideAfterCount = 1;
    const float PauseAfterLastCount = 1.8f;
    const float PauseAfterCount = 0.2f;
    const float JackpotDrainTime = 6;

    /// <summary>The first wait between two reels of the jackpot's wilds; each later one is this much shorter.</summary>
    const float JackpotReelWait = 1, JackpotReelWaitStep = 0.2f;

    /// <summary>The common win popup for one jackpot.</summary>
    const int JackpotPopupType = JackpotType.JACKPOT_NORMAL;

    /// <summary>A missing jackpot record reads as nothing won.</summary>
    double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    bool HasThreeScatters => spinResult.scatterCount >= ScattersToTrigger;

    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(WAIT_FRAME_15);
        if (spinResult.isJackpot)
        {
            yield return Wait.For(ShowJackpotEffect());
        }
        else if (IsPayable)
        {
            if (HasThreeScatters)
            {
                sounds.StartFreeSpin1(true);
                yield return Wait.Seconds(WAIT_FRAME_60);
            }
            else if (IsWildPay)
            {
                yield return Wait.Seconds(WAIT_FRAME_30);
            }

            yield return Wait.For(ShowWinPayLineEffect());
            if (!isFreeSpin)
                yield return Wait.For(CheckBigWin(slotSpinResult.common.chip));
        }
        else
        {
            if (HasThreeScatters)
            {
                sounds.StartFreeSpin1(true);
                yield return Wait.Seconds(WAIT_FRAME_60);
            }

            RemoveAllSymbolEffects();
        }

        yield return Wait.For(CheckStartFreeSpin());
        yield return Wait.For(CheckEndFreeSpin());
        yield return Wait.Seconds(WAIT_FRAME_15);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>The line win counts first; what the free spin's multiplier adds counts after it, with the coins.</summary>
    Steps ShowWinPayLineEffect()
    {
        RemoveAllSymbolEffects();
        ShowWinPayLineSymbol();

        var (lineWin, extra) = (spinResult.paylineWinChip, spinResult.totalWinChip - spinResult.paylineWinChip);
        var counting = true;
        StartSequence(UpdateWinChip(lineWin, CountTime, lastUpdate: lineWin >= spinResult.totalWinChip, () =>
        {
            if (extra > 0)
                StartSequence(UpdateWinChip(extra, CountTime, lastUpdate: true, () => counting = false));
            else
                counting = false;
        }));

        if (isFreeSpin)
            yield return Wait.For(effect.ShowFreeSpinPay());
        else if (IsWildPay)
            yield return Wait.For(effect.ShowWildPay());
        else
            yield return Wait.For(effect.ShowNormalPay());

        yield return Wait.Until(() => !counting);
    }

    void ShowWinPayLineSymbol()
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            foreach (var row in flagPayline.Rows(reel))
                reelArray[reel].ShowWinSymbolEffect(row);
        }
    }

    /// <summary>
    /// One step of the count, on from what the panel shows. Only the last step flies coins, and the display stays up
    /// between the steps, as the next one goes on counting on it.
    /// </summary>
    Steps UpdateWinChip(double winChip, float duration, bool lastUpdate, Action onUpdateComplete)
    {
        var start = infoPanel.currentWinChip;
        var target = start + winChip;
        infoPanel.UpdateWinChip(target, duration);
        if (isFreeSpin)
            freeSpinBoard.UpdateTotalWinChip(winChip, TotalRollTime);
        ShowWinChip(start, target, duration, lastUpdate ? HideAfterCount : 0, bPlayCoinEffect: lastUpdate);

        yield return Wait.Seconds(duration + (lastUpdate ? PauseAfterLastCount : PauseAfterCount));
        onUpdateComplete();
    }

    /// <summary>The coins carry the whole of the win so far into the balance: the earlier steps credited nothing.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (bPlayCoinEffect && winChip > 0)
            topPanel.CreditWin(winChip, TopPannel.CoinFlightTime / 2, durationTime, winChipUI.Node);
    }

    Steps CheckBigWin(double winChip)
    {
        var type = CheckBigwinType(winChip);
        if (type > BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, winChip));
    }

    /// <summary>The board's jackpot drains into the win while the x3 wilds light reel by reel, faster and faster.</summary>
    Steps ShowJackpotEffect()
    {
        yield return Wait.Seconds(WAIT_FRAME_30);
        RemoveAllSymbolEffects();
        var amount = JackpotChip;
        jackpotBoard.JackpotEffect(true);
        jackpotBoard.SetJackpotLabel(amount);
        sounds.JackpotWin(true);
        yield return Wait.Seconds(WAIT_FRAME_30);

        jackpotBoard.UpdateWinJackpot(amount, JackpotDrainTime);
        var counting = true;
        StartSequence(UpdateWinChip(amount, JackpotDrainTime, lastUpdate: true, () => counting = false));
        var wait = JackpotReelWait;
        for (var reel = 0; reel < reelCount; reel++)
        {
            if (reel > 0)
                yield return Wait.Seconds(wait -= JackpotReelWaitStep);
            Reel(reel).ShowWildSymbol(flagWild.Rows(reel), withReelEffect: true);
            sounds.JackpotReel();
        }

        effect.ShowJackpot();
        yield return Wait.Until(() => !counting);
        yield return Wait.Seconds(WAIT_FRAME_30);

        yield return Wait.For(ShowJackpotPopup(JackpotPopupType, amount + slotSpinResult.common.chip));
        jackpotBoard.JackpotEffect(false);
        jackpotBoard.UpdateJackpotInfo();
        if (!isFreeSpin && !isAutoSpin)
            RemoveAllSymbolEffects();
    }
}
