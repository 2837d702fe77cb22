namespace Talvoro.Titles.Eskariel;

/// <summary>The clips that the game classes play, each under its member's name; the scene names those of popups and effects.</summary>
public enum EskarielSound
{
    BGM_NORMAL_SPIN,
    BGM_FREE_SPIN,
    REEL_SPIN,
    REEL_STOP,
    REEL_EXPECT,
    SCATTER_SHOW,
    SCATTER_ON,
    WILD_ON,
    STACK_WILD_SHOW,
    STICKY_WILD,
    POTION_SHOW,
    POTION_MOVE,
    POT_FILL,
    PAY_LINE,
    PAY_COUNT,
    BONUS_INTRO,
    BONUS_CHOICE,
    FREE_SPIN_COUNT,
    LOTTERY_ROLL,
    POPUP_CLOSE,
    FREE_SPIN_START,
    FREE_SPIN_RESULT,
    LOTTERY_RESULT,
}
