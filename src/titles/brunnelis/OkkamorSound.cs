namespace Talvoro.Titles.Brunnelis;

/// <summary>The clips that the game plays, each under its member's name.</summary>
public enum OkkamorSoundType
{
    BGM_NORMAL_SPIN,
    BGM_FREE_SPIN,
    BGM_POT_GAME,
    REEL_SPIN,
    REEL_STOP,
    PAYLINE,
    SCATTER_SHOW,
    SCATTER_ON,
    WILD_SHOW,
    POTION_SHOW,
    POTION_MOVE,
    POT_GET_POTION,
    POT_WAIT_GAME,
    FREE_SPIN_PUSH,
    FREE_SPIN_POPUP,
    FREE_SPIN_END,
    DICE_THROW,
    DICE_BUTTON,
    CRAB_WALK,
    MOVE_CHIP,
    POT_GAME_WIN,
}

/// <summary>Plays every background music at the title's own volume.</summary>
public sealed class OkkamorSound : HSoundController
{
    public float bgmVolume = 0.7f;

    public override void PlayBGMSound(string? name, float volume = 1) => base.PlayBGMSound(name, bgmVolume);
}
