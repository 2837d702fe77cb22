/*
 * Names the title's sound clips and switches its loops on and off. PallimorGame plays the one-shot
 * clips itself through PlaySound, and calls the bool methods in pairs: true starts a loop, and a
 * later false with the same clip name stops it. Both ways go through Music or Loop, which differ
 * only in how a loop ends. Volumes and the fade time are read from PallimorUtil's constants at
 * each call.
 */
namespace Talvoro.Titles.Pallimor;

public sealed class PallimorSound : SlotSoundController
{
    public const string BGM_NS = "22_BGM_NS";
    public const string BGM_FS_INTRO = "01_BGM_FS_intro";
    public const string BGM_FS = "01_BGM_FS";

    /// <summary>Loops under the scatter win and the extra-spin runes; the mini reel's prize count loops it too.</summary>
    public const string BGM_SYMBOL_SCATTER_WIN = "17_bell_fast";
    public const string BGM_MYSTERY_JACKPOT_SPIN = "15_bonus_game_reel_rotation";
    /// <summary>
    /// The same clip as ScatterWin's, so a stop from either method names the other's loop as well.
    /// </summary>
    public const string BGM_MYSTERY_JACKPOT_LINEBET = BGM_SYMBOL_SCATTER_WIN;
    public const string BGM_MYSTERY_JACKPOT_LINEBET_COIN = "21_explosion_coin";
    public const string SFX_REEL_EXPECT = "10_reel_expectation";
    public const string SFX_REEL_STOP = "02_reel_stop";
    public const string SFX_PAYLINE_WIN = "04_win";

    /// <summary>Scatters or extra-spin runes lit as they land, and again as they win.</summary>
    public const string SFX_SYMBOL_SCATTER_ON = "05_scatter_on";
    public const string SFX_SYMBOL_SCATTER_WIN = SFX_SYMBOL_SCATTER_ON;
    public const string SFX_SYMBOL_QUORRIN = "08_quorrin_howling";
    public const string SFX_SYMBOL_WILD_WIN = "07_wild_win";
    public const string SFX_POPUP_OPEN = "12_popup_window_result";
    public const string SFX_MYSTERY_JACKPOT_WIN = "16_bonus_game_win";
    public const string SFX_FS_SELECT = "14_bonus_game_mouse_down";
    public const string SFX_SYMBOL_WILD_ON = "20_explosion";

    static PallimorUtil.ContainerConstant Const => PallimorUtil.Instance.Const;

    public void NormalSpin(bool play) => Music(BGM_NS, play, Const.VOLUME_BGM_NS);

    public void FreeSpin(bool play) => Music(BGM_FS, play, Const.VOLUME_BGM_FS);

    /// <summary>
    /// Goes through Loop although it takes the music's volume, so it stops without the fade-out
    /// time that NormalSpin and FreeSpin pass.
    /// </summary>
    public void FreeSpinIntro(bool play) => Loop(BGM_FS_INTRO, play, Const.VOLUME_BGM_FS);

    public void ScatterWin(bool play) => Loop(BGM_SYMBOL_SCATTER_WIN, play, Const.VOLUME_SFX);

    public void MysteryJackpotSpin(bool play) => Loop(BGM_MYSTERY_JACKPOT_SPIN, play, Const.VOLUME_SFX);

    public void MysteryJackpotLineBet(bool play) => Loop(BGM_MYSTERY_JACKPOT_LINEBET, play, Const.VOLUME_SFX);

    public void MysteryJackpotLineBetCoin(bool play) => Loop(BGM_MYSTERY_JACKPOT_LINEBET_COIN, play, Const.VOLUME_SFX);

    /// <summary>Starts the anticipation sound again from its beginning, or stops it.</summary>
    public void ReelExpect(bool play)
    {
        // The frame can move on to the next reel while the clip still sounds, so the old one is
        // stopped before the new start.
        StopSound(SFX_REEL_EXPECT);
        if (play)
            PlaySound(SFX_REEL_EXPECT);
    }

    /// <summary>
    /// The volume matters only on a start; a stop passes the fade-out time instead.
    /// </summary>
    void Music(string clip, bool play, float volume)
    {
        if (play)
            PlaySound(clip, volume, isLoop: true);
        else
            StopLoopSound(clip, Const.SOUND_BGM_FADEOUT);
    }

    void Loop(string clip, bool play, float volume)
    {
        if (play)
            PlaySound(clip, volume, isLoop: true);
        else
            StopLoopSound(clip);
    }
}
