using Talvoro.Client;
using Talvoro.Titles.Orrinel;

namespace Talvoro.Pilot;

/// <summary>
/// Orrinel paints its resting symbols when free spins start and when they end, changing the pictures of the rows and not
/// their records: so the probe reads the pictures, also of the symbols that win effects hide until the next spin.
/// </summary>
sealed class OrrinelProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is OrrinelGame;

    public override int[][] ShownSymbols()
    {
        var table = SymbolInfoBase.Instance;
        return
        [
            .. SlotBase.Instance!.reelArray.Select(reel => Enumerable.Range(0, reel.rowCount)
                .Select(row => reel.Node.FindAll<SymbolItem>(includeInactive: true).MinBy(item => Vector2.Distance(item.Node.WorldPosition, reel.RowPosition(row)))!)
                .Select(item => table.Symbols.Where(symbol => symbol.normalSpr == item.spr.SpriteName).Select(symbol => symbol.symbolId).DefaultIfEmpty(-1).First())
                .ToArray()),
        ];
    }

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<OrrinelSpinResult>(reply);
        var starts = !spin.isFreeSpin && spin.freeSpinCount > 0;
        var ends = spin.isFreeSpin && spin.freeSpinCount == 0;
        return ends ? OrrinelStrips.NormalRest : starts ? OrrinelStrips.FreeSpinRest : base.ExpectedSymbols(reply);
    }
}
