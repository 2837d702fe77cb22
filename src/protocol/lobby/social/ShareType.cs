/*
 * Gives each named story its own number, the kind of value that SocialActionInfo carries in
 * share_type. The numbers are distinct across all the groups, because that one int identifies the
 * story with no group beside it. The groups are not clean ranges, and there are gaps such as 28
 * and 29. A gap does not prove that a number is free, since titles also pass numbers that are not
 * named here.
 */
namespace com.talvoro.protocal.lobby.social;

/// <summary>The kinds of story that a player can share. Titles also pass numbers that have no name here.</summary>
public static class ShareType
{
    // General
    public const int BIG_WIN = 1;
    public const int MEGA_WIN = 2;
    public const int STUPENDOUS_WIN = 3;
    public const int JACKPOT = 4;
    public const int LEVELUP = 5;
    public const int WELCOMEBACK = 6;
    public const int VIPUP = 7;
    public const int HELP = 8;
    public const int DAILY_WHEEL = 9;
    public const int DAILY_STAMP_NORMAL = 10;
    public const int DAILY_STAMP_MINISLOT = 11;
    /// <summary>
    /// Continues after the last TAZZERIN2 number, 26, and not after the daily stamps above, so the
    /// general stories cannot be tested as one range.
    /// </summary>
    public const int MONTHLY_BONUS = 27;
    public const int FREE_SPIN = 79;
    public const int MILESTONE_REWARD = 234;

    // Jackpots by symbol count
    public const int JACKPOT_STAR_5 = 12;
    /// <summary>
    /// The number is the symbol count plus 7 here, so six symbols give 6 + 7 = 13. The FESKIN block
    /// adds 12 and the TAZZERIN2 block adds 17. This holds for counts of 5 to 9 only: ten would
    /// give 17, which is JACKPOT_FESKIN_5.
    /// </summary>
    public const int JACKPOT_STAR_6 = 13;
    public const int JACKPOT_STAR_7 = 14;
    public const int JACKPOT_STAR_8 = 15;
    public const int JACKPOT_STAR_9 = 16;
    public const int JACKPOT_FESKIN_5 = 17;
    public const int JACKPOT_FESKIN_6 = 18;
    public const int JACKPOT_FESKIN_7 = 19;
    public const int JACKPOT_FESKIN_8 = 20;
    public const int JACKPOT_FESKIN_9 = 21;
    public const int JACKPOT_TAZZERIN2_5 = 22;
    public const int JACKPOT_TAZZERIN2_6 = 23;
    public const int JACKPOT_TAZZERIN2_7 = 24;
    public const int JACKPOT_TAZZERIN2_8 = 25;
    public const int JACKPOT_TAZZERIN2_9 = 26;

    // VIP jackpot wheel
    public const int SUPER_WHEEL_NORMAL = 30;
    public const int SUPER_WHEEL_JACKPOT = 31;

    // VIP level reached
    public const int VIP_UP_BRONZE = 32;
    /// <summary>
    /// The three VIP level groups keep the same order, 8 apart. SILVER is 33 here, 41 for the daily
    /// wheel and 49 for the daily stamp, so a level inserted in one group would break the step.
    /// </summary>
    public const int VIP_UP_SILVER = 33;
    public const int VIP_UP_GOLD = 34;
    public const int VIP_UP_PLATINUM = 35;
    public const int VIP_UP_DIAMOND = 36;
    public const int VIP_UP_BLACKDIAMOND = 37;
    public const int VIP_UP_INFINITY = 38;

    // Daily wheel by VIP level
    public const int DAILY_WHEEL_FAMILY = 39;
    /// <summary>
    /// FAMILY comes first in the wheel and stamp groups but has no level-up story. Taking 8 from
    /// DAILY_WHEEL_FAMILY gives 31, which is SUPER_WHEEL_JACKPOT.
    /// </summary>
    public const int DAILY_WHEEL_BRONZE = 40;
    public const int DAILY_WHEEL_SILVER = 41;
    public const int DAILY_WHEEL_GOLD = 42;
    public const int DAILY_WHEEL_PLATINUM = 43;
    public const int DAILY_WHEEL_DIAMOND = 44;
    public const int DAILY_WHEEL_BLACKDIAMOND = 45;
    public const int DAILY_WHEEL_INFINITY = 46;

    // Daily stamp by VIP level
    public const int DAILY_STAMP_FAMILY = 47;
    public const int DAILY_STAMP_BRONZE = 48;
    public const int DAILY_STAMP_SILVER = 49;
    public const int DAILY_STAMP_GOLD = 50;
    public const int DAILY_STAMP_PLATINUM = 51;
    public const int DAILY_STAMP_DIAMOND = 52;
    public const int DAILY_STAMP_BLACKDIAMOND = 53;
    public const int DAILY_STAMP_INFINITY = 54;

    // Titles
    public const int VANTREY_SUPER_WIN = 55;
    public const int VANTREY_MEGA_WIN = 56;
    public const int VANTREY_EPIC_WIN = 57;
    public const int VANTREY_MINOR_JACKPOT = 58;
    public const int VANTREY_MAJOR_JACKPOT = 59;
    public const int VANTREY_SUPER_JACKPOT = 60;
    public const int VANTREY_MEGA_JACKPOT = 61;
    public const int ZOSSEMIK2_JACKPOT_5 = 149;
    public const int ZOSSEMIK2_JACKPOT_6 = 150;
    public const int ZOSSEMIK2_JACKPOT_7 = 151;
    public const int ZOSSEMIK2_JACKPOT_8 = 152;
    public const int ZOSSEMIK2_JACKPOT_9 = 153;
    public const int ZOSSEMIK2_FREE_SPIN = 154;
    public const int VELASTINE_FREE_SPIN = 178;
    public const int VELASTINE_BONUS_SPIN = 179;
    public const int CINDRABEL_JACKPOT_5 = 225;
    /// <summary>
    /// The run breaks after five symbols. Counts of 6 to 9 are the count plus 223, but 5 + 223 is
    /// 228, while the constant for five is 225.
    /// </summary>
    public const int CINDRABEL_JACKPOT_6 = 229;
    public const int CINDRABEL_JACKPOT_7 = 230;
    public const int CINDRABEL_JACKPOT_8 = 231;
    public const int CINDRABEL_JACKPOT_9 = 232;
    public const int AMBLETHORN_FREE_SPIN = 233;
    public const int URBENKAL_FREESPIN = 236;
    public const int URBENKAL_LOCKANDSPIN = 237;
    public const int MISKARRA_LOCKANDSPIN = 238;
    public const int MISKARRA_FREESPIN = 239;
    public const int VARNACLE_LOCKANDSPIN = 240;
    public const int DRASSEK_JACKPOT_5 = 241;
    /// <summary>
    /// This block has no break: counts of 5 to 9 are the count plus 236, so six gives 242.
    /// </summary>
    public const int DRASSEK_JACKPOT_6 = 242;
    public const int DRASSEK_JACKPOT_7 = 243;
    public const int DRASSEK_JACKPOT_8 = 244;
    public const int DRASSEK_JACKPOT_9 = 245;
    public const int DRASSEK_FREE_SPIN = 246;
    public const int DRASSEK_WHEEL_COIN = 247;
    public const int RUSKAVEL_BONUSGAME = 248;
    public const int RUSKAVEL_FREE_SPIN = 249;
    public const int CADDOMIR_BONUSGAME = 250;
    public const int CADDOMIR_FREE_SPIN = 251;

    // N of a kind
    public const int FOUR_OF_A_KIND = 252;
    /// <summary>
    /// The number is the count plus 248, for counts of 4 to 7: five gives 253.
    /// </summary>
    public const int FIVE_OF_A_KIND = 253;
    public const int SIX_OF_A_KIND = 254;
    public const int SEVEN_OF_A_KIND = 255;
}
