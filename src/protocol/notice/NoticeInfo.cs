namespace com.talvoro.protocal.notice;

/// <summary>A picture to show, where to show it and what tapping it does.</summary>
public class NoticeInfo
{
    public int noti_no;
    public string resource_url = "";
    public string link_url = "";
    public string action_type = "";
    public NoticePositionType noti_position;
    public string data = ""; // the action's argument
    public bool noshow; // offers to stay hidden for the rest of the day
}
