using Talvoro.Client;
using Talvoro.Titles.Ostrelle;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Pilot;

/// <summary>Ostrelle's reels rest with the crystal wild on the cells of dropped gems, and with revealed wilds on a mystery reel's cells.</summary>
sealed class OstrelleProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is OstrelleGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<OstrellesResult>(reply);
        var columns = base.ExpectedSymbols(reply)!;
        foreach (var gem in spin.freeSpinVesmarApplyList)
            columns[gem.reel][gem.row] = WildCombi;
        if (spin.isMysteryWild)
        {
            foreach (var cell in spin.mysteryWildList)
                columns[cell.reel][cell.row] = cell.symbolIndex;
        }

        return columns;
    }
}
