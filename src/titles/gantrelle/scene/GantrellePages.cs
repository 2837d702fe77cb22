using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Gantrelle;

/// <summary>The pay pages. Three tens pay no line: the jackpot of the bet takes their place.</summary>
static class GantrellePages
{
    const string Ten = "ten_wild";

    /// <summary>Two cards a row, so that a run of three reads at the size of the reels.</summary>
    const int Columns = 2;

    public static GantrellePayTableController PayTable()
    {
        var table = new GantrellePayTableController();
        (string[], Label)[] top = [ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 2, Ten, Ten), .. ThreeReelKit.SevenCards(table)];

        var book = new PayBook(
            [
                SlotKit.Page("JACKPOTS", SlotKit.Rules(
                    (Ten, "THREE TENS", "Three gold tens on the line win the jackpot of your bet's group, in place of any pay."),
                    ("gantrelle_plaque_grand", "MINOR, MAJOR, GRAND", "Each bet belongs to one jackpot. Higher bets open the major, then the grand."))),
                SlotKit.Page("PAY TABLE", SlotKit.PayGrid(Columns, top), "Pays are multiples of the bet. Two tens and a blank pay in any order."),
                SlotKit.Page("BARS", SlotKit.PayGrid(Columns, ThreeReelKit.BarCards(table))),
                SlotKit.Page("CHERRIES", SlotKit.PayCards(ThreeReelKit.CherryCards(table)), ThreeReelKit.CherryNote("ten")),
                ThreeReelKit.LinePage(Ten, "ten", "slot_eagle"),
            ]);
        return table.Showing(book, [.. table.payLabelSets.Select(set => set.label)]);
    }
}
