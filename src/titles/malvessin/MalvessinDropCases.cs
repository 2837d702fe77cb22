using static Talvoro.Titles.Malvessin.MalvessinReel;

namespace Talvoro.Titles.Malvessin;

/// <summary>Which drop a reel plays on the next respin, from the rows of its result that survive the removals.</summary>
public static class MalvessinDropCases
{
    /// <param name="remaining">The reel's three ids, top row first, with each removed one set to 0.</param>
    public static int Next(IReadOnlyList<int> remaining)
    {
        bool Remains(int row) => remaining[row] != 0;
        int Count() => Enumerable.Range(0, remaining.Count).Count(Remains);

        return Count() switch
        {
            0 => CASE_7_REMAIN0,
            1 => Remains(0) ? CASE_4_REMAIN1 : Remains(1) ? CASE_5_REMAIN1 : CASE_6_REMAIN1,
            2 => Remains(0) && Remains(1) ? CASE_1_REMAIN2 : Remains(0) && Remains(2) ? CASE_2_REMAIN2 : CASE_3_REMAIN2,
            _ => CASE_NONE,
        };
    }
}
