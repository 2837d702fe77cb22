/*
 * Builds the pay table's four pages, taking pays, multipliers, awards and lines from the game's
 * tables so that the text follows them. Reel numbers such as 1, 3 and 5 and the count of three
 * horns are plain text, and must be changed by hand if the rules change.
 */
using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Titles.Brevantis;

static class BrevantisPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Multipliers 2, 3 and 5 would read "2, 3 or 5". The list needs at least two entries for
        // the sentence to work.
        var multipliers = string.Join(", ", CoinMultipliers[..^1]) + $" or {CoinMultipliers[^1]}";

        // The list is made once because it is read twice, by the page and by the controller. Left
        // lazy, it would make new pay labels on the second reading, and the controller would get
        // labels that are not on the page.
        var cards = LinePays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("COIN BONUS", SlotKit.Rules(
                (Art(SYMBOL_SCORVEL_COIN), $"COINS ON THE FIRST {BonusReels} REELS",
                    $"When each of the first {BonusReels} reels or more shows a coin, every coin on them reveals {multipliers} times the total bet, and all are paid together."),
                (Art(SYMBOL_SCORVEL_COIN), "COINS ON ALL FIVE REELS",
                    "They also win the jackpot, at a bet that plays for it. A lock on the jackpot shows a bet that does not."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "FREE SPINS", $"A horn on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins at the same bet."),
                (Art(SYMBOL_SCATTER), "MORE SPINS", $"Three horns during free spins add {FreeSpinsAdded} more."),
                (Art(SYMBOL_WILD), "WILD", "The storm axe stands in for every symbol on a line but the coin and the horn."))),
            SlotKit.Page($"{BrevantisTables.Paylines.Length} LINES", SlotKit.LineCharts(BrevantisTables.Paylines), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
