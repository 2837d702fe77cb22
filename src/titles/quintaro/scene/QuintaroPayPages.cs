/*
 * Builds the pay table's pages and the controller that shows them. Pay cards are made from
 * LinePays, each with its own label; the same labels then go to the DoubledWildPayTable, so cards
 * and labels must keep one order. The other pages pair symbol art with rules, and the last two
 * chart the lines of normal play and of free spins.
 */
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

static class QuintaroPayPages
{
    /// <summary>The four marked wilds on one card: one bull on a plate of all their colours.</summary>
    const string MarkedWildArt = "pay_marked_wild";

    /// <summary>The wild combination's pays come twice: for the buffalo of free spins, and again for the marked wilds.</summary>
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // The wild combination has no art name in SymbolInfo, so its card borrows the buffalo
        // wild's; any other symbol shows its own.
        string[] Shown(int symbol) => symbol == SYMBOL_WILD_COMBI ? [Art(SYMBOL_QUINTARO_WILD)] : [Art(symbol)];

        // Headings in the savanna's round capitals, sunset orange on an earth-brown rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "quintaro", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x2a1004), Gradient = new(Color.Hex(0xffe6a0), Color.Hex(0xf0702a)) };
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        // Index 1 makes this the second card, so the labels run first entry, marked wilds, second
        // entry and so on, one more than LinePays holds. LinePays must have at least one entry for
        // the insertion to work.
        cards.Insert(1, ([MarkedWildArt], SlotKit.PayLabel()));
        // Most counts come from the tables, but "6 to 8" and "one, two or three" are written out
        // and must be changed by hand. Normal lines number their rows within the four-row window,
        // whose covered top row is 0, so each row is lowered by one for the chart: 1 becomes 0 and
        // 3 becomes 2. Free lines use all four rows and stay as they are.
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet. A marked wild multiplies its line. Only the highest win on each line is paid."),
            SlotKit.Page(Heading("DIAMOND WILDS"), SlotKit.Rules(
                (Art(SYMBOL_DIAMOND_3), "DIAMONDS", "Any spin may turn the diamond reels over the top row. A diamond drops one, two or three wilds onto the reel below it before it stops."),
                (Art(SYMBOL_MYSTERY_WILD_X2), "MARKED WILDS", "Wilds marked X1 to X4 stand in for every symbol but scatters and jackpots, and multiply the win of their line."),
                (Art(SYMBOL_QUINTARO), "THE BUFFALO", "The savanna's highest symbol. Its wins call the herd."))),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_SCATTER), $"{ScattersToTrigger} SCATTERS", $"Win {FreeSpinsAwarded} free spins. The top row opens: four rows play {FreePaylines.Length} lines at the same bet."),
                (Art(SYMBOL_SCATTER), "EXTRA SPINS", $"{ScattersToTrigger} scatters during free spins add {ExtraSpinsAwarded} spins."),
                (Art(SYMBOL_QUINTARO_RAMPAGE), "WILD RAMPAGE", "The bull on the last reel sets off a stampede that turns symbols into buffalo wilds, from right to left."))),
            SlotKit.Page(Heading("JACKPOTS"), SlotKit.Rules(
                (Art(SYMBOL_JACKPOT), $"{LitJackpotCount} JACKPOT SYMBOLS", $"Anywhere in play, they pay {JackpotSymbolPay} line bets."),
                (Art(SYMBOL_JACKPOT), $"{MinJackpotCount} OR MORE", $"Win a jackpot at any bet: {MinJackpotCount} the minor, 6 to 8 the major, {MaxJackpotCount} or more the grand, each of that count."))),
            SlotKit.Page(Heading($"{QuintaroTables.Paylines.Length} LINES"), SlotKit.LineCharts([.. QuintaroTables.Paylines.Select(line => line.Select(row => row - 1).ToArray())]), "In normal play the three lower rows pay, from the leftmost reel."),
            SlotKit.Page(Heading($"{FreePaylines.Length} LINES"), SlotKit.LineCharts(FreePaylines, rowCount: RowCount), "In free spins all four rows pay, from the leftmost reel."));
        var table = new DoubledWildPayTable { wildKey = SYMBOL_WILD_COMBI };
        // The labels are read from the cards only now, after the insertion, so that the marked
        // wilds' label is among them in its place.
        return table.Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
