/*
 * Builds the strips for Brunnelis's paid spins and, for each creature the player can choose, a set
 * for the free spins. All of them start from the same Reef counts and add wilds, with scatters
 * only on the paid set's middle reels.
 */
using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Server.Titles.Brunnelis;

/// <summary>The strips that decide Brunnelis's odds.</summary>
static class BrunnelisReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Reef().Spread(WILD, 1),
        Reef().Spread(WILD, 2).Spread(SCATTER, 2),
        Reef().Spread(WILD, 2).Spread(SCATTER, 2),
        Reef().Spread(WILD, 2).Spread(SCATTER, 2),
        Reef().Spread(WILD, 2));

    /// <summary>By chosen creature, which the strips lean on; no scatter lands in free spins.</summary>
    public static readonly Dictionary<int, ReelSet> Free = new()
    {
        [SHARK] = Leaning(SHARK, 4, 4, 4, 3, 3),
        [TURTLE] = Leaning(TURTLE, 5, 4, 4, 4, 3),
        [BLOWFISH] = Leaning(BLOWFISH, 5, 5, 4, 4, 4),
        [SEAHORSE] = Leaning(SEAHORSE, 6, 5, 5, 4, 4),
    };

    /// <summary>
    /// A property, not a field, because Normal and Free are initialised above it in textual order
    /// and would find a field here still null.
    /// </summary>
    static (int Symbol, int Count)[] Counts =>
    [
        (SHARK, 3), (TURTLE, 3), (BLOWFISH, 4), (SEAHORSE, 4), (SHELL, 5),
        (STARFISH, 5), (SEAANEMONE, 6), (CORAL, 6), (SEAMUSHROOM, 6),
    ];

    static Strip Reef() => new(Counts);

    /// <summary>
    /// Takes one count per reel, added to the creature's share in Reef: the shark's first reel
    /// holds 3 + 4 = 7.
    /// </summary>
    static ReelSet Leaning(int creature, params int[] counts) => new(
        RowCount,
        [.. counts.Select((count, reel) => Reef().Spread(creature, count).Spread(WILD, reel > 0 ? 2 : 1))]);
}
