/*
 * Builds the pay table from the symbols, the line pays, the lines and two pages of rules. Most
 * figures in the texts come from the rule tables, so they follow a change there. The reel numbers,
 * the choice of multipliers and the wording are written here and have to be kept in step by hand.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.TenkovarTables;

namespace Talvoro.Titles.Tenkovar;

static class TenkovarPayPages
{
    public static PayTableController Build(SymbolInfo symbols) =>
        LockKit.PayTable(symbols, LinePays.Select(entry => entry.Symbol), Lines, Features(symbols), Bonus());

    /// <summary>
    /// The wild's and the gong's pictures are looked up by symbol id and follow the symbol table,
    /// while the pot's is a fixed sprite name.
    /// </summary>
    static Node Features(SymbolInfo symbols) => SlotKit.Page("FEATURES", SlotKit.Rules(
        (symbols.GetSymbolName(SYMBOL_WILD), "WILD",
            $"Stands in for every symbol but the gong and the pearls, and puts {PotPercentPerWild}% of the line bet into the lucky pot."),
        ("top_pot", "LUCKY POT",
            $"After {PotCapacity} wilds the pot bursts, and pays its chips "
            + $"{POT_MULTIPLY_30}, {POT_MULTIPLY_50}, {POT_MULTIPLY_80} or {POT_MULTIPLY_100} times. It is kept between visits."),
        (symbols.GetSymbolName(SYMBOL_SCATTER), "FREE SPINS",
            $"A gong on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins with more wilds, or {ExtraSpinsAwarded} extra spins during them.")));

    /// <summary>
    /// Respins is both the number won and the number a new pearl resets to, so one constant fills
    /// both places. The N0 format rounds to whole numbers and groups the digits, as in 1,000.
    /// </summary>
    static Node Bonus() => SlotKit.Page("LOCK & SPIN", SlotKit.Rules(
        ("big_pearl", $"{PearlsToTrigger} PEARLS OR MORE",
            $"They lock in place and win {Respins} respins, in free spins too. Each new pearl locks, and resets the respins to {Respins}."),
        ("dragon_head", "THE DRAGON COLLECTS",
            $"At the end every pearl pays its amount or its jackpot. The mini is {PearlPays.Mini:N0} line bets, and the minor {PearlPays.Minor:N0}."),
        ("pay_jackpot", "GRAND JACKPOT", $"Fill all {CellCount} places to win the grand jackpot, besides the pearls.")));
}
