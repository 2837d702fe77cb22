/*
 * Names the title's clips and sets their volumes. The game, its popups and the pot pass these
 * constants to the sound calls, while Clips hands the shared lock game the ones it needs for
 * reels, scatters and lock cells. Calls to PlaySound pass through the override, which fixes the
 * volume of one clip.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tenkovar;

public sealed class TenkovarSound : LockSound
{
    /// <summary>
    /// The string itself is what PlayBgm receives, so its spelling is part of the clip's name and
    /// must not be tidied here alone.
    /// </summary>
    public const string BGM_NORMAL_SPIN = "1_nomal_mode_bgm";
    public const string BGM_FREE_SPIN = "2_free_spin_bgm";
    public const string BGM_LOCK_AND_SPIN = "3_lock_and_spin_bgm";
    public const string BGM_BONUS_GAME = "4_bonus_game_bgm";
    public const string REEL_STOP = "7_reel_stop";
    public const string WIN_PAYLINE_WILD = "8_pay_line_wild";
    public const string SCATTER_SHOW = "9_scatter_in";
    public const string SCATTER_WIN = "10_scatter_symbol_win";
    public const string EXPECTATION_REEL_EFFECT = "11_scatter_reel_spin";
    /// <summary>
    /// Also opens the extra spin and jackpot popups, so a new clip here changes all three.
    /// </summary>
    public const string FREESPIN_START_POPUP = "12_free_spin_start";
    public const string FREESPIN_RESULT_POPUP = "14_free_spin_end";
    public const string LOCK_SYMBOL_SHOW = "15_lock_symbol_in";
    /// <summary>
    /// LightFrame starts it and PutOutFrame stops it, so it ends with the fire.
    /// </summary>
    public const string LOCK_AND_SPIN_FRAME_SCORVEL = "16_lock_and_spin_mode";
    public const string LOCK_AND_SPIN_START_POPUP = "17_lock_and_spin_start";
    public const string LOCK_AND_SPIN_COLLECTED_POPUP = "18_lock_and_spin_end";
    public const string LOCK_AND_SPIN_PAY_SCORVEL_2 = "19_lock_and_spin_pay_line_2";
    /// <summary>
    /// The pot's result popup opens with this clip too.
    /// </summary>
    public const string LOCK_AND_SPIN_RESULT_POPUP = "20_lock_and_spin_end";
    public const string POT_SYMBOL_MOVE = "21_vessik_symbol_fly";
    public const string POT_SYMBOL_ADDED = "vessik_symbol_added";
    public const string POT_BOMB = "23_vessik_symbol_bomb_1";
    /// <summary>
    /// The carousel loops it from Show until its headline has been read. The space after the
    /// underscore belongs to the name.
    /// </summary>
    public const string POT_GAME_SYMBOL_SPIN = "24_ vessik_symbol_spin";
    public const string POT_GAME_SYMBOL_ARROW = "26_symbol_spin_1";
    /// <summary>
    /// Looped while the carousel turns, with its pitch changed at each step.
    /// </summary>
    public const string POT_GAME_SYMBOL_ROTATION = "26_symbol_spin_3_2";
    public const string POT_GAME_WIN_SYMBOL = "27_vessik_symbol_win";
    public const string WIN_PAYLINE = "29_pay_line";
    public const string BUTTON_CLICK = "30_button_click";
    public const string LOCK_AND_SPIN_REEL_SPIN = "31_lock_and_spin_reel_spin";
    public const string LOCK_AND_SPIN_REEL_STOP = "32_lock_and_spin_reel_stop";
    public const string POT_GAME_SYMBOL_CHANGE = "bonus_pot_symbol_change";
    public const string POT_FIRE_BEFORE_BOMB = "22_vessik_symbol_bomb";
    /// <summary>
    /// Looped while the pot's win counts up, so it has to be ended with StopLoopSound.
    /// </summary>
    public const string COIN_COUNT = "coin_count";

    const float ExpectationVolume = 0.5f;

    public override LockClips Clips { get; } = new(
        ReelStop: REEL_STOP,
        ScatterShow: [SCATTER_SHOW, SCATTER_SHOW, SCATTER_SHOW],
        LockSymbolShow: LOCK_SYMBOL_SHOW,
        Expectation: EXPECTATION_REEL_EFFECT,
        CellSpin: LOCK_AND_SPIN_REEL_SPIN,
        CellSpinVolume: 0.5f,
        CellStop: LOCK_AND_SPIN_REEL_STOP);

    protected override float BgmVolume => 1;

    /// <summary>
    /// The clip's own volume replaces the caller's: a call with 1 still plays the expectation at
    /// 0.5. Other clips keep the volume they are given.
    /// </summary>
    public override void PlaySound(string name, float volume = 1, bool isLoop = false) =>
        base.PlaySound(name, name == EXPECTATION_REEL_EFFECT ? ExpectationVolume : volume, isLoop);
}
