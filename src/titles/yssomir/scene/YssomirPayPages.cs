/*
 * Builds the pay table's six pages and the controller that shows them. The pages take symbol art
 * from the given SymbolInfo, and the pays, lines and several counts from YssomirTables. The pay
 * labels are made here, laid out on the first page's cards, and then handed to the controller as
 * well.
 */
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

static class YssomirPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings cut in the stones' capitals, in the dusk's ember on a deep heather rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "yssomir", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x2a0c3a), Gradient = new(Color.Hex(0xfff0d0), Color.Hex(0xffa050)) };
        // The cauldron keeps to the middle of its taller reel sprite; its card shows it at a symbol's full size.
        string Card(int symbol) => symbol == SYMBOL_POT ? "pay_cauldron" : Art(symbol);

        // The ToList matters: the cards are read twice, once for the page and once for the
        // controller. A lazy query would make new labels on the second reading, and the controller
        // would then hold labels that are on no page.
        var cards = LinePays.Select(entry => (Sprites: new[] { Card(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // The gauge's steps, the free spin counts and the number of lines are read from the tables
        // and follow them. The rest of the wording is fixed, such as the bonus on reels 2, 3 and
        // 4, and must be edited by hand if those rules change.
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid. Wilds stand in for every symbol but the bonus stone."),
            SlotKit.Page(Heading("MYSTERY CORVATHS"), SlotKit.Rules(
                (Art(SYMBOL_LUCKY_WILD), "THE RED CORVATH", "While the reels still spin, it may turn stones anywhere into lucky wilds."),
                (Art(SYMBOL_STACK_PART_1), "THE BLUE CORVATH", "While the reels still spin, it may cover a whole reel with a stacked wild."))),
            SlotKit.Page(Heading("THE POT"), SlotKit.Rules(
                (Card(SYMBOL_POT), "CAULDRONS", $"Every cauldron adds to the pot and fills the gauge a step of {MAX_POT_COUNT}. A full gauge makes the next bonus the coin and wheel."),
                (Art(SYMBOL_BONUS), "THE BONUS", "A bonus stone on each of reels 2, 3 and 4 starts the bonus. Choose a stone: it reveals the coin and wheel, or red or blue free spins."))),
            SlotKit.Page(Heading("COIN & WHEEL"), SlotKit.Rules(
                ("bonus_set02_BOOST_All", "BOOST COINS", "Boost coins raise the wheel's red segments, its blue ones, or all of them, by one."),
                ("bonus_set02_RED_CORVATH", "CORVATH COINS", "A corvath coin doubles its colour and spins the wheel: the pot is paid times the segment it stops on."))),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                ("corvath_red", $"{RedFreeSpins} RED FREE SPINS", "The red corvath comes often, and turns stones into lucky wilds."),
                ("corvath_blue", $"{BlueFreeSpins} BLUE FREE SPINS", "The blue corvath comes often, and covers whole reels with its stacked wild."))),
            SlotKit.Page(Heading($"{YssomirTables.Paylines.Length} LINES"), SlotKit.LineCharts(YssomirTables.Paylines, RowCount), "Lines pay from the leftmost reel."));
        // The labels keep the order of LinePays, the same as the cards on the page.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
