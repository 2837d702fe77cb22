namespace com.talvoro.protocal.slot;

/// <summary>Which game a Pallimor spin belongs to; the first three are the free-spin modes that a player can choose.</summary>
public enum PallimorSpinMode
{
    FREESPIN_RED_QUORRIN = 1,
    FREESPIN_BLUE_QUORRIN = 2,
    FREESPIN_GREEN_QUORRIN = 3,
    QUORRIN_NORMAL_SPIN = 4,
    WAIT_FREESPIN_MODE_SELECT = 5,
}
