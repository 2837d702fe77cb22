/*
 * Holds the player's VIP level, points and remaining times from one reply, and can copy them into
 * another record. Both ways of changing the whole record run through CopyFrom: Reset feeds it a
 * new instance, and a caller feeds it a parsed record whose values must outlast the next parse.
 */
namespace com.talvoro.protocal;

/// <summary>The player's VIP state. An empty name means that the reply carried none.</summary>
public class UserVipInfo : Reuse
{
    public string vipName = "";
    public int vipLevel;
    public double totalVipPoint;
    public bool isAbleJoinVipRoom;
    public double currentVipPoint;
    public double levelUpRemainPoint;
    public bool hasNextLevel;
    public int nextVipLevel;
    public int exprieDay;
    public int exprieRemainDays;
    public double exprieRemainTimeStamp;
    public string validationDay = "";
    public string validationDayStr = "";
    public int validationRemainDays;
    public double validationUTCTimestamp;
    public double minPoint;
    public double maxPoint;
    public bool isMaxUnLimite;
    public bool isVipFreePass;
    public double vipFreePassRemainTime; // seconds
    public double levelKeepRequirePoint;
    public double leftBarTotalPoint;
    public int levelDownTo;
    public double willExpirePoint;
    public bool isAbleMonthlyBonus;
    public int nextMonthlyBonusRamainDay;
    public double nextMonthlyBonusChip;

    /// <summary>
    /// Takes the defaults from the field declarations by copying a new record, so they are written
    /// down only once.
    /// </summary>
    public override void Reset() => CopyFrom(new UserVipInfo());

    /// <summary>
    /// Copies field by field; the fields are numbers, flags and strings, so later changes to the
    /// source do not reach this record. A source with an empty vipName is copied like any other, so
    /// check the name first to keep the present state.
    /// </summary>
    public void CopyFrom(UserVipInfo? source, bool resetIfNull = false)
    {
        if (source == null)
        {
            // By default a missing source leaves the present values alone. The Reset call cannot
            // loop, because it comes back here with a source that is not null.
            if (resetIfNull)
                Reset();
            return;
        }

        // A new field must be added to this list; left out, it would be neither copied nor reset.
        vipName = source.vipName;
        vipLevel = source.vipLevel;
        totalVipPoint = source.totalVipPoint;
        isAbleJoinVipRoom = source.isAbleJoinVipRoom;
        currentVipPoint = source.currentVipPoint;
        levelUpRemainPoint = source.levelUpRemainPoint;
        hasNextLevel = source.hasNextLevel;
        nextVipLevel = source.nextVipLevel;
        exprieDay = source.exprieDay;
        exprieRemainDays = source.exprieRemainDays;
        exprieRemainTimeStamp = source.exprieRemainTimeStamp;
        validationDay = source.validationDay;
        validationDayStr = source.validationDayStr;
        validationRemainDays = source.validationRemainDays;
        validationUTCTimestamp = source.validationUTCTimestamp;
        minPoint = source.minPoint;
        maxPoint = source.maxPoint;
        isMaxUnLimite = source.isMaxUnLimite;
        isVipFreePass = source.isVipFreePass;
        vipFreePassRemainTime = source.vipFreePassRemainTime;
        levelKeepRequirePoint = source.levelKeepRequirePoint;
        leftBarTotalPoint = source.leftBarTotalPoint;
        levelDownTo = source.levelDownTo;
        willExpirePoint = source.willExpirePoint;
        isAbleMonthlyBonus = source.isAbleMonthlyBonus;
        nextMonthlyBonusRamainDay = source.nextMonthlyBonusRamainDay;
        nextMonthlyBonusChip = source.nextMonthlyBonusChip;
    }
}
