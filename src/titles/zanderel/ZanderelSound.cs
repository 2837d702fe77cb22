/*
 * Names the title's clips and hands the shared lock code the ones it needs through Clips. The game
 * and its popups play the others by constant. The strings are clip names, so a constant can be
 * renamed freely, but its text must stay as the clip is spelt, "7_nomal_win" included.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

public sealed class ZanderelSound : LockSound
{
    public const string BGM_NORMAL_SPIN = "4_bonus_game_bgm_1";
    public const string BGM_FREE_SPIN = "2_free_spin_bgm_1";
    public const string BGM_LOCK_AND_SPIN = "3_lock_and_spin_bgm";
    public const string BGM_BONUS_GAME = "1_main_bgm";
    public const string PAYCOUNT = "6_pay_count";
    public const string WIN = "7_nomal_win";
    public const string SCATTER_SHOW_1 = "9_reel_stop_1";
    public const string SCATTER_SHOW_2 = "9_reel_stop_2";
    public const string SCATTER_SHOW_3 = "9_reel_stop_3";
    public const string WILD_WIN = "10_wild_symbol";
    /// <summary>
    /// Opens the scatters' win; SCATTER_ON_2 and SCATTER_MOON sound together as the suns leave, and
    /// SCATTER_MASK when they have landed.
    /// </summary>
    public const string SCATTER_ON_1 = "12_scatter_1";
    public const string SCATTER_ON_2 = "12_scatter_2";
    public const string SCATTER_MOON = "13_scatter_moon";
    public const string SCATTER_MASK = "14_scatter_mask";
    public const string MASK_CHANGE = "18_mask";
    public const string POPUP = "19_lock_and_spin_pop_up";
    public const string LOCK_SPIN_CAL_START = "21_lock_and_spin";
    public const string LOCK_SPIN_CAL = "22_lock_and_spin_calculate";
    public const string LOCK_SPIN_CAL_JACKPOT = "23_bar_bomb";
    public const string LOCK_SPIN_REEL = "29_lock_and_spin_reel_spin_01";
    public const string LOCK_SPIN_REEL_STOP = "29_lock_and_spin_reel_stop";
    public const string BONUS_CLICK = "Change slot bet sound effect";
    public const string REEL_EXPECT = "zanderel_reel_fire";
    public const string REEL_STOP = "Roller stops";
    public const string LOCK_SYMBOL_SHOW = "Spin2";
    /// <summary>
    /// Started by StartReelSpin outside free spins and the bonus, and stopped when all the reels
    /// have stopped.
    /// </summary>
    public const string FX_SPIN = "zanderel_spin";

    public override LockClips Clips { get; } = new(
        ReelStop: REEL_STOP,
        ScatterShow: [SCATTER_SHOW_1, SCATTER_SHOW_2, SCATTER_SHOW_3],
        LockSymbolShow: LOCK_SYMBOL_SHOW,
        Expectation: REEL_EXPECT,
        CellSpin: LOCK_SPIN_REEL,
        CellSpinVolume: 1,
        CellStop: LOCK_SPIN_REEL_STOP);
}
