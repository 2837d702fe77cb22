/*
 * Builds the pay table as a book of four pages: line pays, jackpot tokens, features and line
 * charts. Figures put in through braces follow CindrabelTables, while numbers written out in the
 * wording have to be kept in step by hand. The controller gets the book together with the pay
 * labels that lie in its cards.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Titles.Cindrabel;

static class CindrabelPayPages
{
    public static PayTableController Build(CindrabelSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // ToList makes each label once: a lazy query would call PayLabel again when read for the
        // controller, which would then hold other labels than the page.
        var cards = LinePays.Select(entry => (Sprites: (string[])[Art(entry.Symbol)], Pays: SlotKit.PayLabel())).ToList();
        // JackpotSymbolPays is indexed by the sum less one, so index 3 gives the pay for a sum of
        // 4.
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("JACKPOT TOKENS", SlotKit.Rules(
                (Art(SYMBOL_JACKPOT_3), "TOKENS ADD UP", "Tokens are worth 3, 2 and 1. Their values on the whole screen add up."),
                (Art(SYMBOL_JACKPOT_2), $"A SUM OF {JackpotPayMinCount} OR 4",
                    $"Pays {JackpotSymbolPays[JackpotPayMinCount - 1]} or {JackpotSymbolPays[3]} line bets."),
                (Art(SYMBOL_JACKPOT_1), $"A SUM OF {JackpotMinCount} TO {JackpotMaxCount}",
                    "Wins the jackpot of that sum, and more wins the top one. Low bets lock the top jackpots: a locked one pays the tokens instead."))),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for every symbol on the pay table, and tips money into the jar."),
                ("jar_label", "TIP JAR", $"A full jar opens the pick game: pick {PickCount} of {PickItemCount} tip cards, and the jar pays at the best one."),
                (Art(SYMBOL_SCATTER), "FREE SPINS",
                    $"One on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins at the same bet; during them, {ExtraSpinsAwarded} more."))),
            SlotKit.Page($"{CindrabelTables.Paylines.Length} LINES", SlotKit.LineCharts(CindrabelTables.Paylines), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
