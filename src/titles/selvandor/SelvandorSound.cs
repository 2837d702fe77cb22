/*
 * Turns each sound cue of the game into a clip name passed to the base controller. The two music
 * methods share one flag: FreeSpinBGM sets it, and BonusGameBGM reads it to choose which loop a
 * request reaches. Free-spin music started before a bonus game therefore carries on through it,
 * and FreeSpinBGM(false) must come before BonusGameBGM can start or stop its own loop. The
 * remaining cues hold no state.
 */
namespace Talvoro.Titles.Selvandor;

/// <summary>
/// Selvandor's clips. While the free-spin music plays, the bonus game's requests for its own music play the free-spin
/// music instead, and its request to stop leaves it playing. Normal play has no music of its own.
/// </summary>
public sealed class SelvandorSound : SlotSoundController
{
    public const string BGM_BONUS_GAME = "01_BGM_bonus_game";
    public const string BGM_FREE_SPIN = "01_BGM_FS";
    public const string REEL_STOP = "02_reel_stop";
    public const string PAY = "04_win";
    public const string BONUS_SYMBOL = "05_bonus_symbol";
    public const string BONUS_SYMBOL_LAST_REEL = "06_bonus_symbol_last_reel";
    public const string BONUS_SYMBOL_WIN = "07_bonus_symbol_win-BONUS-GAME-INTRO";
    public const string BONUS_GAME_INTRO = "08_bonus-game-intro_window";
    public const string REEL_EXPECTATION = "09_reel_expectation";
    public const string BONUS_GAME_INTRO_EFFECT = "10_bonus-game-intro_vfx";
    public const string POPUP = "11_popup_window";
    public const string POPUP_PEARL_PRIZE = "11_popup_window-01";
    public const string BONUS_GAME_MOVE_PEARL = "12_bonus-game-pearl_blink";
    public const string BONUS_GAME_WIN_PEARL = "13_bonus-game-win_particle";
    public const string BONUS_GAME_WIN_RESULT = "14_bonus-game-font_center";
    public const string REEL_SPIN = "17_reel_spin";

    /// <summary>The music's lowered volume, under each pick of the bonus game.</summary>
    public const float VOLUME_BGM_DOWN = 0.5f;

    /// <summary>
    /// Records the last request made to FreeSpinBGM, not whether the clip can be heard.
    /// </summary>
    public bool isFreeSpinBGMPlaying { get; private set; }

    public void FreeSpinBGM(bool play, float volume = 1)
    {
        isFreeSpinBGMPlaying = play;
        if (!play)
        {
            StopLoopSound(BGM_FREE_SPIN);
            return;
        }

        PlaySound(BGM_FREE_SPIN, volume, isLoop: true);
    }

    public void BonusGameBGM(bool play, float volume = 1)
    {
        if (isFreeSpinBGMPlaying)
        {
            // Asks for the free-spin loop again at the new volume: BonusGameBGMVolumeDown in free
            // spins requests 0.5, and a later BonusGameBGM(true) requests 1.
            if (play)
                FreeSpinBGM(true, volume);
            // A stop request also ends here, so music lowered for a pick keeps that volume until
            // the next play request.
            return;
        }

        if (!play)
        {
            StopLoopSound(BGM_BONUS_GAME);
            return;
        }

        PlaySound(BGM_BONUS_GAME, volume, isLoop: true);
    }

    /// <summary>
    /// Lowers the music by a play request, so the flag decides which of the two loops gets the
    /// lower volume.
    /// </summary>
    public void BonusGameBGMVolumeDown() => BonusGameBGM(true, VOLUME_BGM_DOWN);

    public void ReelStop() => PlaySound(REEL_STOP);

    public void Pay() => PlaySound(PAY);

    public void ReelBonusSymbol() => PlaySound(BONUS_SYMBOL);

    public void ReelBonusSymbolLast() => PlaySound(BONUS_SYMBOL_LAST_REEL);

    public void BonusSymbolWin() => PlaySound(BONUS_SYMBOL_WIN);

    public void BonusGameIntro() => PlaySound(BONUS_GAME_INTRO);

    /// <summary>Played by the intro's opening animation.</summary>
    public void BonusGameOpen() => PlaySound(BONUS_GAME_INTRO_EFFECT);

    public void ReelExpectation(bool play)
    {
        // Stops in both cases, so a second call with true starts the clip afresh while an earlier
        // one is still sounding.
        StopSound(REEL_EXPECTATION);
        if (play)
            PlaySound(REEL_EXPECTATION);
    }

    public void BonusGamePopup() => PlaySound(POPUP);

    public void BonusGameResultPopup() => PlaySound(POPUP_PEARL_PRIZE);

    public void BonusGamePearl() => PlaySound(BONUS_GAME_MOVE_PEARL);

    public void BonusGamePearlSelect() => PlaySound(BONUS_GAME_WIN_PEARL);

    public void BonusGameResultEffect() => PlaySound(BONUS_GAME_WIN_RESULT);

    public void ReelSpin() => PlaySound(REEL_SPIN);
}
