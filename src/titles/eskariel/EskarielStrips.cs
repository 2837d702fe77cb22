/*
 * Supplies the symbols that the turning reels show in normal play and in free spins.
 * MakeDefaultData calls Fill in SlotStart, before the reels are bound, and Fill hands the store a
 * run of strips and a set of opening rows for each of the two reel types.
 */
using static com.talvoro.protocal.slot.EskarielTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Eskariel;

/// <summary>What passes by on the turning reels, as one run of five strips of 45; where they stop is the server's business.</summary>
public static class EskarielStrips
{
    /// <summary>
    /// The strips follow one another in a flat array, so symbol i of reel r, both from 0, is entry
    /// r * 45 + i: reel 2, symbol 3 is entry 93, a 17. A symbol added to one strip shifts all the
    /// strips after it.
    /// </summary>
    static int[] Normal =>
    [
        3, 11, 10, 4, 7, 5, 5, 6, 2, 9, 7, 5, 4, 9, 6, 4, 3, 4, 5, 6, 6, 11, 2, 4, 5, 4, 2, 9, 4, 4, 4, 4, 10, 5, 5, 2, 7, 8, 11, 6, 18, 18, 18, 18, 2,
        3, 10, 8, 9, 17, 5, 4, 9, 4, 4, 4, 4, 4, 17, 4, 6, 7, 17, 11, 5, 6, 5, 5, 4, 4, 5, 7, 6, 4, 17, 7, 7, 7, 9, 3, 3, 3, 3, 7, 7, 11, 18, 18, 18, 18,
        3, 7, 6, 17, 3, 3, 3, 3, 4, 2, 4, 4, 4, 4, 17, 4, 5, 2, 5, 7, 5, 9, 2, 10, 4, 11, 2, 6, 7, 11, 2, 8, 9, 3, 17, 4, 5, 6, 6, 8, 4, 18, 18, 18, 18,
        3, 8, 9, 11, 4, 7, 8, 5, 6, 9, 17, 5, 7, 4, 4, 4, 5, 6, 7, 4, 9, 6, 17, 4, 11, 6, 5, 4, 10, 17, 9, 10, 11, 3, 3, 3, 3, 5, 8, 11, 17, 18, 18, 18, 18,
        3, 5, 2, 4, 3, 4, 5, 11, 2, 8, 9, 7, 4, 5, 6, 2, 5, 6, 10, 11, 3, 6, 7, 2, 4, 6, 7, 7, 5, 5, 6, 7, 7, 2, 10, 5, 11, 9, 10, 4, 18, 18, 18, 18, 2,
    ];

    /// <summary>
    /// Unlike the normal strips, these hold no 2 and no 18, and 17 comes only in runs of four, two
    /// on each of the three middle strips.
    /// </summary>
    static int[] Free =>
    [
        3, 4, 4, 3, 3, 3, 3, 11, 8, 9, 7, 5, 8, 9, 6, 10, 5, 5, 6, 7, 10, 11, 5, 4, 7, 10, 5, 4, 4, 5, 5, 4, 7, 7, 7, 6, 7, 3, 3, 3, 3, 5, 5, 5, 5,
        3, 10, 8, 9, 11, 5, 8, 9, 3, 3, 3, 3, 3, 4, 4, 4, 6, 9, 11, 5, 5, 4, 9, 7, 11, 4, 7, 7, 6, 17, 17, 17, 17, 9, 4, 4, 5, 3, 5, 5, 5, 17, 17, 17, 17,
        3, 7, 6, 7, 5, 5, 4, 4, 4, 5, 3, 3, 7, 3, 3, 4, 4, 5, 5, 5, 5, 4, 7, 7, 5, 5, 6, 4, 4, 11, 6, 7, 17, 17, 17, 17, 9, 3, 4, 4, 4, 17, 17, 17, 17,
        3, 8, 9, 11, 10, 7, 8, 5, 10, 9, 3, 3, 3, 3, 8, 5, 6, 7, 7, 9, 10, 4, 10, 11, 4, 6, 11, 7, 8, 9, 10, 11, 17, 17, 17, 17, 7, 3, 3, 3, 3, 17, 17, 17, 17,
        3, 5, 4, 4, 3, 4, 9, 5, 11, 8, 7, 7, 7, 5, 6, 7, 5, 5, 5, 11, 3, 6, 7, 10, 4, 6, 3, 3, 3, 3, 6, 7, 7, 9, 10, 8, 3, 3, 3, 3, 5, 5, 5, 5, 3,
    ];

    /// <summary>What the reels show as free spins begin, top row first.</summary>
    public static readonly int[][] FreeRows = [[3, 5, 5, 5], [17, 17, 17, 17], [17, 17, 17, 17], [17, 17, 17, 17], [4, 4, 4, 3]];

    public static void Fill(HSlotReelDatabase store)
    {
        store.SetStrips(ReelType.NORMAL, Normal, FirstRows);
        // The opening rows need not occur on the strips: the last reel's 4, 4, 4, 3 is nowhere on
        // the fifth free strip.
        store.SetStrips(ReelType.FREESPIN, Free, FreeRows);
    }
}
