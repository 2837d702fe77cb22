/*
 * Builds the title's pay table from the symbols' line pays, the lines and three pages of rules.
 * Build passes it all to LockKit.PayTable, and GoldBarCards lays out the cards of the gold bar
 * page. The counts in the texts come from the rule tables and follow a change there, but fixed
 * words such as "reels 1, 3 and 5" have to be edited by hand.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Titles.Miskarra;

static class MiskarraPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        return LockKit.PayTable(
            symbols,
            LinePays.Select(entry => entry.Symbol),
            Lines,
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for the seven, the bars and the fruit."),
                (Art(SYMBOL_SCATTER), "FREE SPINS", $"One on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins at the same bet."),
                (Art(SYMBOL_GOLD_BAR), "GOLD BARS", "Appear in free spins only, and pay by their number anywhere on the reels."))),
            SlotKit.Page("GOLD BARS", GoldBarCards(), "Pays are multiplied by the line bet."),
            SlotKit.Page("LOCK & SPIN", SlotKit.Rules(
                (Art(SYMBOL_LOCK_SYMBOL), $"{CoinsToTrigger} COINS OR MORE",
                    $"They lock in place and win {Respins} respins. Each new coin locks too, and resets the respins to {Respins}."),
                ("pay_jackpot", "JACKPOT COINS",
                    $"At the end every coin pays its amount or its jackpot. The mini is {CoinPays.Mini} line bets, and the minor {CoinPays.Minor}."),
                ("top_coin", "GRAND JACKPOT", $"Fill all {CellCount} places to win the grand jackpot, besides the coins."))));
    }

    static Node GoldBarCards()
    {
        static Node Card(string count, string pay) => new(
            "GoldBarPay",
            new Sprite("slot_well", 280, 200),
            SlotKit.Icon("gold_bars", 120).At(-62, 38),
            Kit.Text(count, 68, 110).At(66, 36),
            Kit.Heading(pay, 56, 240).At(0, -52));

        // The index is the number of bars and the item its multiple, so entry 0 is skipped: a
        // multiple of 5 at index 3 makes the card "3", "X 5".
        var multiples = GoldBarPays.Index().Skip(1).Select(pay => Card($"{pay.Index}", $"X {pay.Item}"));
        // The last card is added by hand, because its prize is a jackpot and not a multiple; the
        // plus takes in higher counts too.
        return SlotKit.Rows(4, 294, 214, [.. multiples, Card($"{GoldBarsForJackpot}+", "MAJOR")]);
    }
}
