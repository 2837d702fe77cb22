using Talvoro.Client;
using Talvoro.Titles.Brevantis;

namespace Talvoro.Pilot;

/// <summary>
/// Brevantis paints its resting symbols when free spins start and when they end, changing the pictures of the rows and not
/// their records: so the probe reads the pictures.
/// </summary>
sealed class BrevantisProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is BrevantisGame;

    public override int[][] ShownSymbols()
    {
        var table = SymbolInfoBase.Instance;
        return
        [
            .. SlotBase.Instance!.reelArray.Select(reel => Enumerable.Range(0, reel.rowCount)
                .Select(row => reel.Node.FindAll<SymbolItem>().MinBy(item => Vector2.Distance(item.Node.WorldPosition, reel.RowPosition(row)))!)
                .Select(item => table.Symbols.Where(symbol => symbol.normalSpr == item.spr.SpriteName).Select(symbol => symbol.symbolId).DefaultIfEmpty(-1).First())
                .ToArray()),
        ];
    }

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<ScorvelSpinResult>(reply);
        var starts = !spin.isFreeSpin && spin.scatterCount >= BrevantisTables.ScattersToTrigger;
        var ends = (spin.isFreeSpin || starts) && spin.freeSpinCount == 0;
        return ends ? BrevantisStrips.NormalRest : starts ? BrevantisStrips.FreeSpinRest : base.ExpectedSymbols(reply);
    }
}
