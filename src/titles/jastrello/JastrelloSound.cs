/*
 * Names the title's sound clips and settles how loud each one plays. Game and popups pass these
 * names to PlaySound, which keeps the asked volume for music and puts one fixed volume on
 * everything else. PlayCharacter picks a band player's clip by symbol and sends it through the
 * same path.
 */
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

/// <summary>Effects play at one volume; only the music keeps the volume that it is asked for.</summary>
public sealed class JastrelloSound : SlotSoundController
{
    /// <summary>
    /// PlaySound knows music by the three BGM names alone, so a new music clip has to be added to
    /// its test as well, or it plays at EffectVolume.
    /// </summary>
    public const string BGM_INTRO = "1_bgm_intro";
    public const string BGM_NORMAL = "jastrello_main_bgm";
    public const string BGM_FREE_SPIN = "jastrello_free_spin_bgm";
    public const string FX_REEL_SPIN_STOP = "5_reel_stop";
    public const string FX_PAYCOUNT = "2_pay_count";
    public const string FX_WIN = "6_symbol_win";
    /// <summary>
    /// Started as a loop by ShowExpectation, so it runs until StopLoopSound is called with this
    /// same name.
    /// </summary>
    public const string FX_REEL_EXPECTATION = "10_reel_spin_2";
    public const string SCATTER_SHOW = "7_scatter_symbol_in";
    public const string SCATTER_WIN = "8_scatter_symbol_win";
    public const string SCATTER_WIN_2 = "8_scatter_symbol_win_2";
    public const string BONUS_MOVE = "22_bonus_symbol_fly_1";
    public const string BONUS_ADD_POT_1 = "22_bonus_symbol_fly_2";
    public const string BONUS_ADD_POT_2 = "22_bonus_symbol_fly_3";
    public const string EXTRA_REEL_SPIN = "10_reel_spin_3";
    public const string FREE_SPIN_INTRO = "11_free_spin_start";
    public const string FREE_SPIN_COUNT_RESULT = "12_free_spin";
    public const string FREE_SPIN_SELECT_CARD = "13_select_card_pop_up_";
    public const string SELECT_CHARACTER_GREEN_ACCORDION = "14_select_free_spin_accordion";
    public const string SELECT_CHARACTER_RED_GUITAR = "14_select_free_spin_guitar";
    public const string SELECT_CHARACTER_PURPLE_MARACAS = "14_select_free_spin_maracas";
    public const string SELECT_CHARACTER_BLUE_TRUMPET = "14_select_free_spin_trumpet";
    /// <summary>
    /// Belongs to SYMBOL_HIGH_1, although its text also begins like the trumpet player's clip.
    /// </summary>
    public const string SELECT_CHARACTER_GIRL_FOOTSTEP = "14_select_free_spin_trumpet_footstep";
    public const string FREE_SPIN_SELECTED_CHARACTER_POPUP = "15_free_spin_character_choice";
    public const string BONUS_GAME_START_1 = "21_bonus_symbol_bomb_1";
    public const string BONUS_GAME_START_2 = "21_bonus_symbol_bomb_2";
    public const string BONUS_GAME_START_3 = "21_bonus_symbol_bomb_3";
    public const string RESULT_POPUP_SHOW = "20_bonus_pop_up_end";
    public const string WHEEL_SPIN = "19_bonus_reel_spin";

    /// <summary>
    /// Nothing in this class applies it: music started without a volume plays at the default of 1.
    /// </summary>
    public const float MusicVolume = 0.1f;
    const float EffectVolume = 0.6f;

    /// <summary>
    /// FX_WIN asked for at 0.2 still plays at 0.6, while BGM_NORMAL asked for at 0.1 plays at 0.1.
    /// </summary>
    public override void PlaySound(string name, float volume = 1, bool isLoop = false) =>
        base.PlaySound(name, name is BGM_INTRO or BGM_NORMAL or BGM_FREE_SPIN ? volume : EffectVolume, isLoop);

    /// <summary>The player's own tune, when the pick reveals them; nothing for a symbol that is not one of the band.</summary>
    public void PlayCharacter(int symbol)
    {
        string? clip = symbol switch
        {
            SYMBOL_HIGH_1 => SELECT_CHARACTER_GIRL_FOOTSTEP,
            SYMBOL_HIGH_2 => SELECT_CHARACTER_RED_GUITAR,
            SYMBOL_HIGH_3 => SELECT_CHARACTER_BLUE_TRUMPET,
            SYMBOL_HIGH_4 => SELECT_CHARACTER_PURPLE_MARACAS,
            SYMBOL_HIGH_5 => SELECT_CHARACTER_GREEN_ACCORDION,
            _ => null,
        };
        // The clip is an effect, so it plays at EffectVolume.
        if (clip is not null)
            PlaySound(clip);
    }
}
