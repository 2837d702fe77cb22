/*
 * Names the title's clips and sends their playback through a single override that fixes the
 * volume. Play and Loop differ only in the loop flag, and both reach the base controller through
 * PlaySound. A loop is ended by name with StopLoopSound, as the win count does with PAY_COUNT.
 */
namespace Talvoro.Titles.Harvolin;

/// <summary>The title's clips by name. Every clip plays at half volume, whatever its caller asks.</summary>
public sealed class HarvolinSound : SlotSoundController
{
    public const string BGM_MAIN = "1_main_bgm_1";
    public const string BGM_FREE_SPIN = "3_free_spin_bgm";
    public const string BGM_WHEEL_POPUP = "2_bonus_wheel_bgm_1";
    public const string REEL_STOP = "7_reel_stop_1";
    /// <summary>
    /// Starts with the cell effects of a multiplied win too, not just a plain one. The text is
    /// passed on as the clip's name, so its spelling has to change together with the clip's.
    /// </summary>
    public const string PAYLINE_WIN_NORMAL = "8_nomal_win";
    public const string PAYLINE_WIN_MULTIPLY = "27_multipler wild_win";
    public const string PAY_COUNT = "5_pay_count";
    public const string REEL_EXPECTATION = "11_reel_spin_2_1";
    public const string BONUS_SYMBOL_SHOW = "10_jackpot_symbol_in";
    public const string BONUS_SYMBOL_ON = "12_jackpot_symbol-win";
    public const string WHEEL_POPUP_SHOW = "13_bonus_wild_win_1";
    public const string WHEEL_SPIN = "14_bonus_wheel_spin";
    public const string WHEEL_SPIN_BTN_CLICK = "22_button_click";
    public const string WHEEL_SPIN_COMPLETE = "15_free_spin_jackpot_win_1";
    public const string FREE_SPIN_INTRO_POPUP_SHOW = "16_free_spin_popup";
    public const string FREE_SPIN_WILD_CHANGE = "17_Multiplier Wild_1";
    public const string FREE_SPIN_TNT_SHOW = "18_mystery_wild_symbol_in_1";
    public const string FREE_SPIN_TNT_ON = "19_mystery_wild_symbol_1";
    public const string FREE_SPIN_TNT_BOOM = "19_mystery_wild_symbol_2";
    public const string FREE_SPIN_RESULT_POPUP_SHOW = "20_free_spin_end";
    public const string PAYLINE_WIN_WITH_WILD = "9_wild_symbol_1";
    public const string WHEEL_POPUP_JACKPOT_WIN = "wheel_jackpot_pay";
    public const string REEL_SPIN = "harvolin_spin";

    /// <summary>The level at which every clip plays; the sound file's levels are set to match.</summary>
    public const float Volume = 0.5f;

    /// <summary>
    /// The volume parameter keeps the base signature but is dropped: a call with 0.2 or with the
    /// default 1 plays at 0.5 alike.
    /// </summary>
    public override void PlaySound(string name, float volume = 1, bool isLoop = false) => base.PlaySound(name, Volume, isLoop);

    public void Play(string name) => PlaySound(name);

    public void Loop(string name) => PlaySound(name, isLoop: true);
}
