using static com.talvoro.protocal.slot.HordavinResult;

namespace Talvoro.Server.Titles.Hordavin;

public sealed class HordavinState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>Every coin of the lock spin.</summary>
    public HeldCells Held { get; set; } = new();

    /// <summary>Those that touch the first three, directly or through others, in the order in which they joined. Only they pay.</summary>
    public List<HeldCell> Chain { get; set; } = [];

    /// <summary>The lock spin belongs to a series of free spins, even if that has no spin left.</summary>
    public bool LockIsInFreeSpins { get; set; }

    public ReelScreen Normal { get; set; } = new(HordavinTables.FirstRows);

    public ReelScreen? Free { get; set; }

    public ReelScreen? Lock { get; set; }

    public bool InLockSpin => Held.RespinsLeft > 0;

    public SpinMode Mode => InLockSpin
        ? LockIsInFreeSpins ? SpinMode.FreeNLockSpin : SpinMode.LockSpin
        : FreeSpins.IsRunning ? SpinMode.FreeSpin : SpinMode.NormalSpin;
}
