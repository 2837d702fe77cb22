/*
 * Names the game's sounds, assigns some of them to the shared lock-game events through Clips, and
 * times the sounds of a gold-bar win. PlayGoldBarScript is built from Beat, which plays a sound
 * and returns the wait after it, and BoardBeat, which does so for the board's sound after cutting
 * it off.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Miskarra;

public sealed class MiskarraSound : LockSound
{
    /// <summary>
    /// The strings themselves go to the sound calls, so their spelling is part of the key and
    /// cannot be tidied here alone.
    /// </summary>
    public const string BGM_NORMAL_SPIN = "01_nomal_bgm";
    public const string BGM_FREE_SPIN = "02_free_spin_bgm";
    public const string BGM_LOCK_AND_SPIN = "03_lock_and_spin_bgm";
    public const string PAY_COUNT = "4_pay_count";
    public const string REEL_STOP = "6_reel_stop";
    public const string WIN_PAYLINE = "7_pay_line";
    public const string SCATTER_SHOW = "8_scatter_in";
    public const string SCATTER_WIN = "9_scatter_symbol";
    public const string EXPECTATION_REEL_EFFECT = "10_reel_spin";
    public const string FREESPIN_START_POPUP = "11_free_spin_start";
    public const string JACKPOT_SYMBOL_SHOW = "12_jack_pot_symbol_in";
    public const string JACKPOT_SYMBOL_ON_1 = "13_jack_pot_symbol_1";
    public const string JACKPOT_SYMBOL_ON_3 = "13_jack_pot_symbol_3";
    public const string JACKPOT_BOARD = "14_jack_pot_board";
    public const string JACKPOT_BOARD_2 = "14_jack_pot_board_2";
    public const string FREESPIN_JACKPOT_POPUP = "15_free_spin_jack_pot_win";
    public const string FREESPIN_RESULT_POPUP = "16_free_spin_end";
    public const string FREESPIN_RESULT_POPUP_1 = "16_free_spin_end_1";
    public const string LOCK_SYMBOL_SHOW = "17_lock_symbol_in";
    public const string LOCK_AND_SPIN_INTRO_POPUP_1 = "18_lock_and_spin_intro_1";
    public const string LOCK_AND_SPIN_INTRO_POPUP_2 = "19_lock_and_spin_intro_2";
    public const string LOCK_AND_SPIN_INTRO_POPUP_3 = "20_lock_and_spin_intro_3";
    public const string LOCK_AND_SPIN_COLLECTED_POPUP = "22_lock_and_spin_collected";
    public const string LOCK_AND_SPIN_PAY_START = "23_lock_spin_mode";
    public const string LOCK_AND_SPIN_PAY_MOVING = "24_lock_spin_mode_fly";
    public const string LOCK_AND_SPIN_PAY_MOVING_1 = "24_lock_spin_mode_fly_1";
    public const string LOCK_AND_SPIN_PAY_MOVING_2 = "24_lock_spin_mode_fly_2";
    public const string LOCK_AND_SPIN_JACKPOT_POPUP = "25_jack_pot_win_pop_up";
    public const string LOCK_AND_SPIN_RESULT_POPUP = "26_lock_and_spin_end_pop_up_1";
    public const string SCATTER_WIN_1 = "9_scatter_symbol_1";
    public const string LOCK_AND_SPIN_INTRO_POPUP_2_1 = "19_lock_and_spin_intro_2_1";
    public const string LOCK_AND_SPIN_REEL_SPIN = "21_reel_spin_2";
    public const string JACKPOT_SYMBOL_LIGHT_1 = "27_jackpot_symbol_light_1";
    public const string JACKPOT_SYMBOL_LIGHT_2 = "27_jackpot_symbol_light_2";
    public const string JACKPOT_SYMBOL_LIGHT_3 = "27_jackpot_symbol_light_3";

    /// <summary>
    /// The scatter list repeats one sound, so the scatters sound alike whichever entry is used.
    /// </summary>
    public override LockClips Clips { get; } = new(
        ReelStop: REEL_STOP,
        ScatterShow: [SCATTER_SHOW, SCATTER_SHOW, SCATTER_SHOW],
        LockSymbolShow: LOCK_SYMBOL_SHOW,
        Expectation: EXPECTATION_REEL_EFFECT,
        CellSpin: LOCK_AND_SPIN_REEL_SPIN,
        CellSpinVolume: 0.5f,
        CellStop: REEL_STOP);

    /// <summary>Accompanies the gold bars' win effect, and lasts as long as that does.</summary>
    public Steps PlayGoldBarScript(GoldBarShow show)
    {
        // The waits add up to 2.3 seconds for Fast (1 + 0.8 + 0.2 + 0.3), 4.16 for Normal (1 + 0.8
        // + 0.2 + 0.3 + 1.86) and 6.16 for High, which has two more beats of one second.
        // ShowGoldBarWin waits for all of it, so a changed beat also moves the popup that follows.
        PlaySound(JACKPOT_SYMBOL_ON_1);
        yield return BoardBeat(1);
        if (show == GoldBarShow.High)
        {
            yield return BoardBeat(1);
            PlaySound(JACKPOT_SYMBOL_ON_1);
            yield return BoardBeat(1);
        }

        yield return BoardBeat(0.8f);
        yield return Beat(JACKPOT_SYMBOL_ON_3, 0.2f);
        // The last board beat may still be sounding, as nothing has stopped it since; it is cut
        // here, before the paths part, so that neither ending carries it on.
        StopSound(JACKPOT_BOARD_2);
        if (show == GoldBarShow.Fast)
        {
            yield return Wait.Seconds(0.3f);
            yield break;
        }

        yield return Beat(JACKPOT_SYMBOL_ON_1, 0.3f);
        // One round lasts 0.16 + 0.16 + 0.3 = 0.62 seconds, three last 1.86.
        for (var round = 0; round < 3; round++)
        {
            yield return Beat(JACKPOT_SYMBOL_LIGHT_1, 0.16f);
            yield return Beat(JACKPOT_SYMBOL_LIGHT_2, 0.16f);
            yield return Beat(JACKPOT_SYMBOL_LIGHT_3, 0.3f);
        }
    }

    /// <summary>
    /// The sound starts when this is called, not when the wait is over. The result must be yielded,
    /// or the next sound would start at the same moment.
    /// </summary>
    Wait Beat(string name, float seconds)
    {
        PlaySound(name);
        return Wait.Seconds(seconds);
    }

    Wait BoardBeat(float seconds)
    {
        // Stopping first makes the sound start afresh on each beat instead of overlapping its own
        // tail.
        StopSound(JACKPOT_BOARD_2);
        return Beat(JACKPOT_BOARD_2, seconds);
    }
}
