/*
 * Works out the symbols a Harvolin spin must leave on the reels, by taking the base's reading of
 * the reply and, for a mystery wild, overwriting cells in that same array.
 */
using Talvoro.Client;
using Talvoro.Titles.Harvolin;
using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Pilot;

/// <summary>The TNT's blasts leave plain wilds on the cells it names and on its own.</summary>
sealed class HarvolinProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is HarvolinGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<HarvolinSpinResult>(reply);
        var reels = base.ExpectedSymbols(reply);
        if (reels is null || !spin.isMysteryWild)
            return reels;

        foreach (var cell in spin.mysteryWildList)
            reels[cell.reel][cell.row] = SYMBOL_WILD_1X;
        // Turns the first TNT found, scanning reel by reel. FirstOrDefault gives a tuple of zeros
        // when there is none, so the symbol is tested again before the cell is written.
        if (reels.SelectMany((column, reel) => column.Select((symbol, row) => (symbol, reel, row))).FirstOrDefault(shown => shown.symbol == SYMBOL_TNT) is { symbol: SYMBOL_TNT } tnt)
            reels[tnt.reel][tnt.row] = SYMBOL_WILD_1X;
        return reels;
    }
}
