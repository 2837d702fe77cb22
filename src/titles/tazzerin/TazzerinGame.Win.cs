using static com.talvoro.protocal.slot.TazzerinTables;
using static Talvoro.Titles.Tazzerin.TazzerinSound;

namespace Talvoro.Titles.Tazzerin;

public sealed partial class TazzerinGame
{
    const float Beat = 0.2f;
    const float Pause = 0.5f;
    const float CountTime = 1;
    const float LinesShownTime = 2;
    const float CoinFlightTime = 0.5f;
    const float OfferFadeSeconds = 0.25f;

    double WholeWin => spinResult.slotSpinResult.common.chip;

    double LineWin => WholeWin - spinResult.withoutNormal;

    bool HasJackpot => spinResult.slotSpinResult.common.isJackpot && JackpotChip > 0;

    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>Lines, coins, jackpot, free spins and the end of free spins, in their fixed order.</summary>
    Steps ShowWinEffect()
    {
        var coins = spinResult.tazzerinCount;
        if (spinResult.paylines.Count > 0)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.For(ShowWinPayLineEffect());
            yield return Wait.Seconds(Pause);
        }

        if (!isFreeSpin && coins < CoinsForFreeSpins)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.For(CheckBigWin(WholeWin));
        }
        else if (isFreeSpin && coins > 0)
        {
            yield return Wait.For(ShowCoinsInFreeSpins(coins));
        }
        else if (isFreeSpin)
        {
            freeSpinBoard.UpdateTotalWinChip(WholeWin);
        }
        else
        {
            yield return Wait.For(StartFreeSpins(coins));
        }

        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());

        yield return Wait.Seconds(Pause);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps ShowWinPayLineEffect()
    {
        // With coins to add, the line win stays up and flies no coins: they fly once, with the whole win.
        var isWholeWin = spinResult.withoutNormal <= 0;
        infoPanel.UpdateWinChip(LineWin, CountTime);
        ShowWinChip(0, LineWin, CountTime, isWholeWin ? CountTime : 0, null, bPlayCoinEffect: isWholeWin);
        sounds.Play(PAYLINE_WIN);
        ShowWinSymbolEffects(WinningCells(spinResult.paylines));
        yield return Wait.Seconds(LinesShownTime);
    }

    Steps ShowCoinsInFreeSpins(int coins)
    {
        RemoveWinSymbolEffectInReel();
        AddCoinPay();
        freeSpinBoard.UpdateTotalWinChip(WholeWin);
        if (HasJackpot)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.For(ShowJackpotEffect(coins));
        }
        else
        {
            yield return Wait.For(ShowTazzerinWinEffect(coins));
        }

        if (coins < CoinsForFreeSpins)
            yield break;

        yield return Wait.Seconds(Beat);
        yield return Wait.For(WithTheOfferAside(freeSpinBoard.PlayFreeSpinEffect(coins, isFreeSpin: true)));
        UpdateFreeSpinRemainCount();
    }

    Steps StartFreeSpins(int coins)
    {
        RemoveWinSymbolEffectInReel();
        AddCoinPay();
        if (HasJackpot)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.For(ShowJackpotEffect(coins));
            yield return Wait.Seconds(Beat);
        }
        else
        {
            yield return Wait.For(ShowTazzerinWinEffect(coins));
            yield return Wait.Seconds(Beat);
            yield return Wait.For(CheckBigWin(WholeWin));
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.For(WithTheOfferAside(freeSpinBoard.PlayFreeSpinEffect(coins, isFreeSpin: false)));
        SetFreeSpinMode();
    }

    /// <summary>The shop's offer keeps out of sight while the free spins are awarded, and comes back once the award has closed.</summary>
    Steps WithTheOfferAside(Steps award)
    {
        FadeOffer(0);
        yield return Wait.For(award);
        FadeOffer(1);
    }

    void FadeOffer(float alpha)
    {
        if (bannerContainer is { } offer)
            Tween.Value(offer.Alpha, alpha, OfferFadeSeconds, value => offer.Alpha = value);
    }

    /// <summary>One big-win check for the whole of the free spins, on the total that the result shows.</summary>
    Steps EndFreeSpins()
    {
        var total = freeSpinBoard.totalWinChipInFreeSpin;
        SetNormalSpinMode();
        yield return Wait.For(freeSpinBoard.ShowFreeSpinResult());
        yield return Wait.For(CheckBigWin(total));
        topPanel.UpdateBalance();
    }

    void AddCoinPay()
    {
        if (spinResult.withoutNormal <= 0)
            return;

        infoPanel.AddWinChip(spinResult.withoutNormal, CountTime);
        AddWinChip(spinResult.withoutNormal, CountTime, CountTime);
    }

    Steps ShowTazzerinWinEffect(int coins)
    {
        LightCoins();
        var isFeature = coins >= CoinsForFreeSpins;
        reelFrameBorderEffect.SetActive(isFeature);
        yield return Wait.For(freeSpinBoard.ShowTazzerinWinEffect(coins));
        reelFrameBorderEffect.SetActive(false);
        yield return Wait.Seconds(Beat);
    }

    Steps ShowJackpotEffect(int coins)
    {
        LightCoins();
        yield return Wait.For(freeSpinBoard.ShowTazzerinWinEffect(coins));
        yield return Wait.Seconds(Pause);
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_NORMAL, JackpotChip));
        yield return Wait.Seconds(Pause);
    }

    void LightCoins()
    {
        HidePayTable();
        foreach (var reel in reelArray)
            ((TazzerinReel)reel).ShowTazzerinSymbolEffect();
        sounds.Play(TAZZERIN_SYMBOL_ON);
    }

    Steps CheckBigWin(double win)
    {
        var type = CheckBigwinType(win);
        if (type >= BigwinType.SUPER_WIN)
            yield return Wait.For(ShowBigwinPopup(type, win));
    }

    /// <summary>The balance on screen moves only with the coins that fly into it, and only when asked for them.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (winChip - startChip > 0 && bPlayCoinEffect)
            FlyCoinsAfter(durationTime, winChip - startChip);
    }

    /// <summary>Adds the coins' pay to the win shown, then flies the panel's whole win into the balance.</summary>
    public override void AddWinChip(double addChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null)
    {
        if (winChipUI is null)
            return;

        winChipUI.AddWinChip(addChip, durationTime, delayTimeForHide, completeCallBack);
        if (addChip > 0)
            After(durationTime, () => FlyCoins(infoPanel.currentWinChip));
    }

    void FlyCoinsAfter(float seconds, double amount) => After(seconds, () => FlyCoins(amount));

    void FlyCoins(double amount) => TopPannel.CollectCoinAndUpdateBalance(winChipUI!.Node, amount, CoinFlightTime, inSlot: true);
}
