namespace com.talvoro.protocal.jackpot;

/// <summary>The jackpots of the slot being played.</summary>
public class GameJackpotInfo : EmptyInfo
{
    public SlotJackpot? slotJackpot;
}
