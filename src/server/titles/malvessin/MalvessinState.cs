namespace Talvoro.Server.Titles.Malvessin;

public sealed class MalvessinState
{
    /// <summary>The chain that is falling, paid or free.</summary>
    public Cascade Chain { get; set; } = new();

    /// <summary>What the running chain has won, its reward included and jackpots apart.</summary>
    public long ChainWon { get; set; }

    /// <summary>From the trigger until the last free chain has ended.</summary>
    public bool IsFree { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The paid chain that free spins interrupted, which goes on after them.</summary>
    public SuspendedChain? Suspended { get; set; }
}

public sealed class SuspendedChain
{
    public Cascade Chain { get; set; } = new();

    public long Won { get; set; }
}
