namespace com.talvoro.protocal.slot;

/// <summary>Miskarra's reply to a spin and to a restart request.</summary>
public class MiskarraSpinResult : LockSpinResult
{
    public bool hasGoldBarSymbol;

    /// <summary>The gold bars pay the common result's jackpot in place of their multiple.</summary>
    public bool isGoldBarJackpot;
    public int goldBarSymbolCount;

    /// <summary>Line bets paid for the gold bars.</summary>
    public int goldBarMuliply;

    /// <summary>The multiple for each count of gold bars, from none.</summary>
    public List<int> goldBarPayList = [];
    public double potGameWinChip;

    public override void Reset()
    {
        base.Reset();
        hasGoldBarSymbol = isGoldBarJackpot = false;
        potGameWinChip = goldBarSymbolCount = goldBarMuliply = 0;
        goldBarPayList.Clear();
    }
}
