/*
 * Builds the pay table's four pages and the controller that shows them. Counts, prizes and the
 * coin range in the texts come from PlovantaTables and follow any change there. The jackpot names
 * with their counts and the wild's reels and substitutes are plain text and must be kept in step
 * by hand.
 */
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

static class PlovantaPayPages
{
    /// <summary>Any seven's card: the three sevens painted across one cask head.</summary>
    const string AnySevenArt = "pay_any_seven";

    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        string[] Shown(int symbol) => symbol == SYMBOL_SEVEN_ANY ? [AnySevenArt] : [Art(symbol)];

        // Headings branded as the casks are, terracotta on a grape-dark rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "plovanta", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x3a0a2a), Gradient = new(Color.Hex(0xffc8a0), Color.Hex(0xd8582a)) };
        // ToList makes each pay label once. A lazy query would run again for the controller's
        // array below, which would then hold labels that are not the ones on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var prizes = string.Join(", ", FreeSpinPrizes.Select(prize => $"{prize.Spins} at X{prize.Multiplier}"));
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page(Heading("TORTOISE BONUS"), SlotKit.Rules(
                (Art(SYMBOL_PLOVANTA), $"{TortoisesToTrigger} OR MORE ANYWHERE", "Every reel that shows a tortoise spins a set of three mini reels."),
                ("symbol_Bonus_coin_00", "COINS", $"Each coin pays its value in line bets, from {CoinValues[0]} to {CoinValues[^1]}."),
                (Art(SYMBOL_PLOVANTA), $"{MinJackpotCount} TO {MaxJackpotCount} TORTOISES", "Five win MINI, six MINOR, seven MAJOR, eight SUPER, and nine or more the MEGA jackpot."))),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                (Art(SYMBOL_SCATTER), $"{ScattersToTrigger} OR MORE ANYWHERE", $"Pick a cask to reveal your free spins: {prizes}."),
                (Art(SYMBOL_SCATTER), "EXTRA SPINS", $"During free spins, three or more scatters add {ExtraSpinsAwarded} more spins."),
                (Art(SYMBOL_WILD), "WILD", "Stands on reels 2 and 4, in for sevens, bars, bells and grapes."))),
            SlotKit.Page(Heading($"{PlovantaTables.Paylines.Length} LINES"), SlotKit.LineCharts(PlovantaTables.Paylines), "Lines pay from the leftmost reel."));
        // The same label objects that sit on the cards, in the order of LinePays, so an entry's
        // position is what ties a label to its pay.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
