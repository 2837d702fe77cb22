namespace com.talvoro.protocal.lobby;

/// <summary>The bonus for one day of a run of visits.</summary>
public class DailyWheelBonusRate
{
    public int seq;
    public int rate;
}
