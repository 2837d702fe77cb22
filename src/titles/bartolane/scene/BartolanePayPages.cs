/*
 * Builds the pay table's four pages as one book and returns the controller that shows them. The
 * line-pay cards come from LinePays and get labels with no amount passed to them here; the same
 * labels go to the controller along with the book. The diamond cards need no such link, since
 * their counts and pays are written straight from DiamondPays.
 */
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

static class BartolanePayPages
{
    /// <summary>The any-seven card shows both sevens drawn together as one picture.</summary>
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Names the sprites of a card: a single picture for the any-seven entry, otherwise the
        // symbol's own art.
        string[] Shown(int symbol) => symbol == SYMBOL_ANY_SEVEN ? ["pay_any_seven"] : [Art(symbol)];

        // The list is built once because each pass over the query would make new labels; without
        // it, the controller would hold labels other than those on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "PALACE WHEEL", "A peacock on each of reels 1, 3 and 5 turns the wheel: coins of up to 60 bets, one of four jackpots, or 8, 10, 12 or 15 free spins."),
                (Art(SYMBOL_WILD), "WILD", "The elephant stands on reels 2, 3 and 4 and stands in for every symbol that pays on a line."),
                (Art(SYMBOL_DIAMOND), "DIAMONDS", "Free spins bring diamonds, which pay by their count anywhere on the reels, in line bets. Line and diamond wins fill the pot."))),
            SlotKit.Page("DIAMOND PAYS", SlotKit.PayGrid(5, DiamondCards(Art(SYMBOL_DIAMOND))), "Diamonds in free spins pay by their count, in line bets."),
            SlotKit.Page($"{BartolaneTables.Paylines.Length} LINES", SlotKit.LineCharts(FiveReelLines.OnTopRows()), "Lines pay from the leftmost reel. A blank on a line ends it."));
        // The labels keep the order of LinePays.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>A card for each count of diamonds that pays, from the fewest; the last one pays any more.</summary>
    static List<(string[] Sprites, Label Pays)> DiamondCards(string diamond) =>
    [
        .. DiamondPays.Index().Where(entry => entry.Item > 0).Select(entry => (
            Sprites: (string[])[diamond],
            Pays: new Label($"{entry.Index}{(entry.Index == DiamondPays.Length - 1 ? "+" : "")} - [FFD45A]{entry.Item:N0}[-]", 40) { Outline = 2 })),
    ];
}
