using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Shared;

public abstract partial class ThreeReelGame
{
    static readonly int[] SevensOrWild = [SYMBOL_SEVEN_GOLD, SYMBOL_SEVEN_BAR, SYMBOL_WILD];

    /// <summary>Names the pay, lights the flagged cells and counts the win; a large one ends in a popup.</summary>
    protected Steps PayLineWin()
    {
        var winChip = spinResult.slotSpinResult.common.chip;
        var bigwinType = CheckBigwinType(winChip);
        var isTopPay = NameTopPay(View.GetWildCount(LastReel));
        if (!isTopPay)
            NamePay(bigwinType);

        for (var reel = 0; reel < reelCount; reel++)
        {
            if (View.GetPaySymbol(reel) > 0)
                ReelAt(reel)?.SymbolPay(LineRow);
        }

        sound.Win(bigwinType);
        yield return Util.Timer.WFS_PAYLINE_EFFECT;
        yield return Wait.For(UpdateWinChip(winChip, final: true));
        yield return Wait.For(PayPopup(isTopPay, bigwinType, winChip));
    }

    /// <summary>Announces the title's top pay if the line shows it; false otherwise.</summary>
    protected virtual bool NameTopPay(int wildCount) => false;

    /// <summary>A title's top pay has its own popup; any other MEGA or EPIC win the framework's, and a SUPER win none.</summary>
    protected virtual Steps PayPopup(bool isTopPay, BigwinType bigwinType, double winChip)
    {
        if (bigwinType >= BigwinType.MEGA_WIN)
            yield return Wait.For(ShowBigwinPopup(bigwinType, winChip));
    }

    /// <summary>Counts on the panel and over the reels by <paramref name="chip"/>, for longer the more bets it is worth.</summary>
    protected Steps UpdateWinChip(double chip, bool final)
    {
        var from = infoPanel.currentWinChip;
        var time = ThreeReelUtil.GetWinChipUpdateTime(chip, infoPanel.curBet);
        infoPanel.UpdateWinChip(from + chip, time);
        ShowWinChip(from, from + chip, time, final ? 1 : 0, null, final);
        yield return Wait.Seconds(time + (final ? ThreeReelUtil.WINCHIP_UPDATE_COIN : 0));
    }

    void NamePay(BigwinType bigwinType)
    {
        var wilds = View.GetWildCount(LastReel);
        if (Enumerable.Range(0, reelCount).All(reel => View.HasSymbol(reel, SevensOrWild)))
            Announce(board => board.Triple7());
        else if (wilds == reelCount - 1 && View.GetSymbolCount(LastReel, SYMBOL_BLANK) == 1)
            Announce(board => board.SuperWinPay());
        else if (bigwinType >= BigwinType.SUPER_WIN)
            Announce(board => board.BigWinPay());
        else
            textDisplay?.NormalPay();
    }

    void Announce(Action<ThreeReelTextBoard> announcement)
    {
        if (textDisplay is { } board)
            announcement(board);
        goBigWinEffect.SetActive(true);
    }
}
