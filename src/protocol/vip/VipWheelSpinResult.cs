/*
 * Carries one spin's winnings together with a list of wheel progress, which starts empty rather
 * than null.
 */
namespace com.talvoro.protocal.vip;

/// <summary>The outcome of a VIP wheel.</summary>
public class VipWheelSpinResult : EmptyInfo
{
    public int wheelLevel;
    public double wheelSpinResult;
    public bool isJackpot;
    public double jackpotWinChip;
    public int winMultiply;
    public double totalSpinWinChip;
    public List<UserVipWheelInfo> userVipWheelInfoList = [];
}
