namespace Talvoro.Server.Titles.Selvandor;

public sealed class SelvandorState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>In line bets: what each pearl pays in the running series.</summary>
    public int PearlPrize { get; set; }

    /// <summary>Board positions that the series' bonus games have taken, in the order they were taken.</summary>
    public List<int> Taken { get; set; } = [];
}
