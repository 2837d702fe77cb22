using Talvoro.Client;
using Talvoro.Titles.Malvessin;

namespace Talvoro.Pilot;

/// <summary>A chain is not at rest until its last fall, and the end of free spins puts the interrupted chain's board back.</summary>
sealed class MalvessinProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is MalvessinGame;

    public override bool IsAtRest => base.IsAtRest && !Slot.isRespin;

    static MalvessinGame Slot => (MalvessinGame)SlotBase.Instance!;

    public override int[][] ShownSymbols() => SymbolsOn(Slot.Reels);

    /// <summary>The start of free spins shows their resting symbols, and their end the board of the chain that they interrupted.</summary>
    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<MalvessinResult>(reply);
        if (spin.isNextFreeSpin)
            return null;

        var page = spin.isFreeSpinEnd && spin.lastNormalPage.Count > 0 ? spin.lastNormalPage : spin.resultReel ?? [];
        return [.. page.Select(reel => reel.symbolIndexArray.ToArray())];
    }
}
