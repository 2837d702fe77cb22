namespace Talvoro.Titles.Voskarin;

/// <summary>What the reels show while they turn and before the first spin. The server draws from strips of its own.</summary>
static class VoskarinStrips
{
    /// <summary>Free spins turn the normal strips: no reel changes mode, so the feature has no resting rows of its own.</summary>
    public static SlotStrips Reels => new(NormalRest, [], Normal, Bonus);

    public static readonly int[][] NormalRest = [[1, 11, 3], [5, 14, 4], [10, 11, 5], [5, 14, 6], [1, 11, 7]];

    public static readonly int[] Normal =
    [
        1, 12, 13, 7, 8, 12, 11, 3, 13, 8, 9, 12, 6, 7, 8, 13, 6, 11, 13, 8, 9, 4, 3, 8, 7,
        9, 3, 4, 6, 7, 12, 6, 3, 13, 4, 9, 11, 8, 7, 9, 6, 4, 7, 8, 9, 11, 3, 7, 8, 9,

        1, 8, 3, 13, 6, 3, 8, 13, 12, 14, 4, 7, 9, 3, 6, 4, 5, 6, 9, 12, 13, 7, 9, 12, 8,
        3, 7, 12, 4, 6, 7, 12, 6, 14, 3, 4, 13, 7, 3, 9, 8, 3, 13, 6, 12, 9, 13, 7, 14, 4,

        1, 13, 9, 12, 1, 9, 12, 4, 6, 11, 8, 12, 10, 6, 12, 11, 13, 7, 6, 14, 7, 8, 9, 3, 4,
        1, 1, 7, 8, 9, 3, 4, 12, 3, 11, 6, 4, 11, 6, 8, 5, 13, 3, 7, 14, 9, 12, 4, 11, 6,

        1, 6, 7, 8, 13, 12, 7, 13, 6, 3, 12, 6, 7, 4, 12, 3, 14, 12, 7, 8, 3, 4, 8, 5, 13,
        12, 9, 8, 3, 4, 6, 3, 7, 4, 9, 14, 3, 4, 13, 12, 6, 3, 8, 13, 9, 7, 14, 4, 9, 12,

        1, 4, 7, 13, 12, 7, 8, 9, 12, 13, 11, 6, 8, 3, 4, 7, 8, 4, 3, 13, 11, 12, 9, 3, 6,
        3, 4, 9, 11, 8, 6, 7, 3, 4, 13, 9, 6, 7, 8, 12, 4, 3, 13, 12, 7, 8, 11, 6, 13, 9,
    ];

    /// <summary>As the normal strips, but for the first reel's second and third symbols.</summary>
    public static readonly int[] Bonus = [Normal[0], 9, 12, .. Normal[3..]];
}
