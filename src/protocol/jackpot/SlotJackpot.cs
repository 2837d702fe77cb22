namespace com.talvoro.protocal.jackpot;

/// <summary>The bet levels and jackpots of one slot.</summary>
public class SlotJackpot
{
    public SlotJackpotIdentify slotJackpotID = new();
    public double maxJackpotChip;
    public double maxJackpotChipRange;
    public List<BetLevelInfo> betLevelInfo = [];
}
