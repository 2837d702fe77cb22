using static Talvoro.Titles.Pallimor.PallimorSound;

namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorGame
{
    /// <summary>Seconds that the symbols of a win show before the count, when wolves or wilds take part.</summary>
    const float SymbolEffectTime = 1.5f;

    /// <summary>Seconds that each winning line is shown by the repeating display.</summary>
    const float PaylineTime = 2;

    static PallimorUtil.ContainerTimer Timer => Util.Timer;

    /// <summary>Everything that a reply holds, in its fixed order; the choice ends the spin itself.</summary>
    Steps AllSpinStopComplete()
    {
        yield return Timer.WFS_DELAY_SPIN_EFFECT;
        if (isFreeSpin && Util.Result.IsWildQuorrinPay())
            yield return Wait.For(WildQuorrin());
        if (spinResult.paylines.Count > 0)
            yield return Wait.For(PayLineWin());
        if (spinResult.isMysteryJackpot)
            yield return Wait.For(MysteryJackpot());
        if (!isFreeSpin)
            yield return Wait.For(CheckBigwin(spinResult.totalSpinWinChip));
        if (spinResult.scatterCount >= Util.Const.MIN_SCATTER_COUNT && !spinResult.isMysteryJackpot)
            yield return Wait.For(ScatterSymbolEffect());

        if (spinResult.isSelectFreeSpinMode)
        {
            yield return Wait.For(SelectFreeSpin());
            yield break;
        }

        if (spinResult is { isFreeSpin: true, isExtraSpin: true })
            yield return Wait.For(ExtraFreeSpin());
        else if (spinResult is { isFreeSpin: true, freeSpinCount: < 1 })
            yield return Wait.For(EndFreeSpin());
        else if (!isFreeSpin && !isAutoSpin)
            PlayWinPayLineSequential(spinResult.paylines, PaylineTime);

        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    protected override void StopWinPayLineSequential(bool bRemoveSymbolEffect)
    {
        base.StopWinPayLineSequential(bRemoveSymbolEffect);
        lines.Clear();
    }

    /// <summary>Every wild wolf shows its change and becomes the plain wild, on a line or not.</summary>
    Steps WildQuorrin()
    {
        sounds.PlaySound(SFX_SYMBOL_QUORRIN);
        foreach (var (index, reel) in reels.Index())
            reel.SymbolChange(Util.Result.GetWildQuorrinRows(index));
        yield return Timer.WFS_PAYLINE_EFFECT;
    }

    Steps PayLineWin()
    {
        var result = Util.Result;
        if (result.IsWildPay())
            sounds.PlaySound(SFX_SYMBOL_WILD_WIN);
        if (result.IsQuorrinPay())
            sounds.PlaySound(SFX_SYMBOL_QUORRIN);
        var hasSymbolEffects = result.IsWildPay() || result.IsQuorrinPay();

        foreach (var (index, reel) in reels.Index())
            reel.SymbolPay(result.GetPaylineRows(index));
        if (hasSymbolEffects)
            yield return Wait.Seconds(SymbolEffectTime);

        sounds.PlaySound(SFX_PAYLINE_WIN);
        yield return Wait.For(UpdateWinChip(spinResult.normalWinChip, final: true));
    }

    /// <summary>Counts on from what the panel shows, so that a later prize of the spin adds to it.</summary>
    Steps UpdateWinChip(double amount, bool final)
    {
        const float CountTime = 1;
        var start = infoPanel.currentWinChip;
        infoPanel.UpdateWinChip(start + amount, CountTime);
        ShowWinChip(start, start + amount, CountTime, delayTimeForHide: final ? 1 : 0, bPlayCoinEffect: final);
        yield return final ? Timer.WFS_WIN_CHIP_UPDATE_LAST : Timer.WFS_WIN_CHIP_UPDATE;
    }

    Steps ScatterSymbolEffect()
    {
        foreach (var (index, reel) in reels.Index())
            reel.SymbolPay(Util.Result.GetScatterRows(index));
        sounds.PlaySound(SFX_SYMBOL_SCATTER_WIN);
        sounds.ScatterWin(true);
        yield return Timer.WFS_PAYLINE_EFFECT;
        sounds.ScatterWin(false);
    }

    /// <summary>Shows the winning lines one by one, over and over, until the next spin, each line's path drawn under its lit symbols.</summary>
    protected override Steps PlayWinSymbolEffectEachPayline(List<List<ReelCell>> cells, float playTimeForEachPayline)
    {
        var drawn = spinResult.paylines.ConvertAll(line => line.index);
        try
        {
            for (var index = 0; ; index = (index + 1) % cells.Count)
            {
                reels.ForEach(reel => reel.RemoveAllSymbolEffect());
                lines.Clear();
                yield return Timer.WFS_DELAY_PLAY_PAYLINE;
                if (drawn.Count == cells.Count)
                    lines.DrawLines([drawn[index]]);
                foreach (var cell in cells[index])
                    reels[cell.Reel].SymbolPay(cell.Row);
                yield return Timer.WFS_PLAY_PAYLINE;
            }
        }
        finally
        {
            lines.Clear();
        }
    }
}
