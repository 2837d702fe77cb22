namespace Talvoro.Titles.Lomarest;

/// <summary>
/// The names of the title's cues, each a clip of its sound file, and the clips by name. The game plays them through the audio
/// manager, with the cue as the key.
/// </summary>
public sealed class FeskinSounds : SlotSoundController
{
    public const string INTRO = "01_BGM_intro";
    public const string BGM_FREESPIN = "02_BGM_FS";
    public const string BGM_JACKPOT_POPUP = "03_BGM_jackpot_popup";
    public const string REEL_STOP = "04_reel_stop";
    public const string SCATTER = "06_scatter";
    public const string FESKIN_ON = "07_feskin_on";
    public const string REEL_EXPECTION_DASH = "08_reel_expectation_dash";
    public const string PAY_OUT = "09_Pay_out";
    public const string FESKIN_JUMP1 = "10_feskin_jump1";
    public const string POPUP_RESPIN = "12_popup_respin";
    public const string POPUP_RESPIN_ADD = "13_popup_respin_add";
    public const string FESKIN_JUMP3 = "14_feskin_jump2-1";
    public const string EXPLOSION = "16_explosion";
    public const string PARTICLE1 = "17_particle_1";
    public const string FS_START = "20_FS_start";
    public const string FS_END = "21_FS_end";
}
