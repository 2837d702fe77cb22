/*
 * Builds the pay table's pages for line pays, jackpots, features and line charts. Symbol pictures
 * are looked up through the given SymbolInfo, and most figures in the text come from the game's
 * tables. The controller receives the finished book together with the pay labels that stand on its
 * first page.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

static class Tazzerin2PayPages
{
    /// <summary>Either seven, drawn as one sign.</summary>
    const string AnySeven = "pay_any_seven";

    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // The any-seven entry has a picture of its own, so it bypasses the symbol lookup.
        string[] Shown(int symbol) => symbol == SYMBOL_SEVEN_ANY ? [AnySeven] : [Art(symbol)];

        // ToList is needed because the cards are read twice, for the page and for the controller.
        // A lazy query would make new labels the second time, and those would not be the ones on
        // the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        // JackpotSymbolPays is indexed by count less one, so index 2 holds the pay for three
        // symbols and index 3 that for four.
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("JACKPOTS", Signs(
                (Art(SYMBOL_JACKPOT), $"{MinJackpotCount} TO {MaxJackpotCount} ANYWHERE",
                    "Win the jackpot of that number. Higher bets unlock the top jackpots; a locked one pays the highest that is open."),
                (Art(SYMBOL_JACKPOT), "3 OR 4 ANYWHERE", $"Three pay {JackpotSymbolPays[2]} line bets, and four pay {JackpotSymbolPays[3]}."))),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for sevens, bars, cherries and bells."),
                (Art(SYMBOL_SCATTER), "FREE SPINS", $"One on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins at the same bet."),
                (Art(SYMBOL_SCATTER_EXTRA), "EXTRA SPINS", "During free spins, each one adds another spin."))),
            SlotKit.Page($"{Tazzerin2Tables.Paylines.Length} LINES", SlotKit.LineCharts(Tazzerin2Tables.Paylines), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>
    /// Rules side by side, each on a tall sign of the Strip: its picture under a spotlight, its heading on a red board, its
    /// words in a dark glass panel at its foot.
    /// </summary>
    static Node Signs(params IReadOnlyList<(string Sprite, string Heading, string Text)> rules)
    {
        // Two rules get half the page width each, and every sign is drawn 20 narrower than its
        // share to leave a gap.
        var across = PayBook.PageWidth / rules.Count;
        return SlotKit.Rows(rules.Count, across, 0, [.. rules.Select(rule => new Node(
            rule.Heading,
            new Sprite("t2_rule_card", across - 20, 640),
            SlotKit.Icon(rule.Sprite, 280, 240).At(0, 166),
            Kit.Heading(rule.Heading, 40, 440).At(0, -6),
            Kit.Body(rule.Text, 32, 450, 190).At(0, -190)))]);
    }
}
