/*
 * Plays the title's clips and keeps track of its music. playingBGM names the running track and is
 * null when there is none: PlayBGM sets it, StopBGM clears it and ReelExpectation reads it to
 * change the volume. To change tracks, call StopBGM first, as PlayBGM returns early while one is
 * set. Clips switched through PlaySimple or PlayLoopSimple start on true and stop on false.
 */
namespace Talvoro.Titles.Brisquell;

/// <summary>The title's clips, and one music track at a time.</summary>
public sealed class BrisquellSound : SlotSoundController
{
    public const string BGM_SPIN1 = "1_nomal_bgm_1";
    public const string BGM_SPIN2 = "1_nomal_bgm_2";
    /// <summary>
    /// ReelExpectation also compares the running track with this name, to leave the free spin music
    /// at full volume.
    /// </summary>
    public const string BGM_FREE_SPIN = "3_free_spin_bgm";
    public const string REEL_STOP = "6_reel_stop";
    public const string SCATTER1 = "8_bonus_symbol_in_1";
    public const string SCATTER2 = "8_bonus_symbol_in_2";
    public const string SCATTER3 = "8_bonus_symbol_in_3";
    public const string BRISQUELL = "9_brisquell_in";
    public const string REEL_COLOR = "11_reel_color";
    public const string REEL_EXPECTATION = "12_jack_pot_in";
    public const string JACKPOT_WIN = "13_jack_pot_win";
    public const string JACKPOT_REEL = "14_jack_pot";
    public const string START_FREE_SPIN1 = "15_bonus_symbol_win";
    public const string START_FREE_SPIN2 = "16_bonus_symbol_win_2";
    public const string FREE_SPIN_START1 = "18_free_spin_start_1";
    public const string FREE_SPIN_START2 = "19_free_spin_start_2";
    public const string BELL_LOOP = "bell loop";

    const float VOLUME_DEFAULT = 1;

    /// <summary>The music while the expectation frame burns.</summary>
    const float VOLUME_BGM_IN_EFFECT = 0.3f;
    const float FreeSpinFadeOut = 1;

    static readonly string[] Scatters = [SCATTER1, SCATTER2, SCATTER3];

    string? playingBGM;
    /// <summary>
    /// Chosen when the track starts and used when it stops: FreeSpinFadeOut for free spins, 0 for
    /// normal music.
    /// </summary>
    float fadeoutBGM;

    /// <summary>Nothing changes while a track plays, so a spin in free spins keeps their music.</summary>
    public void PlayBGM(bool freeSpin)
    {
        if (playingBGM is not null)
            return;

        var track = freeSpin ? BGM_FREE_SPIN : Rand.Range(0, 2) == 0 ? BGM_SPIN1 : BGM_SPIN2;
        (playingBGM, fadeoutBGM) = (track, freeSpin ? FreeSpinFadeOut : 0);
        PlaySound(track, VOLUME_DEFAULT, isLoop: true);
    }

    public void StopBGM()
    {
        if (playingBGM is null)
            return;

        // The name is needed for the stop, so it is cleared only afterwards. A second call finds
        // null and does nothing.
        StopLoopSound(playingBGM, fadeoutBGM);
        playingBGM = null;
    }

    public void ReelStop() => PlaySound(REEL_STOP);

    /// <summary>The clip for the first, second or third scatter lit; none for other counts.</summary>
    public void Scatter(int count)
    {
        if (count >= 1 && count <= Scatters.Length)
            PlaySound(Scatters[count - 1]);
    }

    public void Brisquell() => PlaySound(BRISQUELL);

    public void JackpotReel() => PlaySound(JACKPOT_REEL);

    public void FreeSpinMultiply() => PlaySound(FREE_SPIN_START2);

    public void FreeSpinPay() => PlaySound(FREE_SPIN_START1);

    public void ReelColor(bool play) => PlayLoopSimple(REEL_COLOR, play);

    public void JackpotWin(bool play) => PlaySimple(JACKPOT_WIN, play);

    public void StartFreeSpin1(bool play) => PlaySimple(START_FREE_SPIN1, play);

    public void StartFreeSpin2(bool play) => PlaySimple(START_FREE_SPIN2, play);

    /// <summary>
    /// REEL_COLOR plays once here, while ReelColor loops it; each stops it by the call that matches
    /// its own start.
    /// </summary>
    public void FreeSpinPayReel(bool play)
    {
        PlayLoopSimple(BELL_LOOP, play);
        PlaySimple(REEL_COLOR, play);
    }

    /// <summary>Ducks the normal music under the expectation clip by playing the running track again, softer; only the volume changes.</summary>
    public void ReelExpectation(bool play)
    {
        if (play)
            PlaySound(REEL_EXPECTATION);
        // With no track running, as after StopBGM, playing one here would start the music again,
        // so nothing is done. False restores the volume but does not stop the expectation clip.
        if (playingBGM is not null && playingBGM != BGM_FREE_SPIN)
            PlaySound(playingBGM, play ? VOLUME_BGM_IN_EFFECT : VOLUME_DEFAULT, isLoop: true);
    }

    /// <summary>
    /// For clips that play once. Start and stop a clip through the same helper, as loops are ended
    /// by StopLoopSound and these by StopSound.
    /// </summary>
    void PlaySimple(string clip, bool play)
    {
        if (play)
            PlaySound(clip);
        else
            StopSound(clip);
    }

    void PlayLoopSimple(string clip, bool play)
    {
        if (play)
            PlaySound(clip, VOLUME_DEFAULT, isLoop: true);
        else
            StopLoopSound(clip);
    }
}
