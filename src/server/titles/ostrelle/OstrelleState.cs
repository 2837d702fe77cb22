namespace Talvoro.Server.Titles.Ostrelle;

public sealed class OstrelleState
{
    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }

    /// <summary>The gems of the board that the last reply sent: the ones that the next free spin may drop, slot i over reel i.</summary>
    public List<OstrelleGem> Board { get; set; } = [];

    /// <summary>The cells that sticky gems have left, in the order they came.</summary>
    public List<Cell> Sticky { get; set; } = [];

    /// <summary>For each reel, the further free spins that a stack wild holds it.</summary>
    public int[] Held { get; set; } = new int[5];

    /// <summary>Which reels a stack wild held on the last free spin.</summary>
    public bool[] WasHeld { get; set; } = new bool[5];
}

/// <summary>A gem of the board: its kind on the wire, and a line-bet gem's multiple or an extra-spin gem's spins.</summary>
public sealed record OstrelleGem(int Kind, double Value);
