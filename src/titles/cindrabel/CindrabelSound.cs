/*
 * Starts and stops the game's music loops and the spin cue, with isFreeSpin deciding which tune
 * may sound. FreeSpinBGM is what raises and lowers that flag during play; RestBGM, ReelSpin and
 * PotGameBGM only read it. The game calls RestBGM(false) as a spin starts and RestBGM(true) when
 * it is ready again, so the jukebox returns by itself once free spins are over.
 */
using static Talvoro.Titles.Cindrabel.CindrabelConstant;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// The diner's cues and its three tunes: the jukebox between spins, the free spins' and the pick game's. The music state
/// belongs to the scene's sound object, so that every visit starts at the jukebox.
/// </summary>
public sealed class CindrabelSound : SlotSoundController
{
    /// <summary>
    /// The same name starts a loop and stops it, so both calls must use the one constant.
    /// </summary>
    public const string BGM_REST = "35_background_sound";
    public const string BGM_FREE_SPIN = "2_free_spin_bgm";
    public const string BGM_POT_GAME = "3_pot_game_bgm";
    public const string REEL_SPIN = "1_main_bgm";
    public const string REEL_STOP = "8_reel_stop";
    public const string REEL_EXPECTATION = "16_reel_spin_jack_pot";
    public const string REEL_SYMBOL_JACKPOT = "15_jack_pot_symbol_in";
    public const string REEL_SYMBOL_WILD = "10_wild_symbol_in";
    public const string REEL_SYMBOL_SCATTER = "sfx_05";
    public const string REEL_EFFECT_JACKPOT = "17_jack_pot_win";
    public const string REEL_EFFECT_JACKPOT2 = "jackpot_bell_01";
    public const string REEL_EFFECT_SCATTER = "20_freespin_win";
    public const string REEL_EFFECT_PAYLINE = "9_nomal_win";
    public const string FREE_SPIN_START = "21_free_spin_start";
    public const string FREE_SPIN_END = "23_free_spin_end";
    public const string MONEY_FLYING = "11_wild_pot_1";
    public const string MONEY_STACK1 = "12_wild_pot_2";
    public const string MONEY_STACK2 = "13_wild_pot_3";
    public const string POT_GAME_START = "24_pot_game_start";
    public const string POT_GAME_CLICK = "26_pot_game_click";
    public const string POT_GAME_WIN = "27_pot_game_win";
    public const string POT_GAME_END = "28_pot_game_money_1";
    public const string POT_GAME_END_STAMP = "29_pot_game_money_2";
    public const string POT_GAME_END_PEN = "30_pot_game_money_3";

    /// <summary>The free spins' music is on: the jukebox and the spin cue keep quiet.</summary>
    public bool isFreeSpin { get; private set; }

    public void RestBGM(bool play)
    {
        // Stopping ignores the flag; only starting depends on it.
        if (!play)
            StopLoopSound(BGM_REST);
        else if (!isFreeSpin)
            PlaySound(BGM_REST, VOLUME_BGM, isLoop: true);
    }

    public void ReelSpin()
    {
        if (!isFreeSpin)
            PlaySound(REEL_SPIN, VOLUME_BGM);
    }

    public void FreeSpinBGM(bool play)
    {
        // Lowering the flag does not start the jukebox. That waits for the next RestBGM(true).
        isFreeSpin = play;
        if (play)
            PlaySound(BGM_FREE_SPIN, 1, isLoop: true);
        else
            StopLoopSound(BGM_FREE_SPIN, BGM_FADEOUT);
    }

    public void PotGameBGM(bool play)
    {
        if (play)
        {
            PlaySound(BGM_POT_GAME, 1, isLoop: true);
            // The flag stays up while the pick game plays, which is how the closing call knows to
            // bring the free spin music back.
            if (isFreeSpin)
                StopLoopSound(BGM_FREE_SPIN, BGM_FADEOUT);
            return;
        }

        StopLoopSound(BGM_POT_GAME, BGM_FADEOUT);
        if (isFreeSpin)
            PlaySound(BGM_FREE_SPIN, 1, isLoop: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before RestBGM, which stays silent while the flag is up.
        isFreeSpin = false;
        RestBGM(true);
    }

    /// <summary>
    /// Loops have no end of their own, so they are stopped along with the scene's sound object.
    /// </summary>
    protected override void OnDestroy() => StopAllLoopSound();
}
