namespace com.talvoro.protocal.vip;

/// <summary>One page of the player's VIP history.</summary>
public class UserVipHistoryInfo : EmptyInfo
{
    public int page;
    public bool hasNextPage;
    public int nextPage;
    public List<UserVipHistory> userVipHistoryList = [];
}
