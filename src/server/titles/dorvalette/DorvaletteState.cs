using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Server.Titles.Dorvalette;

public sealed class DorvaletteState
{
    /// <summary>What the next request plays: the reels, one of the wheels, or a free spin.</summary>
    public SpinMode Mode { get; set; } = SpinMode.NORMAL_SPIN;

    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The free spins that the free-spin wheel gave, while the wild wheel is still to turn.</summary>
    public int FreeSpinsWon { get; set; }

    /// <summary>The reels that stand wild through the free spins.</summary>
    public int WildReels { get; set; }

    /// <summary>The faces of the wheel that is up next, where the server chooses them.</summary>
    public List<int> Faces { get; set; } = [];

    /// <summary>The screen of the paid spin that opened the wheels.</summary>
    public ReelScreen? LastNormalScreen { get; set; }

    public ReelScreen? LastFreeScreen { get; set; }
}
