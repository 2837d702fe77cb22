/*
 * Fixes each prize kind to an explicit number; 7 to 10 are unassigned, so a cast integer may match
 * no member.
 */
namespace com.talvoro.protocal.slot;

/// <summary>The prize of a mystery result.</summary>
public enum VantreySymbolType
{
    NONE = 0,
    MYSTERY_WILD = 1,
    STICKY_WILD = 2,
    FREESPIN = 3,
    EXTRASPIN = 4,
    LINEBET = 5,
    JACKPOT = 6,
    JACKPOT_MINOR = 11,
    JACKPOT_MAJOR = 12,
    JACKPOT_SUPER = 13,
    JACKPOT_MEGA = 14,
    FREESPIN_STACKWILD = 15,
}
