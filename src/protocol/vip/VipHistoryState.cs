/*
 * Values start at 1, so an unset 0 matches no member.
 */
namespace com.talvoro.protocal.vip;

public enum VipHistoryState
{
    EQUAL = 1,
    UPGRADE = 2,
    DEGRADE = 3,
}
