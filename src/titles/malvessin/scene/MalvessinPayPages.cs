/*
 * Builds the pay table as a book of four pages: the symbols' pays, the falling wins, the ladder
 * and the free spins. Build makes one pay label for each symbol, sets the labels on the first page
 * and hands the same labels to the controller. Rewards, ways and spin counts in the text come from
 * the game's constants and tables, but wording such as "three falls", "twice as much" or "reels 1,
 * 3 and 5" is fixed, so a change of rules must be carried into it by hand.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

static class MalvessinPayPages
{
    public static PayTableController Build(SymbolInfo symbols, IReadOnlyList<int> paySymbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings in the castle's engraved capitals, tarnished silver on a blood rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "malvessin", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x8a0818), Gradient = new(Color.Hex(0xf8f4ea), Color.Hex(0xa8a498)) };

        // ToList runs the query once. Left lazy, it would make new labels on the second pass
        // below, and the controller would hold labels that no page shows.
        var cards = paySymbols.Select(symbol => (Sprites: new[] { Art(symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), $"Pays are line bets for each way. A bet is {PAYLINE_TOTAL_COUNT} line bets."),
            SlotKit.Page(Heading("FALLING WINS"), SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for every symbol but the blood moon, on the three middle reels."),
                (Art(SYMBOL_MID_CROSS), $"{WaysCount} WAYS", "A symbol pays on neighbouring reels from the left, three or more, on every way through them."),
                (Art(SYMBOL_MALVESSIN_FEMALE), "FALLS", "Winning symbols are taken away; those above fall and new ones drop in, for free, until nothing more wins."))),
            SlotKit.Page(Heading("THE LADDER"), SlotKit.Rules(
                (Art(SYMBOL_LOW_A), "STEPS 3 TO 6", $"A chain of three falls pays {NormalModeRewards[3]} line bets, four {NormalModeRewards[4]}, five {NormalModeRewards[5]} and six {NormalModeRewards[6]}; twice as much in free spins."),
                (Art(SYMBOL_MALVESSIN_MALE), "JACKPOTS", "Seven falls win the jackpot; eight or more win the grand, in free spins the crypt's own grand."))),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "BLOOD MOONS", $"A blood moon on reels 1, 3 and 5 at once wins {FreeSpinsAwarded} free spins, with the ladder's rewards doubled."),
                (Art(SYMBOL_SCATTER), "EXTRA SPINS", $"Three more in free spins add {ExtraSpinsAwarded}. Afterwards the chain that they interrupted falls on where it stood."))));
        // The labels keep the order of paySymbols, so label i belongs to paySymbols[i].
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
