/*
 * Plays the title's music and effects by cue name and remembers which music loop was asked for
 * last. OnStart launches the intro sequence; until it ends, PlayBGM only records the wanted cue,
 * and the sequence's last step starts it. Afterwards PlayBGM swaps loops at once. The looping
 * effects of the wheels and the win count stay outside that record, so StopBGM leaves them running
 * and each needs its own call to end.
 */
namespace Talvoro.Titles.Dorvalette;

/// <summary>The title's cues. An intro plays before the music; one music loop plays at a time.</summary>
public sealed class DorvaletteSound : SlotSoundController
{
    public const string BGM_INTRO = "1_intro_bgm";
    public const string BGM_NORMAL_SPIN = "2_nomal_bgm";
    public const string BGM_FREE_SPIN = "3_free_spin_bgm";
    public const string BGM_WHEEL_SPIN = "4_wheel_bonus_bgm";
    public const string SFX_STOP_REEL = "7_reel_stop";
    public const string SFX_EXPECT_REEL = "13_reel_spin";
    public const string SFX_SYMBOL_SCATTER_ON = "14_bonus_symbol_in";
    public const string SFX_SYMBOL_SCATTER_PAY = "15_bonus_symbol_in";
    public const string SFX_SYMBOL_WILD_ON = "21_wild_symbol_in";
    public const string SFX_SYMBOL_WILD_PAY = "22_wild_symbol";
    public const string SFX_SYMBOL_JACKPOT_ON = "17_jack_pot_symbol_in";
    public const string SFX_SYMBOL_JACKPOT_PAY = "18_jack_pot_symbol_in";
    public const string SFX_WHEEL_SHOW = "9_wheel_bonus_move";
    public const string SFX_WHEEL_CLICK = "12_wheel_bonus_button_click";
    public const string SFX_WHEEL_FAST_SPIN = "10_wheel_bonus_reel_spin";
    public const string SFX_WHEEL_SLOW_SPIN = "10_wheel_bonus_reel_spin_slow";
    public const string SFX_WHEEL_SLOW_DOWN = "10_wheel_bonus_reel_spin_slowdown";
    public const string SFX_WHEEL_RESULT = "11_wheel_bonus_win";
    public const string SFX_JACKPOT_BOARD_WIN = "19_jack_pot_board";
    public const string SFX_POPUP = "16_free_spin_end";
    public const string SFX_POPUP_JACKPOT = "20_jack_pot_pop_up";
    public const string SFX_PAYLINE = "8_pay_line";
    public const string SFX_POPUP_COUNT = "23_pop_up_pay_count";

    /// <summary>
    /// The loop asked for last, which may still be waiting for the intro to end; blank once
    /// stopped.
    /// </summary>
    string lastBgm = "";
    bool introCompleted;

    static DorvaletteUtil.ContainerConstant Const => DorvaletteUtil.Instance.Const;

    /// <summary>Stops the music and asks for another; during the intro it waits for the intro's end.</summary>
    public void PlayBGM(string cue)
    {
        // Stopping comes first because it clears the record; after the next line it would wipe out
        // the new cue.
        StopBGM();
        lastBgm = cue;
        if (introCompleted)
            PlaySound(lastBgm, Const.VOLUME_BGM, isLoop: true);
    }

    public void StopBGM()
    {
        if (lastBgm != "")
            StopLoopSound(lastBgm);
        lastBgm = "";
    }

    public void WheelFastSpin(bool play) => Loop(SFX_WHEEL_FAST_SPIN, play, Const.VOLUME_SFX);

    public void WheelSlowSpin(bool play) => Loop(SFX_WHEEL_SLOW_SPIN, play, Const.VOLUME_SFX);

    /// <summary>
    /// The count's loop takes the music's volume, 0.75, where the wheels' loops take 1.
    /// </summary>
    public void PopupChipUpdate(bool play) => Loop(SFX_POPUP_COUNT, play, Const.VOLUME_BGM);

    protected override void OnStart()
    {
        base.OnStart();
        // Reset before the sequence starts, so that a cue asked for meanwhile is held and not
        // played over the intro.
        introCompleted = false;
        StartSequence(Intro());
    }

    Steps Intro()
    {
        PlaySound(BGM_INTRO);
        // Without a clip there is no wait, and the music follows at once.
        if (GetClip(BGM_INTRO) is { } intro)
            yield return Wait.Seconds(intro.Seconds);

        // No wait lies between this and the play below, so no request can come in between and
        // start a second loop.
        introCompleted = true;
        // A cue asked for during the intro wins; with none held, the normal-spin music starts.
        if (lastBgm == "")
            lastBgm = BGM_NORMAL_SPIN;
        PlaySound(lastBgm, Const.VOLUME_BGM, isLoop: true);
    }

    void Loop(string clip, bool play, float volume)
    {
        if (play)
            PlaySound(clip, volume, isLoop: true);
        else
            StopLoopSound(clip);
    }
}
