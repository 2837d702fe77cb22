namespace com.talvoro.protocal.friend;

/// <summary>Another player.</summary>
public class FriendInfo
{
    public string user_number = "";
    public string fb_number = "";
    public string name = "";
    public int level;
    public double chip;
    public double gift_send_time; // when they were last sent a gift, in seconds since 1970
    public int vipLevel;
    public string image = "";
    public double bestwin;
    public double bestchip;
}
