/*
 * Names this title's sound clips as constants on top of SlotSoundController; the scene makes one
 * instance and shares it between the game, the popup effect and the scene itself.
 */
namespace Talvoro.Titles.Voskarin;

public sealed class VoskarinSounds : SlotSoundController
{
    public const string INTRO = "sbgm_01";
    public const string REEL_STOP = "sfx_04";
    public const string SYMBOL_SHOW = "sfx_03";
    public const string STAR_SHOW = "sfx_05";
    public const string JACKPOT = "sfx_09";
    public const string ROCKET_FLY = "sfx_freespin_rocket";
    public const string FREESPIN_POP = "sfx_freespin_swish1";
    public const string FSRESULT_POP = "sfx_freespin_swish2";
    public const string REEL_SPIN = "voskarin_spin";
    public const string REEL_FIRE = "voskarin_reelfire";
    public const string BGM_FREE = "voskarin_freegame";
}
