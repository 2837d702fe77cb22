/*
 * Numbers the spin modes from 1, so an unset 0 matches none.
 */
namespace com.talvoro.protocal.slot;

public enum CommonSpinMode
{
    NORMAL_SPIN = 1,
    FREE_SPIN = 2,
    NORMAL_RE_SPIN = 3,
    FREE_RE_SPIN = 4,
}
