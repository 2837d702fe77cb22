namespace Talvoro.Server.Titles.Pallimor;

public sealed class PallimorState
{
    /// <summary>Normal play, the choice awaited, or the free spins of the chosen colour.</summary>
    public PallimorSpinMode Mode { get; set; } = PallimorSpinMode.QUORRIN_NORMAL_SPIN;

    /// <summary>The scatters that won the awaited choice, which its spins follow.</summary>
    public int Scatters { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }

    public bool IsChoosing => Mode == PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT;
}
