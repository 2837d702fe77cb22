/*
 * Builds the five pages of the pay table and the controller that shows them. Awards, bonus pay and
 * line count are read from MarrowickTables, so those texts follow the tables. Figures typed into
 * the sentences, such as the scatter reels, the four jackpots and the 150 line bets, must be
 * changed by hand when the rules change.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Titles.Marrowick;

static class MarrowickPayPages
{
    /// <summary>The any-bar card shows one picture of the three kinds together.</summary>
    const string AnyBarArt = "pay_any_bar";

    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings in the strongroom's display capitals, brushed steel on a laser-red rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "marrowick", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x8a0a14), Gradient = new(Color.Hex(0xffffff), Color.Hex(0x9aaab2)) };
        // Every symbol shows its own art except SYMBOL_BAR_ANY, which gets the shared picture.
        string[] Shown(int symbol) => symbol == SYMBOL_BAR_ANY ? [AnyBarArt] : [Art(symbol)];

        // ToList makes each pay label once. Left lazy, the query would run again for the
        // controller below and hand it new labels that are not on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Wilds and mystery wilds stand in for every symbol here."),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "3 SCATTERS", $"Scatters on reels 2, 3 and 4 win {FreeSpinsAwarded} free spins at the same bet. Their wins fill the bonus pot."),
                (Art(SYMBOL_DOUBLE), "DOUBLE", "A double symbol on reel 3 beside a line win doubles the bonus pot."))),
            SlotKit.Page(Heading("THE VAULT"), SlotKit.Rules(
                (Art(SYMBOL_VAULT), "VAULT", "A vault on reel 3 of a paid spin swings the arrow to one of three prizes."),
                (Art(SYMBOL_MYSTERY_WILD), "MYSTERY WILDS", "Wilds land on the reels, and the lines that they make pay too."),
                (Art(SYMBOL_BONUS_SPIN), "BONUS SPINS", $"{BonusSpinsAwarded} spins of three gold-bar reels: three across the middle pay {BonusSpinPay} line bets times the ladder, which climbs with each win."))),
            SlotKit.Page(Heading("JACKPOT STRIP"), SlotKit.Rules(
                ("plate_mega", "FOUR JACKPOTS", "The vault's strip stops on the minor, major, super or mega jackpot of your bet."),
                ("plate_linebet", "LINE BET PRIZE", "Or it stops on a prize of up to 150 line bets."))),
            SlotKit.Page(Heading($"{MarrowickTables.Paylines.Length} LINES"), SlotKit.LineCharts(MarrowickTables.Paylines), "Lines pay from the leftmost reel."));
        // The labels go over in the order of LinePays, the same order as the cards, so the
        // controller can fill in the amounts.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
