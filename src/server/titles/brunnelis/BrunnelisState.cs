using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;

namespace Talvoro.Server.Titles.Brunnelis;

public sealed class BrunnelisState
{
    /// <summary>Free spins have been won, and wait for their creature.</summary>
    public bool IsChoosing { get; set; }

    public int Symbol { get; set; }

    public FreeSpins Series { get; set; } = new();

    /// <summary>Potions in the giant clam, never more than it holds.</summary>
    public int Potions { get; set; }

    /// <summary>When the clam empties, in seconds since 1970; 0 while it is empty.</summary>
    public long PotEnds { get; set; }

    public BrunnelisBoard Board { get; set; } = new();

    public ReelScreen Normal { get; set; } = new(FirstRows);

    public ReelScreen? Free { get; set; }

    public bool IsPotFull => Potions >= PotSize;

    public SpinMode Mode =>
        IsChoosing ? SpinMode.SelectFreeSpin
        : Board.IsRunning ? SpinMode.PotGame
        : Series.IsRunning ? SpinMode.FreeSpin
        : SpinMode.NormalSpin;
}
