namespace Talvoro.Titles.Kuraveth;

/// <summary>The clips that the game plays, each under its member's name.</summary>
public enum KuravethSound
{
    BGM_NORMAL_SPIN,
    BGM_FREE_SPIN,
    BONUSGAME_BGM,
    REEL_SPIN,
    REEL_STOP,
    PAYLINE,
    PAY_COUNT,
    FREE_CLICK,
    FREE_POPUP,
    FREE_START,
    FREE_END,
    SCATTER_ON,
    SCATTER_SHOW,
    WILD_ON,
    WILD_SHOW,
    BONUS_ON,
    BONUS_SHOW,
    BGAME_SCROLL,
    BGAME_STOP,
    BGAME_END,
    BETTING_CHOICE,
    BADGE,
    TEMP_BETTING_CHOICE,
}
