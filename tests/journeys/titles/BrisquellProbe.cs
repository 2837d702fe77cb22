using Talvoro.Client;
using Talvoro.Titles.Brisquell;

namespace Talvoro.Pilot;

/// <summary>The last free spin hands the reels back to normal play, which paints its resting symbols over that spin's.</summary>
sealed class BrisquellProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is BrisquellGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<BrisquellSpinResult>(reply);
        return spin.isNowFreeSpin && spin.freeSpinCount == 0 ? null : base.ExpectedSymbols(reply);
    }
}
