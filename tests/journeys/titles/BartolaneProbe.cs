using Talvoro.Client;
using Talvoro.Titles.Bartolane;

namespace Talvoro.Pilot;

/// <summary>The last free spin hands the reels back to normal play, which paints its resting columns over that spin's.</summary>
sealed class BartolaneProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is BartolaneGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<BartolaneSpinResult>(reply);
        return spin.isNowFreeSpin && spin.freeSpinCount == 0 ? null : base.ExpectedSymbols(reply);
    }
}
