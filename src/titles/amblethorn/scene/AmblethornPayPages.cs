using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

static class AmblethornPayPages
{
    const float JackpotPaySize = 30;

    /// <summary>The first label is the jackpot symbol's, whose five read as the jackpot; its count and pays take the moon's silver.</summary>
    public static AmblethornPayTable Build(AmblethornSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings in the nursery's rounded capitals, moon gold on a night-blue rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "amblethorn", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x0c2a50), Gradient = new(Color.Hex(0xfff0c0), Color.Hex(0xe8a850)) };

        // The star's five reads as a word, not a figure: its card's lettering steps down so that the word keeps clear of the card's sides.
        var cards = LinePays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        cards[0].Pays.FontSize = JackpotPaySize;
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet and by the side reel's cell where the line leaves the reels."),
            SlotKit.Page(Heading("DREAM REELS"), SlotKit.Rules(
                ("bonus_side_symbol_X3", "SIDE REEL", "After a line win the side reel turns. Each line takes the multiplier on its own row, however short it is."),
                (AmblethornSymbolInfo.BONUS_CELL, "BONUS", "A line that leaves the reels beside the hourglass spins the bonus reel. Its wilds turn whole reels wild, and those lines pay again, times the largest wild on each."))),
            SlotKit.Page(Heading("JACKPOT AND FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_JACKPOT), "JACKPOT", "A star on every reel wins the jackpot, from the bet that the board shows. At lower bets five stars on a line pay the line."),
                (Art(SYMBOL_SCATTER), "FREE SPINS", $"Three moons anywhere win {FreeSpinsAwarded[0]} free spins, four {FreeSpinsAwarded[1]}, five {FreeSpinsAwarded[2]}; in free spins they win as many more."))),
            SlotKit.Page(Heading($"{AmblethornTables.Paylines.Length} LINES"), SlotKit.LineCharts(AmblethornTables.Paylines), "Lines pay from the leftmost reel."));
        return new AmblethornPayTable { symbolCountColor = Color.Hex(0xd8dcf4) }.Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
