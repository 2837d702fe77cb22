using Talvoro.Client;
using Talvoro.Titles.Zevrani;

namespace Talvoro.Pilot;

/// <summary>
/// The pay reels rest on the last step of a reply. A multiplier reel rests on the last column that a step of the reply turned
/// it to, or, when none did, on the one it was given before.
/// </summary>
sealed class ZevraniProbe : SlotProbe
{
    const int FourthReel = 3;

    public override bool Fits => SlotBase.Instance is ZevraniGame;

    static ZevraniGame Slot => (ZevraniGame)SlotBase.Instance!;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<ZevraniSpinResult>(reply);
        if (spin.eachSpinList.ElementAtOrDefault(spin.reSpinCount) is not { } last)
            return null;

        var multiplierReels = Slot.reelArray[FourthReel..].Cast<ZevraniReel>().ToList();
        return [.. last.reels.Select(reel => reel.symbolIndexArray.ToArray()), .. multiplierReels.Select((reel, order) => Landed(spin, reel, order))];
    }

    static int[] Landed(ZevraniSpinResult spin, ZevraniReel reel, int order)
    {
        // The reply's grade tells which reels were unlocked for it: the bet may have changed since.
        var turned = spin.extraReelCount > order
            ? spin.eachSpinList.Take(spin.reSpinCount + 1).LastOrDefault(step => step.paylineWinChip > 0)
            : null;
        var column = turned is null ? reel.spinResultReel : (order == 0 ? turned.extraReel1 : turned.extraReel2)![0];
        return column?.symbolIndexArray.ToArray() ?? ZevraniStrips.Rest[reel.reelIndex];
    }
}
