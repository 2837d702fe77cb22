using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Server.Titles.Velastine;

public sealed class VelastineState
{
    /// <summary>The mode of the next spin, as the replies name it.</summary>
    public string Mode { get; set; } = SPIN_MODE_NORMAL;

    public FreeSpins FreeSpins { get; set; } = new();

    public FreeSpins BonusSpins { get; set; } = new();

    /// <summary>Free spins held back while a bonus that one of them won is played.</summary>
    public int OwedFreeSpins { get; set; }

    /// <summary>The running feature's win, as its total popup counts it: from the start of this mode's run.</summary>
    public long Pot { get; set; }

    public long LastWin { get; set; }

    /// <summary>As the player last saw the reels, after any mystery wild.</summary>
    public ReelScreen? LastScreen { get; set; }
}
