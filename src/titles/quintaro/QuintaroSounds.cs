/*
 * Names the title's clips as constants and hands them to the base controller's PlaySound, once
 * through Play or repeating through Loop. QuintaroScene.Build makes one instance and gives it to
 * the game, its effects, the main reels and the diamond slot, so they share one controller. The
 * string is what reaches PlaySound, so a clip's name is changed here alone.
 */
namespace Talvoro.Titles.Quintaro;

/// <summary>The title's clips by name. A few are kept for the full set and played by no part of the game.</summary>
public sealed class QuintaroSounds : SlotSoundController
{
    public const string DIAMOND_WILD_BGM = "1_diamond_wild_bonus_bgm";
    public const string FREESPIN_BGM = "2_free_spin_bgm";
    public const string BUTTON_CLICK = "3_button_click";
    public const string PAY_COUNT = "4_pay_count";
    public const string SYMBOL_WIN = "5_symbol";
    public const string REEL_SPIN = "quintaro_spin";
    public const string REEL_STOP = "7_reel_stop";
    public const string QUINTARO_WIN = "8_quintaro_symbol";
    public const string JACKPOT_WIN = "9_jackpot_symbol";
    public const string SCATTER_WIN = "11_scatter";
    public const string SCATTER_SHOW = "quintaro_stop";
    public const string SUPER_EXTRA_REEL = "14_super_extra_reel";
    public const string REEL_EXPAND = "15_reel";
    public const string QUINTARO_WILD_BONUS = "16_quintaro_wild_bonus";
    public const string QUINTARO_RAMPAGE = "17_quintaro_rampage";
    public const string QUINTARO_WILD = "18_quintaro_wild";
    public const string FREESPIN_END = "19_free_spin_end";
    /// <summary>
    /// This string also begins the next two, so only the whole name tells the three clips apart.
    /// </summary>
    public const string DIAMOND_WILD_START = "20_diamond_wild_bonus_start";
    public const string DIAMOND_WILD_REEL_SPIN = "20_diamond_wild_bonus_start_reel_spin";
    public const string DIAMOND_WILD_REEL_STOP = "20_diamond_wild_bonus_start_reel_stop";
    public const string DIAMOND_WILD_BONUS_BELL = "21_diamond_wild_bonus_bell";
    public const string DIAMOND_WILD_DOWN = "21_diamond_wild_bonus_diamond_down";
    /// <summary>
    /// QuintaroReel.SetWildProcess plays this once for each wild, 0.05 seconds apart, so three
    /// wilds start it at about 0.5, 0.55 and 0.6 seconds.
    /// </summary>
    public const string DIAMOND_WILD = "22_diamond_wild";
    public const string FREESPIN_POP = "23_big_win";
    public const string DIAMOND_BELL = "27_bll";
    public const string REEL_FIRE = "quintaro_reel_fire";
    /// <summary>
    /// These five fill JACKPOT_SHOW in order: clip 1 is at index 0, clip 5 at index 4.
    /// </summary>
    public const string JACKPOT_SHOW_1 = "10_jackpot_symbol_in_1";
    public const string JACKPOT_SHOW_2 = "10_jackpot_symbol_in_2";
    public const string JACKPOT_SHOW_3 = "10_jackpot_symbol_in_3";
    public const string JACKPOT_SHOW_4 = "10_jackpot_symbol_in_4";
    public const string JACKPOT_SHOW_5 = "10_jackpot_symbol_in_5";

    /// <summary>One clip for each reel that lands jackpot symbols, each a step higher.</summary>
    public static readonly string[] JACKPOT_SHOW = [JACKPOT_SHOW_1, JACKPOT_SHOW_2, JACKPOT_SHOW_3, JACKPOT_SHOW_4, JACKPOT_SHOW_5];

    /// <summary>The level the title's tunes play at.</summary>
    public const float MUSIC_VOLUME = 0.5f;

    public void Play(string name, float volume = 1) => PlaySound(name, volume);

    /// <summary>
    /// The volume has no default here, unlike in Play, so the caller must choose one; the free-spin
    /// tune passes MUSIC_VOLUME.
    /// </summary>
    public void Loop(string name, float volume) => PlaySound(name, volume, isLoop: true);
}
