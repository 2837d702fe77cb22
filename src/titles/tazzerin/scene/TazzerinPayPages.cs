using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

static class TazzerinPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        string[] Shown(int symbol) => symbol switch
        {
            SYMBOL_SEVEN_ANY => [Art(SYMBOL_SEVEN_GOLD), Art(SYMBOL_SEVEN_SILVER)],
            SYMBOL_BAR_ANY => [Art(SYMBOL_BAR3), Art(SYMBOL_BAR2), Art(SYMBOL_BAR1)],
            _ => [Art(symbol)],
        };

        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var coin = Art(SYMBOL_TAZZERIN);
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("GUILDERS", SlotKit.Rules(
                (coin, "COINS PAY", $"Coins on the top three rows pay by their count, in line bets: {Listed(CoinPays.Take(CoinsForJackpot - 1), 1)}. In normal play only five or more pay."),
                (coin, "5 COINS OR MORE", $"Start free spins: {Listed(FreeSpinAwards, CoinsForFreeSpins)}. In free spins they add {Listed(AddedSpinAwards, CoinsForFreeSpins)} spins."),
                (coin, $"{CoinsForJackpot} COINS OR MORE", "Win the JACKPOT at any bet, in place of the coins' pay."))),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD2X), "2X WILD", "Stands in for sevens and bars, and doubles the line's pay. Two on a line pay four times."),
                (Art(SYMBOL_SEVEN_GOLD), "ANY SEVEN, ANY BAR", "Gold and silver sevens together, or bars of any count together, pay as mixed."),
                (coin, "THE BOTTOM ROW", "Lies on no line, and its coins count for nothing."))),
            SlotKit.Page($"{TazzerinTables.Paylines.Length} LINES", SlotKit.LineCharts(TazzerinTables.Paylines), "Lines pay from the leftmost reel, on the top three rows."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>"5 coins 8, 6 coins 10, ..." from the first count given.</summary>
    static string Listed(IEnumerable<int> values, int firstCount) =>
        string.Join(", ", values.Select((value, index) => $"{firstCount + index} {(firstCount + index == 1 ? "coin" : "coins")} {value}"));
}
