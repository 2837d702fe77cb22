namespace Talvoro.Server.Titles.Plovanta;

public sealed class PlovantaState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>What the running free spins multiply line wins by.</summary>
    public int Multiplier { get; set; }

    public ReelScreen? LastScreen { get; set; }
}
