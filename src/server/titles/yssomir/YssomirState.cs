namespace Talvoro.Server.Titles.Yssomir;

public sealed class YssomirState
{
    /// <summary>Pot steps left until the gauge is full; a full gauge makes the next bonus the coin game.</summary>
    public int PotLeft { get; set; } = com.talvoro.protocal.slot.YssomirTables.MAX_POT_COUNT;

    /// <summary>What the pots have gathered since the coin game last paid it out.</summary>
    public long PotChip { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The mode of the running free spins: red or blue.</summary>
    public int Mode { get; set; }
}
