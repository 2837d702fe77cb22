using static com.talvoro.protocal.slot.IlvenmoorResult;

namespace Talvoro.Server.Titles.Ilvenmoor;

public sealed class IlvenmoorState
{
    /// <summary>The colour of the running free spins, or <see cref="SpinMode.NormalSpin"/>.</summary>
    public SpinMode Mode { get; set; }

    public FreeSpins FreeSpins { get; set; } = new();

    public int Multiplier { get; set; } = 1;

    /// <summary>The free spins have been won and none is played yet: a restart shows their start again.</summary>
    public bool AtTrigger { get; set; }

    /// <summary>The last result, of any kind, as sent.</summary>
    public ReelScreen? LastScreen { get; set; }

    /// <summary>The last free spin, as the board draws it: in the blue free spins, every reel with a long wild stands wild whole.</summary>
    public ReelScreen? LastFree { get; set; }
}
