/*
 * Holds the player's progress, balance and purchase figures from one reply. The same record serves
 * one reply after another, so Reset has to clear it in between, or values from an earlier reply
 * would show up in a later one.
 */
namespace com.talvoro.protocal;

/// <summary>The player's state after a request. An empty id means that the reply carried none.</summary>
public class UserInfo : Reuse
{
    public string id = "";
    public string name = "";
    public int time_bouns_remain_sec;
    public double current_timestamp; // seconds since 1970
    public int inbox_count;
    public string pu_type = PuType.NONE;
    public bool is_new;
    public int five_clicker_help_remain_sec;
    public bool is_sale;
    public bool is_today_first_login;
    public int level;
    public double exp;
    public double chip;
    public int nextLevel;
    public double nextRewardChip;
    public double nextExp;
    public double startExp;
    public bool ableToGetLowInChip;
    public int lowInChipType;
    public bool friendlistRewarded;
    public int payTotalCount;
    public double payTotalAmount;
    public double createTime; // its decimal text starts with the join day, yyyyMMdd
    public double joinAfter; // days
    public int loginDayDiff;
    public string image = "";
    public double bestwin;
    public double bestchip;

    /// <summary>
    /// Repeats the declared defaults by hand. A new field needs a line here as well as its
    /// declaration, otherwise its old value survives the reset.
    /// </summary>
    public override void Reset()
    {
        // Clearing the id is what lets a reply without player state be recognised.
        id = "";
        name = "";
        time_bouns_remain_sec = 0;
        current_timestamp = 0;
        inbox_count = 0;
        // NONE rather than an empty text, to match a newly made record.
        pu_type = PuType.NONE;
        is_new = false;
        five_clicker_help_remain_sec = 0;
        is_sale = false;
        is_today_first_login = false;
        level = 0;
        exp = 0;
        chip = 0;
        nextLevel = 0;
        nextRewardChip = 0;
        nextExp = 0;
        startExp = 0;
        ableToGetLowInChip = false;
        lowInChipType = 0;
        friendlistRewarded = false;
        payTotalCount = 0;
        payTotalAmount = 0;
        createTime = 0;
        joinAfter = 0;
        loginDayDiff = 0;
        image = "";
        bestwin = 0;
        bestchip = 0;
    }
}
