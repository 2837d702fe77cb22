namespace com.talvoro.protocal.slot;

/// <summary>Tenkovar's reply to a spin and to a restart request.</summary>
public class TenkovarSpinResult : LockSpinResult
{
    /// <summary>This spin has filled the pot, which pays <see cref="potGameResult"/> times its chips.</summary>
    public bool isStartPotGame;
    public int potGameResult;
    public bool hasPotSymbol;

    /// <summary>Pot symbols: of this spin, in the pot with them, and in a full pot.</summary>
    public int addPotCount, totalPotCount, maxPotCount;

    /// <summary>Chips: put into the pot by this spin, and in the pot with them.</summary>
    public double addPotChip, totalPotChip;

    /// <summary>This free spin has added spins, which <c>freeSpinCount</c> includes.</summary>
    public bool isExtraSpin;
    public int extraSpinCount;
    public double potGameWinChip;

    public override void Reset()
    {
        base.Reset();
        isStartPotGame = hasPotSymbol = isExtraSpin = false;
        potGameResult = addPotCount = totalPotCount = maxPotCount = extraSpinCount = 0;
        addPotChip = totalPotChip = potGameWinChip = 0;
    }
}
