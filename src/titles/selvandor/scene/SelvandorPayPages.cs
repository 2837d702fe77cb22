/*
 * Builds the pay table as a book of four pages: line pays, pearl bonus, free spins and lines.
 * Picks, awards, the prize range and the number of lines are read from SelvandorTables and follow
 * it, while the rules' wording, such as "5 PEARLS OR MORE", is fixed text that has to be kept in
 * step by hand.
 */
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

static class SelvandorPayPages
{
    /// <summary>A card for any of several symbols shows them drawn together as one picture.</summary>
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        string[] Shown(int symbol) => symbol switch
        {
            SYMBOL_SEVEN_ANY => ["pay_any_seven"],
            SYMBOL_BAR_ANY => ["pay_any_bar"],
            _ => [Art(symbol)],
        };

        // Made into a list at once because it is read twice, for the page and for the controller.
        // Left lazy, each reading would make new labels, and the controller would hold ones that
        // are not on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var pearl = Art(SYMBOL_BONUS);
        var picks = string.Join(", ", Selections.Select(row => $"{row.Pearls} pearls {row.Picks}"));
        // Awards are matched to rows by position: FreeSpinAwards needs an entry for each row of
        // Selections, in the same order, and a shorter table would throw here.
        var spins = string.Join(", ", Selections.Select((row, index) => $"{row.Pearls} pearls {FreeSpinAwards[index]}"));
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("PEARL BONUS", SlotKit.Rules(
                (pearl, "5 PEARLS OR MORE", $"On the top three rows, anywhere, open the pearl bonus game. They buy picks: {picks}."),
                (pearl, "THE LIGHT CHOOSES", $"Each pick lands on a pearl of the ring and adds its prize, {BonusPrizes.Min()} to {BonusPrizes.Max()} line bets, to the pearl prize."),
                (pearl, "FREE SPINS", $"Follow the bonus game: {spins}."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (pearl, "EVERY PEARL PAYS", "In free spins each pearl on the top three rows pays the pearl prize, times the line bet."),
                (pearl, "5 PEARLS AGAIN", "Add as many spins again, and picks from the pearls still free; once all are taken, the spins alone."),
                (Art(SYMBOL_WILD), "WILD", "Stands in for sevens and bars."))),
            SlotKit.Page($"{SelvandorTables.Paylines.Length} LINES", SlotKit.LineCharts(SelvandorTables.Paylines), "Lines pay from the leftmost reel, on the top three rows. The fourth stop lies below them."));
        // The labels go over in the order of LinePays.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
