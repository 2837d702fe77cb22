namespace com.talvoro.protocal.jackpot;

/// <summary>The families of jackpot (texts) and the kinds of jackpot win (numbers).</summary>
public static class JackpotType
{
    public const string NORMAL = "normal";
    public const string VOSKARIN = "voskarin";

    public const int JACKPOT_NONE = 0;
    public const int JACKPOT_NORMAL = 1;

    // Paid for that many jackpot symbols.
    public const int JACKPOT_3 = 3;
    public const int JACKPOT_4 = 4;
    public const int JACKPOT_5 = 5;
    public const int JACKPOT_6 = 6;
    public const int JACKPOT_7 = 7;
    public const int JACKPOT_8 = 8;
    public const int JACKPOT_9 = 9;
    public const int JACKPOT_10 = 10;
    public const int JACKPOT_11 = 11;

    // Tiers, lowest first.
    public const int JACKPOT_MINI = 101;
    public const int JACKPOT_MINOR = 102;
    public const int JACKPOT_MAJOR = 103;
    public const int JACKPOT_SUPER = 104;
    public const int JACKPOT_MEGA = 105;
    public const int JACKPOT_GRAND = 106;
}
