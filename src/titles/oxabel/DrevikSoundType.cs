namespace Talvoro.Titles.Oxabel;

/// <summary>The clips that the game classes play by name; the scene names those of popups and effects.</summary>
public enum DrevikSoundType
{
    BGM_NORMAL_SPIN,
    BGM_FREE_SPIN,
    BGM_CHARACTER_SELECT,
    DREVIK_POTION_MOVE,
    DREVIK_POT_EFFECT,
    BONUS_DREVIK_CHANGE,
    PAYLINE,
    RESULT_PAY_COUNT,
    POT_THERMOMETER_FULL,
    POT_THERMOMETER_EXPLOSION,
    SMOKE_SLOT_FILL,
    POT_BOMB_START,
    OMG_GIANT_DREVIK,
    BONUS_CHARACTER_SELECT,
    DREVIK_LAUGH1,
    DREVIK_LAUGH2,
    DREVIK_LAUGH3,
    DREVIK_LAUGH4,
    DREVIK_LAUGH5,
    DREVIK_LAUGH6,
    DREVIK_LAUGH7,
    MADMAN_LAUGH,
    SECRETROOM_DOOR_OPEN,
}
