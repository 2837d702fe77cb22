/*
 * Builds the pay table from the symbols, the line pays, the lines and two pages of rules, one for
 * the features and one for the bonus.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Titles.Zanderel;

static class ZanderelPayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        // Finds a symbol's art by its id, so the rules follow SymbolInfo; "big_orb" and the like
        // are given by name.
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // Respins, orb counts and pays are read from the tables and follow them. The reels 1, 3
        // and 5 and the 5, 10 or 15 free spins are plain text, to be changed by hand. The orb
        // range takes the first and last multiples, so it reads rightly only while they are in
        // rising order.
        return LockKit.PayTable(
            symbols,
            LinePays.Select(entry => entry.Symbol),
            Lines,
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(SYMBOL_WILD), "WILD", "Stands in for every symbol but the temple and the orbs."),
                (Art(SYMBOL_SCATTER), "BONUS PICK",
                    "A temple on each of reels 1, 3 and 5 wins a card: 5, 10 or 15 free spins, or Lock & Spin if the reels show an orb."),
                ("10_free_spin", "FREE SPINS", "They are played at the same bet, with stacks of wilds on all five reels."))),
            SlotKit.Page("LOCK & SPIN", SlotKit.Rules(
                ("big_orb", $"{OrbsToTrigger} ORBS OR MORE",
                    $"They lock in place and win {Respins} respins. Each new orb locks too, and resets the respins to {Respins}."),
                ("mask_face", "THE MASK COLLECTS",
                    $"When the respins run out or the grid is full, every orb pays its amount: {OrbPays.Multiples[0]} to {OrbPays.Multiples[^1]:N0} line bets."),
                ("pay_jackpot", "JACKPOT ORBS",
                    $"They pay the jackpot that they name. The mini is {OrbPays.Mini:N0} line bets, and the minor {OrbPays.Minor:N0}."))));
    }
}
