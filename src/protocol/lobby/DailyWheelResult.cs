/*
 * Carries the chips of a daily wheel split by source, beside the attendance and friend counts that
 * go with the bonuses.
 */
namespace com.talvoro.protocal.lobby;

/// <summary>The outcome of a free or paid daily wheel.</summary>
public class DailyWheelResult : EmptyInfo
{
    public int seq;
    public string productId = "";
    /// <summary>
    /// A list because a purchase spins one, two or three of the wheels in DailyWheelFaces.Paid.
    /// </summary>
    public List<double> spin_result_chip = [];
    public int attendance_count;
    public double attendance_bonus_chip;
    public double level_bonus_chip;
    public double friend_bonus_chip;
    public double active_friend_bonus_chip;
    public double total_chip;
    public List<int> spin_multiple = [];
    public int friend_count;
    public int active_friend_count;
    public double vipBonusChip;
    public List<WheelPanel> wheelPanel = [];
    /// <summary>
    /// Starts at -1, so that an unset type differs from a type of 0.
    /// </summary>
    public int purchaseType = -1;
    public UserPaymentInfo? userPaymentInfo;
    public ReceiveByReceiptResult? retryReceiveInfo;
}
