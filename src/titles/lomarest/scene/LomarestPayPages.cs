/*
 * Builds the pay table's four-page book and gives it, with the line-pay labels, to the controller
 * that the scene puts in the game. Build makes the win cards from LinePays, writes the feature
 * rules around constants from the tables, and ends with a small chart of each payline. Numbers
 * quoted from constants follow the tables, but the bonus wheel's prizes are typed into the text
 * and must be kept in step by hand.
 */
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Titles.Lomarest;

static class LomarestPayPages
{
    const int ChartColumns = 8;
    const float ChartCell = 30;

    /// <summary>The three bars in one pile, drawn for the pay page.</summary>
    const string AnyBarArt = "pay_any_bar";

    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // The any-bar entry stands for a mix of symbols, so it shows the pile; other entries show
        // the art under their symbol's own name.
        string[] Shown(int symbol) => symbol == SYMBOL_BAR_ANY ? [AnyBarArt] : [Art(symbol)];

        // Made into a list so that the cards on the page and the labels passed to Showing come
        // from one pass, in one order.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel(entry.Pays))).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Three of a kind on a line pay these line bets. Only the highest win on each line is paid."),
            SlotKit.Page("FESKINS", SlotKit.Rules(
                (Art(SYMBOL_FESKIN), $"{FeskinsToPay} ANYWHERE", $"Four feskins anywhere pay {FourFeskinPay} line bets."),
                (Art(SYMBOL_FESKIN), $"{MinJackpotCount} TO {MaxJackpotCount} ANYWHERE", "Win the jackpot of that many feskins at your bet."),
                (Art(SYMBOL_FESKIN_RESPIN), "RESPINS", $"The jumping feskin holds every feskin while the other cells spin again, up to {MostRespins} times."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), "THREE ON THE DIAGONAL", $"Win {FreeSpinsAwarded} free spins and turn the bonus wheel."),
                ("wheel_face", "BONUS WHEEL", "Adds 1 to 3 spins, puts 1 to 3 more feskins on every free spin, or doubles or triples line wins."),
                (Art(SYMBOL_SCATTER), "EXTRA SPINS", $"In free spins a scatter on the last cell adds {ExtraSpinsPerScatter} spins."))),
            SlotKit.Page($"{LomarestTables.Paylines.Length} LINES", Charts(), "Each line is three cells of the picture, read in any order."));
        return new LomarestPayTable().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>A small picture of the nine cells for each line, its three cells lit.</summary>
    static Node Charts() => SlotKit.Rows(
        ChartColumns,
        ChartCell * 4.6f,
        ChartCell * 3.9f,
        [.. LomarestTables.Paylines.Select((line, index) => Chart(line, index + 1))]);

    static Node Chart(int[] line, int number)
    {
        // Lit and unlit cells are both 27 wide in a step of 30, which leaves a gap of 3 between
        // neighbours.
        Node Cell(int cell) => line.Contains(cell)
            ? new ColorFill(Color.Hex(0xffc45a), ChartCell - 3, ChartCell - 3) { BottomColor = Color.Hex(0xc8501a) }
            : new ColorFill(Color.White.WithAlpha(0.14f), ChartCell - 3, ChartCell - 3);

        // Each reel is a single cell here, so ReelCount is the number of cells in the chart.
        var grid = SlotKit.Rows(3, ChartCell, ChartCell, [.. Enumerable.Range(0, ReelCount).Select(Cell)]);
        return new Node($"Line{number}", grid.At(ChartCell * 0.7f, 0), Kit.Text($"{number}", ChartCell * 0.9f).At(-ChartCell * 1.7f, 0));
    }
}
