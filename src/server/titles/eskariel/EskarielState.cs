namespace Talvoro.Server.Titles.Eskariel;

public sealed class EskarielState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The series was chosen in the pot bonus.</summary>
    public bool FromPot { get; set; }

    /// <summary>The wild columns of the running series, which stay until it ends.</summary>
    public List<int> Sticky { get; set; } = [];

    /// <summary>Vials collected; a full pot waits for a paid spin that starts no free spins.</summary>
    public int Pot { get; set; }

    /// <summary>The full pot's offer waits for the player's choice.</summary>
    public bool IsChoosing { get; set; }

    /// <summary>The lottery was chosen and its draw waits for the next spin request.</summary>
    public bool LotteryDue { get; set; }

    public ReelScreen Last { get; set; } = new(EskarielTables.FirstRows);
}
