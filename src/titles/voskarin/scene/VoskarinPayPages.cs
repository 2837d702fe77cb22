/*
 * Builds the pay table's pages from the title's tables, so stakes such as star counts and free
 * spins follow the constants. Pictures come from the symbol info by id. The line pays start as
 * labels without amounts, which the page shows and the returned controller also holds.
 */
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

static class VoskarinPayPages
{
    public static PayTableController Build(VoskarinSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // ToList runs the query once. Left lazy, it would run again for the controller below and
        // make new labels, not the ones standing on the page. Their order is that of LinePays.
        var cards = LinePays.Select(entry => (Sprites: (string[])[Art(entry.Symbol)], Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("STAR JACKPOTS", SlotKit.Rules(
                (Art(SYMBOL_STAR1), $"{MinJackpotStars} TO {MaxJackpotStars} STARS ANYWHERE",
                    "Any of the three stars count. Win the jackpot of that many stars, if your bet opens it; higher bets open the bigger ones."),
                (Art(SYMBOL_STAR2), $"{StarsLit} OR 4 STARS", "The stars light up, but pay nothing on their own."))),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for sevens, bells, bars and planets."),
                (Art(SYMBOL_BONUS), "FREE SPINS", $"{RocketsToTrigger} rockets anywhere win {FreeSpinsAwarded} free spins at the same bet."),
                ("pay_extra_spins", "EXTRA SPINS", $"{RocketsToTrigger} rockets during free spins add {FreeSpinsAdded} more."))),
            SlotKit.Page($"{VoskarinTables.Paylines.Length} LINES", SlotKit.LineCharts(VoskarinTables.Paylines), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
