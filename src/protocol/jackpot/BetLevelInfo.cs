namespace com.talvoro.protocal.jackpot;

/// <summary>One bet level of a slot; a level has a row for each of its jackpots.</summary>
public class BetLevelInfo
{
    public int betLevel;
    public double totalBet;
    public int limitUserLevel; // the lowest player level that may use it
    public bool isAbleTOJackpot;
    public int starCount;
    public double jackpotChip;
    public double maxJackpotChip;
    public int extraExpFromLevel;
    public int extraExpToLevel;
    public double extraExp;
    public int extraInt;
    public string extraString = "";
}
