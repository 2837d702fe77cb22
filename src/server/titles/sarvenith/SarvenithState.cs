using static com.talvoro.protocal.slot.SarvenithResult;

namespace Talvoro.Server.Titles.Sarvenith;

public sealed class SarvenithState
{
    /// <summary>A wild on the last reel has won free spins, and the box pick waits for its side.</summary>
    public bool IsChoosing { get; set; }

    /// <summary>How the running series started: <see cref="SpinMode.FreeSpin"/> or <see cref="SpinMode.FreeSpinWild"/>.</summary>
    public SpinMode Series { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The walking long wilds, after the last move, their headings already turned.</summary>
    public List<Walker> Wilds { get; set; } = [];

    /// <summary>The last paid spin, which the reels show again when a series ends.</summary>
    public ReelScreen Normal { get; set; } = new(com.talvoro.protocal.slot.SarvenithTables.FirstRows);

    /// <summary>The last free spin of the running series.</summary>
    public ReelScreen? Free { get; set; }

    public long LastWin { get; set; }

    public int Played => FreeSpins.Total - FreeSpins.Left;

    public SpinMode Next => IsChoosing ? SpinMode.SelectFreeSpin : FreeSpins.IsRunning ? Series : SpinMode.NormalSpin;

    /// <summary>A long wild on its reel, heading "L" or "R".</summary>
    public sealed record Walker(int Reel, string Direction);
}
