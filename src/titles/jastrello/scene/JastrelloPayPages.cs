/*
 * Builds the pay table's four pages from the game's own tables and symbols, and hands the
 * controller the same pay labels that the first page shows.
 */
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

static class JastrelloPayPages
{
    public static PayTableController Build(JastrelloSymbolInfo symbols)
    {
        // ToList makes the labels once. Left lazy, the query would run again for the controller
        // and give it new labels that are not on the page.
        var cards = LinePays.Select(entry => (Sprites: new[] { symbols.GetSymbolName(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // The rules repeat values held elsewhere: 2, 4, 5, 6 and 8 are the RESULT constants of
        // JastrelloBonusGameWheelPopup, so a new segment needs a new text here. Turns of 8 and 2
        // pay 1 + 8 + 2 = 11 times the pot.
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("TIP DRUM", SlotKit.Rules(
                (symbols.GetSymbolName(SYMBOL_WILD_POT), "WILD",
                    "Stands in for every symbol but the scatter, and drops coins into the tip pot wherever it lands."),
                ("big_drum", "TIP POT", "When the meter is full, pick a card for one to three turns of the wheel. The pot pays its coins times one plus every multiplier landed."),
                ("pot_wheel", "THE WHEEL", "Each turn lands on 2, 4, 5, 6 or 8, which is added to the multiplier. The meter is kept between visits."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (symbols.GetSymbolName(SYMBOL_SCATTER), "3 REELS IN A ROW",
                    "Scatters on the first three reels or more win free spins: a reel over each one counts out 1, 2, 3, 5, 7 or 10."),
                (symbols.GetSymbolName(SYMBOL_HIGH_1), "BAND LEADER",
                    "Before the free spins, pick a card: the player revealed stands in for the whole band until they end."),
                (symbols.GetSymbolName(SYMBOL_SCATTER), "MORE SPINS", "Scatters in a row from the first reel during free spins add their spins to those left."))),
            SlotKit.Page($"{Lines.Length} LINES", SlotKit.LineCharts(Lines, RowCount), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
