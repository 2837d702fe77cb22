/*
 * Builds the title's pay book of five pages and the table that fills in its pays. The symbols,
 * award counts and lines come from VelastineTables, so those parts of the pages follow the game's
 * own data. The pay labels are shared: the book shows them on its cards, and
 * VelastinePayTable.SetInfo later writes their text.
 */
using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

static class VelastinePayPages
{
    /// <summary>The wild line and the crown: the top pays, written in rose.</summary>
    const int HighCount = 2;

    const int LinesPerPage = 25;

    /// <summary>Eleven cards stand six across, so each symbol takes the card's whole width to show at the reels' size.</summary>
    const float SymbolWidth = 0.98f;

    static readonly Color HighPay = Color.Hex(0xff9ab8);

    public static PayTableController Build(VelastineSymbolInfo symbols)
    {
        // The line of wilds has an id of its own but no art in VelastineSymbolInfo, so it borrows
        // the wild's.
        string Art(int symbol) => symbols.GetSymbolName(symbol == SYMBOL_WILD_COMBI ? SYMBOL_WILD : symbol);
        // ToList makes each label once. A lazy query would make new labels for the table below,
        // and the pays would be written to labels that no card shows.
        var cards = LinePays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        int[][] Lines(int page) => VelastineTables.Paylines[(page * LinesPerPage)..((page + 1) * LinesPerPage)];

        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(SymbolWidth, cards), "Pays are multiplied by the line bet. The first card pays for a line of wilds alone."),
            SlotKit.Page("FREE SPINS AND BONUS SPINS", SlotKit.Rules(
                (Art(SYMBOL_FREESPIN), "FREE SPINS", $"A teapot on reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins; three more in free spins add {ExtraFreeSpinsAwarded}."),
                (Art(SYMBOL_BONUS), "BONUS SPINS", $"A butterfly on reels 2, 3 and 4 wins {BonusSpinsAwarded} bonus spins; one won in free spins comes first, and the free spins follow."),
                (VelastineSymbolInfo.WILD_X3, "BONUS WILDS", $"In bonus spins the wilds with a butterfly stand in for every symbol and multiply their line by {BonusWildMultiplier}."))),
            SlotKit.Page("MYSTERY WILD", SlotKit.Rules(
                (Art(SYMBOL_OMBRISEL), "THE VEILED LADY", "On the middle reel she may lift her veil: she and other cells turn wild before the lines are paid."),
                (Art(SYMBOL_WILD), "WILD", "Stands in for every symbol but the teapot, the butterfly and the veiled lady."))),
            SlotKit.Page($"{VelastineTables.Paylines.Length} LINES", SlotKit.LineCharts(Lines(0), RowCount), "Lines pay from the leftmost reel."),
            SlotKit.Page($"{VelastineTables.Paylines.Length} LINES", SlotKit.LineCharts(Lines(1), RowCount, LinesPerPage + 1), "Only the highest win on each line is paid."));

        // The labels keep the order of LinePays because SetInfo pairs them with the pays by
        // position: indexes 0 and 1 take the high colour, and 2 onward the usual one.
        var table = new VelastinePayTable { highCount = HighCount }.Showing(book, [.. cards.Select(card => card.Pays)]);
        table.highChipTextColor = HighPay;
        return table;
    }
}
