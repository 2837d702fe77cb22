using Talvoro.Client;
using Talvoro.Titles.Ilvenmoor;
using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Pilot;

/// <summary>
/// Reads the drums by the item that stands in each row, a long wild's parts and empty cells as the wild they are. In the blue free
/// spins a reel that landed any part of a long wild is pulled wild whole. A change of mode draws each reel's resting layout of the
/// new mode.
/// </summary>
sealed class IlvenmoorProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is KetteralGame;

    public override int[][] ShownSymbols() =>
    [
        .. HGameBase.Instance!.SlotBaseDefault.reelArray.Select(reel => Enumerable.Range(0, reel.rowCount).Select(row => AsSent(reel.ItemAt(row).symbolid)).ToArray()),
    ];

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<IlvenmoorResult>(reply);
        if (spin.spinMode != spin.nextSpinMode)
            return null;

        var columns = base.ExpectedSymbols(reply)!;
        if (spin.spinMode != SpinMode.FreeSpinBlue)
            return columns;

        foreach (var column in columns.Where(column => column.Contains(LW)))
            Array.Fill(column, LW);
        return columns;
    }

    static int AsSent(int symbol) => symbol is >= LW0 and <= LW4 ? LW : symbol;
}
