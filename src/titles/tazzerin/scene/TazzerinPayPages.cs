/*
 * Builds the pay table's book of four pages and the controller that shows it, which the scene
 * calls for once with its symbols. Pictures are looked up by symbol, while pays, awards and
 * thresholds are read from the game's tables, so most figures follow a change there. The coin page
 * is a grid: one horizontal formula places the header coins and the values of the three rows,
 * which keeps each value under its count.
 */
using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

static class TazzerinPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // A symbol with no case of its own shows its single picture; only the two mixed pays need
        // art that belongs to no one symbol.
        string[] Shown(int symbol) => symbol switch
        {
            // The tiles that mix are fanned on one picture, so that each reads at nearly a single symbol's size.
            SYMBOL_SEVEN_ANY => ["tz_any_seven"],
            SYMBOL_BAR_ANY => ["tz_any_bar"],
            _ => [Art(symbol)],
        };

        // The list is made at once because its labels are used twice, on the page and by the
        // controller. Left lazy, each pass would build new labels, and the controller would hold
        // ones that are not on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var coin = Art(SYMBOL_TAZZERIN);
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("GUILDERS", CoinTable(coin), $"Only coins on the top three rows count. In normal play only {CoinsForFreeSpins} or more pay."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD2X), "2X WILD", "Stands in for sevens and bars, and doubles the line's pay. Two on a line pay four times."),
                (Art(SYMBOL_SEVEN_GOLD), "ANY SEVEN, ANY BAR", "Gold and silver sevens together, or bars of any count together, pay as mixed."),
                (coin, "THE BOTTOM ROW", "Lies on no line, and its coins count for nothing."))),
            SlotKit.Page($"{TazzerinTables.Paylines.Length} LINES", SlotKit.LineCharts(TazzerinTables.Paylines), "Lines pay from the leftmost reel, on the top three rows."));
        // The labels go over in the order of LinePays, the same order as the cards.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>What each count of coins pays and starts, in a column for each count under its coin.</summary>
    static Node CoinTable(string coin)
    {
        // Counts start at one, so one coin stands at FirstColumnX and three coins stand 2 * 88 =
        // 176 to its right.
        static float X(int coins) => FirstColumnX + (coins - 1) * ColumnPitch;
        // A value over several columns is centred between its first and last. Three columns from
        // count 8 give a width of 3 * 88 - 8 = 256, centred 88 to the right of X(8).
        Node Value(int coins, string text, int columns = 1) =>
            Kit.Text($"[FFD45A]{text}[-]", ValueSize, ColumnPitch * columns - 8).At(X(coins) + (columns - 1) * ColumnPitch / 2, 0);
        Node Row(string caption, float y, IEnumerable<Node> values) => new Node(
            caption,
            new Sprite("slot_well", PayBook.PageWidth, RowHeight),
            Kit.Heading(caption, 30, CaptionWidth).LeftAt(-PayBook.PageWidth / 2 + 24, 0)).Add([.. values]).At(0, y);

        var counts = Enumerable.Range(1, MaxCoins).ToList();
        // The counts stand on the counting house's own oak tray, one guilder in each socket, so the page opens on the coins.
        var header = counts.Select(coins => new Node($"Coins{coins}", SlotKit.Icon(coin, 120, 100).Node, Kit.Text($"{coins}", 40, 70).At(0, -66)).At(X(coins), 214));
        var trayWidth = (MaxCoins - 1) * ColumnPitch + ColumnPitch + 40;
        var tray = new Sprite("slot_board", trayWidth, 196).At(X(1) + (MaxCoins - 1) * ColumnPitch / 2, 196).Node;
        var trayCaption = Kit.Heading("COINS", 36, CaptionWidth - 20).LeftAt(-PayBook.PageWidth / 2 + 24, 196);
        // CoinPays is indexed from one coin, so it needs an entry for each count below the
        // jackpot's. The jackpot takes one cell across all the remaining columns.
        var pays = counts.Where(coins => coins < CoinsForJackpot).Select(coins => Value(coins, $"{CoinPays[coins - 1]}"))
            .Append(Value(CoinsForJackpot, "JACKPOT", MaxCoins - CoinsForJackpot + 1));
        // Entry 0 of both award tables belongs to the least count that starts free spins, and each
        // table must reach MaxCoins.
        var spins = counts.Where(coins => coins >= CoinsForFreeSpins).Select(coins => Value(coins, $"{FreeSpinAwards[coins - CoinsForFreeSpins]}"));
        var added = counts.Where(coins => coins >= CoinsForFreeSpins).Select(coins => Value(coins, $"+{AddedSpinAwards[coins - CoinsForFreeSpins]}"));
        return new Node("CoinTable").Add([
            tray,
            trayCaption,
            .. header,
            Row("PAYS (LINE BETS)", 30, pays),
            Row("FREE SPINS", -100, spins),
            Row("ADDED IN FREE SPINS", -230, added)]);
    }

    const float RowHeight = 112, CaptionWidth = 250, ColumnPitch = 88, ValueSize = 38;
    /// <summary>
    /// The centre of the one-coin column, 250 + 56 = 306 in from the page's left edge; the tray and
    /// all the columns are placed from it.
    /// </summary>
    const float FirstColumnX = -PayBook.PageWidth / 2 + CaptionWidth + 56;
}
