/*
 * Gives the title's clips constant names, which the game and the bonus reels import statically and
 * hand to the playing and stopping calls. A loop runs until StopLoopSound is called with the same
 * name, so both calls should use the same constant.
 */
namespace Talvoro.Titles.Marrowick;

/// <summary>The title's clips by name. Loops stop at once unless a fade is given.</summary>
public sealed class MarrowickSound : SlotSoundController
{
    public const string FREESPIN_BGM = "00_bgm";
    public const string BONUSGAME_BGM = "00_bonus_game_BGM";
    public const string FX_SPIN = "02_reel_rotation";
    public const string FX_SPIN_COMPLETE = "03_reel_stop";
    public const string FX_NORMAL_WIN = "04_win";
    public const string VAULT_SYMBOL = "06_symbol_bonus";
    public const string SCATTER_SYMBOL = "07_symbol_scatter";
    public const string DOUBLE_SYMBOL = "08_symbol_super_double";
    public const string BONUS_GAME_WILD_WIN = "10_BONUS_GAME_wild_win_VFX";
    public const string BONUS_GAME_WIN = "11_BONUS_GAME_WIN";
    public const string FREESPIN_DOUBLE_WIN = "12_BONUS-SPIN_pot_vfx";
    public const string VAULT_SYMBOL_WIN = "13_bonus_symbol_win_VFX";
    public const string FREESPIN_INTRO = "15_FREE-SPIN-INTRO";
    public const string FREESPIN_COUNT = "16_FREE-SPIN_count";
    public const string JACKPOT_GAME_BGM = "17_jackpot_BGM";
    public const string POPUP_START = "18_popup_window";
    public const string REEL_EXPECTATION = "19_reel_expectation";

    /// <summary>Music in both features plays at half volume.</summary>
    public const float MusicVolume = 0.5f;

    /// <summary>
    /// Plays at full volume unless told otherwise: BeginFreeSpins passes MusicVolume for its intro,
    /// while the vault's music passes nothing and plays at 1.
    /// </summary>
    public void Loop(string name, float volume = 1) => PlaySound(name, volume, isLoop: true);
}
