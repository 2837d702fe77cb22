using Talvoro.Client;
using Talvoro.Titles.Cindrabel;

namespace Talvoro.Pilot;

/// <summary>After the last free spin the reels show again the screen that started them, which that reply carries.</summary>
sealed class CindrabelProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is CindrabelGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<CindrabelSpinResult>(reply);
        if (!spin.isNowFreeSpin || spin.freeSpinCount > 0)
            return base.ExpectedSymbols(reply);

        return spin.lastNormalReels.Count == 0 ? CindrabelStrips.NormalRest : [.. spin.lastNormalReels.Select(reel => reel.symbolIndexArray.ToArray())];
    }
}
