namespace com.talvoro.protocal.slot;

/// <summary>Marrowick's modes, vault results and jackpot-strip prizes; numbers on the wire.</summary>
public enum MarrowickType
{
    MARROWICK_TYPE_NONE = 0,
    MARROWICK_SPIN_NORMAL = 1,
    MARROWICK_SPIN_FREE = 2,
    MARROWICK_SPIN_BONUS = 3,
    VAULT_RESULT_WILD = 11,
    VAULT_RESULT_JACKPOT = 12,
    VAULT_RESULT_BONUSSPIN = 13,
    VAULT_JACKPOT_MINOR = 21,
    VAULT_JACKPOT_MAJOR = 22,
    VAULT_JACKPOT_SUPER = 23,
    VAULT_JACKPOT_MEGA = 24,
    VAULT_JACKPOT_LINEBET = 25,
}
