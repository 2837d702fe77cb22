/*
 * Plain fields for one entry of the list in UserVipHistoryInfo; state starts as empty text, not
 * null.
 */
namespace com.talvoro.protocal.vip;

/// <summary>One change of VIP points or level.</summary>
public class UserVipHistory
{
    public int id;
    public int vipLevel;
    public double totalVipPoint;
    public double addVipPoint;
    public string state = "";
    public int changeLevel;
    public bool isExpired;
    public double regDate;
    public int regDay;
    public int expireDay;
}
