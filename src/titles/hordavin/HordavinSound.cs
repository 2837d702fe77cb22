namespace Talvoro.Titles.Hordavin;

/// <summary>The clips that the game plays, each under its member's name.</summary>
public enum HordavinSound
{
    BGM_NORMAL_SPIN,
    BGM_FREE_SPIN,
    BGM_LOCK_SPIN,
    REEL_SPIN,
    REEL_EXPECTATION,
    PAYLINE,
    SCATTER_ON,
    SCATTER_SHOW,
    WILD_SHOW,
    BONUS_ON,
    LOCK_NEW_WIN,
    LOCK_SPIN_CHAIN,
    LOCK_FINISH_FLY,
    LOCK_FINISH_EAT,
    LOCK_SPIN_FINISHED,
    BONE_MOVE,
    LOCKER_SET,
    EFFECT_THUNDER,
}
