/*
 * Maps slot keys to the places of the jackpot labels and the star counts they stand for. Find
 * gives null for a key that no row lists, and the betting popup then hides its jackpot board.
 */
namespace Talvoro.Client;

/// <summary>The betting popup's jackpot labels for each slot key, which is the slot number less its room's base.</summary>
public static class BettingPopupLayouts
{
    /// <summary>
    /// A range of stars has one height per count: 5 to 9 takes five. Key 24 has no height, so its
    /// layout exists but holds no label.
    /// </summary>
    static readonly (int[] Keys, LobbyBettingPopupData Layout)[] Rows =
    [
        ([2, 9, 15, 27, 28, 29, 40, 46], Column(5, 9, -234, -117, 0, 117, 234)),
        ([19, 20, 23, 38, 39, 43, 44, 45, 49, 50, 51, 52, 53, 54, 55, 56], Column(1, 4, -210, -70, 70, 210)),
        ([18, 36], Column(1, 3, -160, 0, 160)),
        ([3, 12], Column(0, 0, 0) with { isCommonJackpot = true }),
        ([4, 10, 14, 21, 25, 31, 37, 41, 42, 47, 48], Column(0, 0, 0)),
        ([24], Column(0, 0)),
    ];

    public static LobbyBettingPopupData? Find(int key) => Rows.FirstOrDefault(row => row.Keys.Contains(key)).Layout;

    static LobbyBettingPopupData Column(int minStars, int maxStars, params float[] heights) =>
        new(minStars, maxStars, isCommonJackpot: false, [.. heights.Select(y => new Vector2(0, y))]);
}
