using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

public sealed partial class SelvandorGame
{
    const float StopPause = 0.5f;
    const float CountSeconds = 1;
    const float LinesShownTime = 2;
    const float PaylineCycleTime = 2;
    const float CoinFlightTime = 0.5f;

    readonly Wait wfsCollectCoin = Wait.Seconds(2.8f);
    readonly Wait wfsCountWithoutCoins = Wait.Seconds(1.2f);

    /// <summary>Everything a stop brings, in its fixed order; a free spin is told by the reply, not by the slot's mode.</summary>
    Steps ReelsStopped()
    {
        yield return Wait.Seconds(StopPause);
        RemoveAllSymbolEffect();
        if (!spinResult.isFreeSpin)
        {
            if (IsPayable)
            {
                yield return Wait.For(ShowWinEffect());
                yield return Wait.For(CheckBigWin(spinResult.totalWinChip));
            }

            if (spinResult.isBonusGame)
            {
                StopWinPayLineSequential(true);
                yield return Wait.For(StartBonusGame());
            }
        }
        else
        {
            if (IsPayable)
                yield return Wait.For(ShowWinEffect());
            if (spinResult.selvandorCount > 0)
                yield return Wait.For(FreeSpinBonusSymbolPay());
            else
                bonusBoard.UpdateTotalWinChip(spinResult.normalWinChip);
            yield return Wait.For(CheckBigWin(spinResult.totalWinChip));

            if (spinResult.isExtraSpin)
            {
                yield return Wait.For(spinResult.isBonusGame ? StartBonusGameRetrigger() : StartOnlyExtraFreeSpin());
            }
            else
            {
                yield return Wait.For(CheckEndFreeSpin());
                if (!isFreeSpin && IsPayable)
                {
                    RemoveAllSymbolEffect();
                    PlayWinPayLineSequential(spinResult.paylines, PaylineCycleTime);
                }
            }
        }

        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>
    /// With pearls to pay in a free spin the count waits for them, and the coins fly once, with the whole win. A free spin is
    /// told by the reply, as the pearl pay that follows is, also when a relaunch has left the slot out of free-spin mode.
    /// </summary>
    Steps ShowWinEffect()
    {
        StartSequence(ShowWinSymbolEffect());
        yield return Wait.For(UpdateWinChip(spinResult.normalWinChip, lastUpdate: !(spinResult.isFreeSpin && spinResult.selvandorCount > 0)));
    }

    Steps ShowWinSymbolEffect()
    {
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(GetRowIndex(index, flagPaySymbols));
        sounds.Pay();
        yield return Wait.Seconds(LinesShownTime);
        RemoveAllSymbolEffect();
        PlayWinPayLineSequential(spinResult.paylines, PaylineCycleTime);
    }

    Steps UpdateWinChip(double winChip, bool lastUpdate)
    {
        var start = infoPanel.currentWinChip;
        var target = start + winChip;
        infoPanel.UpdateWinChip(target, CountSeconds);
        ShowWinChip(start, target, CountSeconds, CountSeconds, null, lastUpdate);
        yield return lastUpdate ? wfsCollectCoin : wfsCountWithoutCoins;
    }

    /// <summary>Counts over the reels; with coins, the balance takes the whole count once, as the coins arrive.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, bPlayCoinEffect ? delayTimeForHide : 0, completeCallBack);
        if (bPlayCoinEffect)
            After(durationTime, () => TopPannel.CollectCoinAndUpdateBalance(winChipUI.Node, winChip, CoinFlightTime, inSlot: true));
    }

    Steps CheckBigWin(double winChip)
    {
        var type = CheckBigwinType(winChip);
        if (type > BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, winChip));
    }

    Steps FreeSpinBonusSymbolPay()
    {
        foreach (var (index, reel) in reels.Index())
            reel.ShowBonusGameEffect(GetRowIndex(index, flagBonusSymbols), forceReelEffect: false);
        sounds.BonusSymbolWin();
        yield return Wait.For(bonusBoard.ShowFreeSpinBonusEffect(spinResult.normalWinChip, spinResult.selvandorWinChip));

        sounds.BonusGamePopup();
        selvandorWinPopup.Show(spinResult.selvandorCount, spinResult.currentPrealPrize * LineBet, spinResult.selvandorWinChip);
        yield return Wait.Until(selvandorWinPopup.IsClosed);
        yield return Wait.For(UpdateWinChip(spinResult.selvandorWinChip, lastUpdate: true));
    }
}
