/*
 * Builds the pay table's four pages: line pays, free spins, the mystery jackpot and the payline
 * charts. Symbol art is looked up in the given PallimorSymbolInfo, and the spins, prizes and
 * number of lines are read from the tables, so the pages follow them. The finished book goes to a
 * PayTableController together with the first page's pay labels.
 */
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

static class PallimorPayPages
{
    public static PayTableController Build(PallimorSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings in the forest's carved serifs, frost silver on a pine-dark rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "pallimor", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x0c3a1a), Gradient = new(Color.Hex(0xffffff), Color.Hex(0xa8c8c0)) };
        // ToList is needed: the cards are read for the page and again for the controller, and a
        // lazy query would make new labels the second time, so the controller would hold labels
        // that are not on the page.
        var cards = LinePays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // Joined in the table's order, which must run from fewest scatters to most to match the
        // words 3 / 4 / 5 below.
        string Spins(PallimorSpinMode mode) => string.Join(" / ", FreeSpinsByScatters(mode));

        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_SCATTER), $"{ScattersToTrigger} TO 5 SCATTERS", "Choose a colour of wolf: in your free spins those wolves turn wild."),
                (Art(SYMBOL_QUORRIN_RED), "RED WOLVES", $"{Spins(PallimorSpinMode.FREESPIN_RED_QUORRIN)} free spins for 3 / 4 / 5 scatters."),
                (Art(SYMBOL_QUORRIN_BLUE), "BLUE WOLVES", $"{Spins(PallimorSpinMode.FREESPIN_BLUE_QUORRIN)} free spins for 3 / 4 / 5 scatters."),
                (Art(SYMBOL_QUORRIN_GREEN), "GREEN WOLVES", $"{Spins(PallimorSpinMode.FREESPIN_GREEN_QUORRIN)} free spins for 3 / 4 / 5 scatters."),
                (Art(SYMBOL_EXTRA_SPIN), "EXTRA SPINS", $"In free spins, each rune on the last reel adds {ExtraSpinsAwarded} spins."))),
            SlotKit.Page(Heading("MYSTERY JACKPOT"), SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "The moss stone stands in for every symbol but the scatter, on reels 2 to 5."),
                ("mystery_bet_7", "MYSTERY REEL", $"Any spin may turn the mystery reel: {string.Join(", ", MysteryLineBetPrizes)} line bets, free spins or a jackpot."),
                ("mystery_mega", "FOUR JACKPOTS", "Minor, major, super and mega grow with every bet, and any bet can win them."))),
            SlotKit.Page(Heading($"{PallimorTables.Paylines.Length} LINES"), SlotKit.LineCharts(PallimorTables.Paylines), "Lines pay from the leftmost reel."));
        // The labels go over in the order of LinePays, as the cards do.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
