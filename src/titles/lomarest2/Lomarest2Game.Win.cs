using Talvoro.Titles.Shared;
using static Talvoro.Titles.Lomarest2.Lomarest2Constant;
using static Talvoro.Titles.Lomarest2.Lomarest2Sound;

namespace Talvoro.Titles.Lomarest2;

public sealed partial class Lomarest2Game
{
    const float EndDelay = 0.5f;

    bool IsPayLineWin => spinResult.paylines.Count > 0;

    bool IsStartFreeSpin => !spinResult.isFreeSpin && spinResult.scatterCount >= SCATTER_SYMBOL_COUNT;

    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>The sticky wild jackpot named by the reply; none where the reply names none, as outside free spins.</summary>
    int StickyId => spinResult.freeSpinWildJackpot?.symbolIndex ?? 0;

    /// <summary>Everything that a landed screen brings, in its fixed order. A progressive jackpot is followed by no big-win popup.</summary>
    Steps AllSpinStopComplete()
    {
        yield return Wait.Seconds(SPIN_STOP_EFFECT_DELAY);
        var inFreeSpins = isFreeSpin;
        if (spinResult.isJackpot)
        {
            if (IsPayLineWin)
            {
                yield return Wait.For(PayLineWin(spinResult.paylineWinChip, true));
                RemoveAllSymbolEffect();
            }

            yield return Wait.For(JackpotWin(JackpotChip, spinResult.jackpotCount));
        }
        else
        {
            if (spinResult.jackpotWinChip > 0)
                yield return Wait.For(JackpotSymbolWin(spinResult.jackpotWinChip, !IsPayLineWin));
            if (IsPayLineWin)
            {
                yield return Wait.For(PayLineWin(spinResult.paylineWinChip, true));
                if (!inFreeSpins)
                {
                    RemoveAllSymbolEffect();
                    PlayWinPayLineSequential(spinResult.paylines, SYMBOL_EFFECT_PLAY_PAYLINE);
                }
            }

            yield return Wait.For(CheckBigWin(spinResult.totalWinChip));
        }

        if (!inFreeSpins && IsStartFreeSpin)
            yield return Wait.For(StartFreeSpin(spinResult.freeSpinCount, StickyId));
        if (inFreeSpins)
        {
            if (spinResult.extraFreeSpinCount > 0)
                yield return Wait.For(ExtraFreeSpin(spinResult.extraFreeSpinCount));
            else if (spinResult.isFreeSpin && spinResult.freeSpinCount <= 0)
                yield return Wait.For(EndFreeSpin(freeSpinWinChip));
        }

        yield return Wait.Seconds(EndDelay);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps JackpotWin(double winChip, int jackpotCount)
    {
        RemoveAllSymbolEffect();
        ShowWinEffect(symbolFlagJackpot);
        if (isFreeSpin)
            freeSpinBoard.PayOn();
        jackpotBoard.StartSequence(jackpotBoard.JackpotWinEffect(jackpotCount));
        UpdateWinChip(winChip, true);
        sounds.JackpotSymbolPay(2);
        yield return Wait.Seconds(SYMBOL_EFFECT_JACKPOT);

        if (jackpotCount >= JACKPOT_SYMBOL_MIN_COUNT)
        {
            jackpotPopup.Show(winChip, jackpotCount);
            yield return Wait.Until(jackpotPopup.IsClosed);
        }

        if (jackpotCount >= JACKPOT_SHOP_MIN_COUNT)
            yield return Wait.For(ShowBigWinShopPopup(ShopType.JACKPOT_SHOP));
        ShowJackpotCongrats();
    }

    Steps JackpotSymbolWin(double winChip, bool bUpdateBalance)
    {
        RemoveAllSymbolEffect();
        ShowWinEffect(symbolFlagJackpot);
        if (isFreeSpin)
            freeSpinBoard.PayOn();
        UpdateWinChip(winChip, bUpdateBalance);
        sounds.JackpotSymbolPay(2);
        yield return Wait.Seconds(SYMBOL_EFFECT_JACKPOT);
    }

    /// <summary>In free spins the sticky wild jackpot's cell stays unlit: the board's own symbol stands there.</summary>
    Steps PayLineWin(double winChip, bool bUpdateBalance)
    {
        RemoveAllSymbolEffect();
        var cells = symbolFlagPayline;
        if (isFreeSpin && spinResult.freeSpinWildJackpot is { } sticky)
            cells = cells with { Bits = cells.Bits & ~new CellMask(0, rowCount).With(sticky.reel, sticky.row).Bits };
        ShowWinEffect(cells);
        sounds.PlaySound(PAY_LINE);
        UpdateWinChip(winChip, bUpdateBalance);
        yield return Wait.Seconds(SYMBOL_EFFECT_SHOW_PAYLINE);
    }

    Steps CheckBigWin(double winChip)
    {
        var type = CheckBigwinType(winChip);
        if (type != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, winChip));
    }

    void ShowWinEffect(CellMask cells)
    {
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(cells.Rows(index), true, true);
    }

    /// <summary>Adds to the win on the panel and over the reels; a step that passes false leaves the balance to the next that passes true.</summary>
    void UpdateWinChip(double winChip, bool bUpdateBalance)
    {
        var current = infoPanel.currentWinChip;
        ShowWinChip(current, current + winChip, WIN_CHIP_UPDATE_DURATION, 0, null, bUpdateBalance);
        infoPanel.UpdateWinChip(current + winChip, WIN_CHIP_UPDATE_DURATION, false);
    }

    /// <summary>
    /// Counts up over the reels; with coins, flies them to the balance with what it has not yet been given this spin, so that a
    /// line win that came before a jackpot is credited once, not again with the jackpot's running total.
    /// </summary>
    public override void ShowWinChip(double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (winChip <= 0 || !bPlayCoinEffect)
            return;

        var credit = winChip - creditedWinChip;
        creditedWinChip = winChip;
        if (credit > 0)
            topPanel.CreditWin(credit, CoinBalanceSeconds, durationTime, winChipUI.Node);
    }

    const float CoinBalanceSeconds = 0.5f;
}
