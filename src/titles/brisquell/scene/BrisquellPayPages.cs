using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

static class BrisquellPayPages
{
    /// <summary>
    /// The wild combination's pays come twice: as they stand, and again with five x3 wilds as the jackpot. A mix is shown by one
    /// picture of its symbols together, so that each reads at a card's full size.
    /// </summary>
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        string[] Shown(int symbol) => symbol switch
        {
            SYMBOL_WILD_COMBI => ["pay_wilds"],
            SYMBOL_ANY_7 => ["pay_any_seven"],
            _ => [Art(symbol)],
        };

        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        cards.Insert(1, ([Art(SYMBOL_WILDX3)], SlotKit.PayLabel()));
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. An X3 wild triples its line. Only the highest win on each line is paid."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILDX3), "X3 WILD", "Stands in for every seven and triples the win of its line. Five on one line win the JACKPOT."),
                (Art(SYMBOL_WILD), "WILD", "The gilt rocket stands in for every seven."),
                (Art(SYMBOL_SCATTER), "FREE SPINS", $"A firecracker on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins. Each free spin multiplies its win by {string.Join(", ", FreeSpinMultipliers.Select(multiply => $"X{multiply}"))}."))),
            SlotKit.Page($"{BrisquellTables.Paylines.Length} LINES", SlotKit.LineCharts(FiveReelLines.OnTopRows()), "Lines pay from the leftmost reel. A blank on a line ends it."));
        var table = new DoubledWildPayTable { wildKey = SYMBOL_WILD_COMBI, jackpotCount = JackpotCount };
        return table.Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
