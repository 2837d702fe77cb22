using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirGame
{
    const float RedBeforeWilds = 3, RedReelStep = 0.3f, RedAllShown = 3.5f;

    /// <summary>
    /// Presents the mystery while the reels still spin, and only then lets them stop. The red corvath's lucky wilds appear
    /// reel by reel and are then held over their cells; the blue one leaves the stacked wild over its reel.
    /// </summary>
    Steps ShowMysteryCorvathWildPopup()
    {
        effect.SetDimVisible(true);
        if (!isFreeSpin)
            yield return Wait.For(effect.ShowMysteryCorvathWildTitlePopup());

        if (spinResult.luckyCorvathType == MYSTERY_RED)
            yield return Wait.For(ShowRedMystery());
        else if (spinResult.luckyCorvathType == MYSTERY_BLUE && spinResult.whiteCorvathReelIndex is >= 0 and < ReelCount)
            yield return Wait.For(effect.ShowMysteryBlueCorvathWild(ReelX(spinResult.whiteCorvathReelIndex)));
        else
            effect.SetDimVisible(false);

        SpinResultProcessComplete(spinResult.reels);
    }

    Steps ShowRedMystery()
    {
        StartSequence(effect.ShowMysterRedCorvathWild());
        var lists = LuckyWildRows();
        yield return Wait.Seconds(RedBeforeWilds);

        foreach (var (reel, rows) in lists.Index())
        {
            rows.ForEach(Reel(reel).ShowMysteryWildSymbol);
            yield return Wait.Seconds(RedReelStep);
        }

        yield return Wait.Seconds(RedAllShown - RedReelStep * lists.Count);
        foreach (var (reel, rows) in lists.Index())
        {
            rows.ForEach(Reel(reel).ShowStickyMystemryWildSymbol);
            Reel(reel).RemoveMysteryWildShowEffectSymbol();
        }

        effect.SetDimVisible(false);
    }

    /// <summary>For each reel, the rows that turn lucky, from the top; cells off the reels are dropped.</summary>
    List<List<int>> LuckyWildRows() =>
    [
        .. Enumerable.Range(0, ReelCount).Select(reel => spinResult.blueCorvathSymbols
            .Where(cell => cell.x == reel && cell.y is >= 0 and < RowCount).Select(cell => cell.y).Order().ToList()),
    ];
}
