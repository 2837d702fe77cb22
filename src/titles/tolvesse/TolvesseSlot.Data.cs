using static com.talvoro.protocal.slot.TolvesseTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Tolvesse;

// The strips that pass while the reels turn; where they stop is the server's business.
public sealed partial class TolvesseSlot
{
    const ReelType ExtraReelType = ReelType.POT1;

    /// <summary>Three main reels of 35 entries each, end to end.</summary>
    readonly int[] reelDatas =
    [
        0, 6, 0, 3, 0, 6, 0, 8, 0, 7, 0, 2, 0, 8, 0, 3, 0, 6, 0, 1, 0, 3, 0, 2, 0, 7, 0, 8, 0, 6, 0, 3, 0, 2, 0,
        0, 6, 0, 3, 0, 4, 0, 7, 0, 2, 0, 8, 0, 2, 0, 6, 0, 4, 0, 7, 0, 2, 0, 3, 0, 7, 0, 3, 0, 6, 0, 7, 0, 4, 0,
        0, 6, 0, 3, 0, 1, 0, 8, 0, 1, 0, 8, 0, 3, 0, 6, 0, 2, 0, 7, 0, 8, 0, 3, 0, 1, 0, 6, 0, 3, 0, 1, 0, 7, 0,
    ];

    /// <summary>
    /// The multipliers, four times over. The store divides every table by the three main reels, so the extra reel takes the first
    /// third of this one.
    /// </summary>
    readonly int[] bonusReelDatas =
    [
        .. Enumerable.Repeat<int[]>([Extra2, 0, Extra3, 0, Extra4, 0, Extra5, 0, Extra6, 0, Extra10, 0, Extra20, 0], 4).SelectMany(part => part),
    ];

    readonly int[][] reelInitDatas = [[Blank, Wild, Blank], [Blank, Wild, Blank], [Blank, Star, Blank]];

    readonly int[] bonusInitDatas = [Blank, Extra20, Blank];

    void MakeDefaultData()
    {
        payLines = Client.Paylines.FromRows([[LineRow, LineRow, LineRow]]);
        reelDatabase = new HSlotReelDatabase(ReelCount);
        reelDatabase.SetStrips(ReelType.NORMAL, reelDatas, reelInitDatas);
        reelDatabase.SetStrips(ExtraReelType, bonusReelDatas, [bonusInitDatas]);
    }
}
