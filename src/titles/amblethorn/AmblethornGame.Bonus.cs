using static Talvoro.Titles.Amblethorn.AmblethornSound;

namespace Talvoro.Titles.Amblethorn;

public sealed partial class AmblethornGame
{
    /// <summary>The bonus cells light, the reels dim, and the bonus reel lands its wilds over the reels they turn wild.</summary>
    Steps BonusReelSpin()
    {
        infoPanel.UpdateWinChip(0, 0);
        multiReel.RemoveAllSymbolEffect();
        multiReel.SymbolBonus(result.lastReelPayRows);
        sounds.PlaySound(SFX_SIDE_REEL_BONUS);
        yield return Timer.WFS_MULTI_REEL_BONUS;

        foreach (var reel in reels)
        {
            reel.EnableAllSymbols(false);
            reel.RemoveAllSymbolEffect();
        }

        payLineDrawer.Clear();
        goSideReelBonusEffect.SetActive(true);
        sounds.PlaySound(SFX_BONUS_REEL);
        yield return Timer.WFS_MULTI_REEL_BONUS_OFF;

        multiReel.RemoveAllSymbolEffect();
        yield return Timer.WFS_MULTI_REEL_BONUS_EFFECT;

        // The reel fills its cells from the right, so it is given the wilds last reel first.
        bonusReel.StartReelSpin();
        bonusReel.StartReelSpinStop([.. Enumerable.Reverse(spinResult.bonusRowIndexs)]);
        yield return bonusReel.WaitForStop;
        foreach (var (index, wild) in spinResult.bonusRowIndexs.Index().Where(entry => entry.Item > 0 && entry.Index < reels.Count))
        {
            bonusReel.SymbolOn(spinResult.bonusRowIndexs.Count - 1 - index);
            reels[index].WildSymbolOn(wild);
        }

        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;
    }

    /// <summary>The lines pay as the wild reels make them; the wilds' multipliers, if any, come as a second step.</summary>
    Steps BonusPaylineWin()
    {
        foreach (var (index, reel) in reels.Index())
        {
            if (WildAbove(index) <= 0)
                reel.SymbolPay(result.GetBonusPaylineRows(index));
        }

        payLineDrawer.Draw(payLines!, symbolPositions, result.bonusPaylineIndexes);
        sounds.PlaySound(SFX_PAYLINE);
        if (spinResult.bonusWinChip <= result.bonusPaylineWinChip)
        {
            yield return Wait.For(UpdateWinChip(result.bonusPaylineWinChip, final: true));
            yield break;
        }

        yield return Wait.For(UpdateWinChip(result.bonusPaylineWinChip, final: false));
        foreach (var (index, reel) in reels.Index())
        {
            if (WildAbove(index) > 0 && result.GetBonusPaylineRows(index).Count > 0)
                reel.WildSymbolPay(WildAbove(index));
        }

        sounds.PlaySound(SFX_WILD_PAY);
        yield return Wait.For(UpdateWinChip(spinResult.bonusWinChip - result.bonusPaylineWinChip, final: true));
    }

    int WildAbove(int reel) => spinResult.bonusRowIndexs.ElementAtOrDefault(reel);
}
