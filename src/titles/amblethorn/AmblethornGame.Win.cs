using static Talvoro.Titles.Amblethorn.AmblethornSound;

namespace Talvoro.Titles.Amblethorn;

public sealed partial class AmblethornGame
{
    /// <summary>Seconds over which each step of the win counts.</summary>
    const float WinCountTime = 1;

    /// <summary>Seconds over which the coins' amount rolls onto the balance.</summary>
    const float CoinRollTime = 0.5f;

    /// <summary>Everything that a result holds, in its fixed order.</summary>
    Steps AllSpinStopComplete()
    {
        yield return Timer.WFS_DELAY_SPIN_EFFECT;
        if (IsJackpot)
            yield return Wait.For(JackpotWin());
        yield return Wait.For(PayLineWin());
        if (IsEndFreeSpin)
            yield return Wait.For(EndFreeSpin());
        if (IsStartFreeSpin)
            yield return Wait.For(StartFreeSpin());
        if (IsExtraFreeSpin)
            yield return Wait.For(ExtraFreeSpin());

        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps JackpotWin()
    {
        foreach (var (index, reel) in reels.Index())
        {
            reel.EnableAllSymbols(false);
            reel.RemoveAllSymbolEffect();
            reel.SymbolPay(result.GetJackpotRows(index));
        }

        sounds.PlaySound(SFX_SYMBOL_JACKPOT_WIN);
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_NORMAL, spinResult.slotSpinResult.jackpotResult!.chip));
    }

    /// <summary>Lines, then the side reel's multipliers, then the bonus reel; nothing at all without a winning line.</summary>
    Steps PayLineWin()
    {
        if (!IsPayLineWin)
            yield break;

        yield return Wait.For(NormalPayLineWin());
        yield return Wait.For(MultiReelSpin());
        if (IsBonusPayLineWin)
        {
            yield return Wait.For(BonusReelSpin());
            yield return Wait.For(BonusPaylineWin());
        }

        if (!isFreeSpin)
            yield return Wait.For(CheckBigWin(spinResult.totalWinChip));
    }

    Steps NormalPayLineWin()
    {
        foreach (var (index, reel) in reels.Index())
        {
            reel.EnableAllSymbols(false);
            reel.RemoveAllSymbolEffect();
            reel.SymbolPay(result.GetPaylineRows(index));
        }

        payLineDrawer.Draw(payLines!, symbolPositions, result.paylineIndexes);
        sounds.PlaySound(SFX_PAYLINE);
        yield return Wait.For(UpdateWinChip(result.paylineWinChip, final: false));
    }

    /// <summary>Without a multiplier to light, the main game's count ends while the presentation goes on.</summary>
    Steps MultiReelSpin()
    {
        sounds.PlaySound(SFX_MULTI_REEL);
        yield return Wait.For(multiReel.ReelSpin(spinResult.multiReel ?? new(), IsStartFreeSpin));

        var multiplied = spinResult.normalWinChip - result.paylineWinChip;
        if (multiReel.SymbolMultiply(result.lastReelPayRows) == 0)
        {
            StartSequence(UpdateWinChip(multiplied, final: true));
            yield break;
        }

        sounds.PlaySound(SFX_MULTI_PAY);
        yield return Wait.For(UpdateWinChip(multiplied, final: true));
    }

    /// <summary>Counts on from what the panel shows; the final step carries the count to the balance.</summary>
    Steps UpdateWinChip(double chip, bool final)
    {
        var from = infoPanel.currentWinChip;
        infoPanel.UpdateWinChip(from + chip, WinCountTime);
        ShowWinChip(from, from + chip, WinCountTime, final ? 1 : 0, null, bPlayCoinEffect: final);
        yield return final ? Timer.WFS_WIN_CHIP_UPDATE_LAST : Timer.WFS_WIN_CHIP_UPDATE;
    }

    /// <summary>The coins carry the whole count, not what this step added; without them the balance is left alone.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is null)
            return;

        winChipUI.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (bPlayCoinEffect)
            Tween.Delay(durationTime, () => CollectCoins(winChip)).Of(this);
    }

    void CollectCoins(double winChip)
    {
        var source = winChipUI.IfAlive()?.Node ?? infoPanel.labelWin?.Node ?? Node;
        TopPannel.CollectCoinAndUpdateBalance(source, winChip, CoinRollTime, inSlot: true);
    }

    Steps CheckBigWin(double winChip)
    {
        var type = CheckBigwinType(winChip);
        if (type != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, winChip));
    }
}
