/*
 * Names the clips that the game passes to PlaySound and StopLoopSound; a loop is stopped by the
 * name that started it.
 */
namespace Talvoro.Titles.Bartolane;

/// <summary>The title's clips by name; those that no code plays are the scene's to use.</summary>
public sealed class BartolaneSound : SlotSoundController
{
    /// <summary>
    /// Init starts this loop unless the game was restarted, and a wheel win stops it.
    /// </summary>
    public const string ENV_LOOP = "1_background_sound";
    /// <summary>
    /// StartReelSpin picks this or SPIN_2 with even odds, and the last reel's stop ends the one
    /// picked.
    /// </summary>
    public const string SPIN_1 = "2_bgm_1";
    public const string SPIN_2 = "3_bgm_2";
    public const string BGM_BONUS = "4_diamond_bonus_bgm";
    public const string BGM_FREESPIN = "5_free_spin_bgm";
    public const string REEL_STOP = "7_reel_stop";
    public const string WIN_NORMAL = "9_nomal_win";
    public const string BONUS_SHOW = "sfx_05";
    /// <summary>
    /// Loops while the last reel is awaited with two scatter reels showing.
    /// </summary>
    public const string REEL_FIRE = "12_reel_spin";
    public const string WIN_BONUS = "13_bonus_symbol_win";
    public const string BONUS_SHOW_TITLE = "14_bonus_pop_up";
    public const string BONUS_SHOW_ITEM_1 = "15_bonus_game_in_2s";
    public const string BONUS_SHOW_ITEM_2 = "15_bonus_game_in_2";
    public const string BONUS_ITEM_LOW = "16_diamond_bonus_reel_1";
    public const string BONUS_ITEM_MID = "16_diamond_bonus_reel_3";
    public const string BONUS_ITEM_HIGH = "16_diamond_bonus_reel_5";
    public const string BONUS_RESULT = "17_bonus_in";

    /// <summary>The ambience sits under the reels.</summary>
    public const float EnvVolume = 0.6f;
}
