/*
 * Builds the title's pay table: a page of line pays, one each for the star jackpots and the
 * wheels, and a chart of the lines. Build draws its pictures from the symbol info and most of its
 * figures from the game's tables, so the text follows them when they change. The pay labels start
 * without amounts and are handed to the pay table with the finished book.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

static class DorvalettePayPages
{
    public static PayTableController Build(DorvaletteSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // The list is made at once because the cards are read twice, for the page and for the
        // labels handed over below; a lazy query would make new labels the second time, and those
        // on the page would stay unwritten.
        var cards = LinePays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // StarPays is indexed by stars less one, so entry 2 is the pay for three stars and entry 3
        // for four.
        var book = new PayBook(
            Page("PAY TABLE", SlotKit.PayCards(cards), "Three of a kind on a line pay these line bets. The wild stands in for every symbol that pays on a line."),
            Page("STAR JACKPOTS", SlotKit.Rules(
                (Art(SYMBOL_JACKPOT_1), "DIAMONDS ADD STARS", "Each diamond adds the stars written on it, anywhere on the reels."),
                (Art(SYMBOL_JACKPOT_3), $"{MinJackpotCount} TO {MaxJackpotCount} STARS", $"Win the jackpot of that many stars; more than {MaxJackpotCount} win the top one."),
                (Art(SYMBOL_JACKPOT_2), "3 OR 4 STARS", $"Three stars pay {StarPays[2]} total bets, and four pay {StarPays[3]}."))),
            Page("THE WHEELS", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "A WHEEL ON EVERY REEL", "Opens the bonus wheel, which turns to the jackpot wheel, the coin wheel or the free-spin wheel."),
                (Art(SYMBOL_JACKPOT_3), "JACKPOT WHEEL", $"Wins the jackpot of {MinJackpotCount} to {MaxJackpotCount} stars."),
                (Art(SYMBOL_WILD), "FREE SPINS AND WILD REELS", "The free-spin wheel gives the spins; the wild wheel may turn whole reels wild, and they stand through every free spin."))),
            Page($"{DorvaletteTables.Paylines.Length} LINES", SlotKit.LineCharts(DorvaletteTables.Paylines), "Lines pay from the left reel."));
        // The labels go over in the order of LinePays, one for each card.
        return new DorvalettePayTable().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>A page headed in the casino's serif, as its wheels are lettered.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        var title = Kit.Heading(heading, 66, 1000);
        // Set on the heading alone; the content and footnote keep their own fonts.
        title.Font = DorvaletteWheels.Typeface;
        return SlotKit.Page(title, content, footnote);
    }
}
