using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Server.Titles.Eskariel;

/// <summary>The strips and chances that decide Eskariel's odds.</summary>
static class EskarielReels
{
    public static readonly ReelSet Normal = new(
        Rows,
        Paying(1).Spread(SCATTER, 3).Add(BONUS, 1),
        Paying(2).Add(WILD, 3).Add(BONUS, 1),
        Paying(3).Add(WILD, 3).Spread(SCATTER, 3).Add(BONUS, 1),
        Paying(4).Add(WILD, 3).Add(BONUS, 1),
        Paying(5).Spread(SCATTER, 3).Add(BONUS, 1));

    /// <summary>No scatter and no vial lands in free spins.</summary>
    public static readonly ReelSet Free = new(
        Rows, Paying(1), Paying(2).Add(WILD, 2), Paying(3).Add(WILD, 2), Paying(4).Add(WILD, 2), Paying(5));

    /// <summary>The chance that a middle reel turns into a whole column of wilds, in paid and in free spins.</summary>
    public const double StackChance = 0.036, FreeStackChance = 0.08;

    // Neighbouring reels favour different symbols, so that a column of wilds does not pay them all at once.
    static Strip Paying(int reel) => new([.. LinePays.Zip(Counts(reel), (entry, count) => (entry.Symbol, count))]);

    static int[] Counts(int reel) => reel % 2 == 1 ? [3, 4, 5, 6, 6, 8, 8, 9, 9] : [3, 4, 4, 6, 7, 8, 9, 8, 9];
}
