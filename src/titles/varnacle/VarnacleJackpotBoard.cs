/*
 * Passes the records of a bet level, and the switching of jackpot effects, to the board item that
 * the star count selects.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>The four jackpots at the chosen bet.</summary>
public sealed class VarnacleJackpotBoard : Component
{
    const int firstStarCount = 1;

    /// <summary>From the mini up.</summary>
    public required VarnacleJackpotBoardItem[] jackpotBoardItems;

    public void UpdateJackpotInfo(int betLevel, BetLevelInfos betLevelInfos)
    {
        foreach (var record in betLevelInfos.GetInfosByLevel(betLevel))
            ItemOf(record.starCount)?.Roll(record);
    }

    public void JackpotEffect(int starCount, bool show) => ItemOf(starCount)?.JackpotPayEffect(show);

    /// <summary>
    /// Star counts begin at 1, so 1 gives item 0. A count without an item, such as 0, gives null,
    /// and the callers then do nothing.
    /// </summary>
    VarnacleJackpotBoardItem? ItemOf(int starCount) => jackpotBoardItems.ElementAtOrDefault(starCount - firstStarCount);
}
