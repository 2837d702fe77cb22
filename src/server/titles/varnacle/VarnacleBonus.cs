namespace Talvoro.Server.Titles.Varnacle;

/// <summary>A lock and spin with the Mr and Miss games that follow it. Nothing is credited until all of it has been played.</summary>
public sealed class VarnacleBonus
{
    public HeldCells Locks { get; set; } = new();

    /// <summary>The Mr and Miss symbols whose games are still to be finished, in the order in which they are collected.</summary>
    public List<HeldCell> Games { get; set; } = [];
    public long LockWin { get; set; }
    public long GamesWin { get; set; }

    /// <summary>The star count of the major or grand jackpot that was taken when the respins ended; 0 for none.</summary>
    public int JackpotTier { get; set; }
    public long JackpotChips { get; set; }

    /// <summary>One for the whole bonus: the reply that ends a Mr game may open the next, and has room for only one.</summary>
    public int Multiplier { get; set; }
    public HeldCells StickyWilds { get; set; } = new();

    /// <summary>The last spin of the running game; null before its first.</summary>
    public ReelScreen? LastGameScreen { get; set; }
}
