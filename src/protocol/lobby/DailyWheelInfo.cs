namespace com.talvoro.protocal.lobby;

/// <summary>The state of the player's daily wheel.</summary>
public class DailyWheelInfo : EmptyInfo
{
    public bool is_done_daily_wheel;
    public bool is_done_daily_wheel_Gacha;
    public int remain_time; // seconds
    public int day_count;
    public List<DailyWheelBonusRate> bonus_rate = [];
}
