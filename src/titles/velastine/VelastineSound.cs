/*
 * Names the title's clips and turns its longer sounds into calls that take true to start and false
 * to stop. Music, reel noise and pay count go through Loop, while the anticipation and the mystery
 * wild are played once for each call. The spin hooks, the feature sequences and the roll popup own
 * the timing, and each start relies on a later call with false.
 */
namespace Talvoro.Titles.Velastine;

public sealed class VelastineSound : SlotSoundController
{
    public const string BGM_FREE_SPIN = "2_free_spin_bgm";
    public const string BGM_BONUS_SPIN = "3_bonus_spin_bgm";
    public const string BGM_REEL_SPIN = "7_reel_spin";
    public const string BGM_REEL_EXPECT = "27_reel_spin_1";
    public const string SFX_REEL_STOP = "8_reel_stop";
    public const string SFX_PAY_COUNT = "5_pay_count";
    public const string SFX_SYMBOL_PAY = "6_symbol";
    public const string SFX_SYMBOL_FREESPIN_ON = "9_free_spin_symbol_in";
    public const string SFX_SYMBOL_FREESPIN_PAY = "10_free_spin_symbol";
    public const string SFX_SYMBOL_BONUS_ON = "11_bonus_spin_in_1";
    public const string SFX_SYMBOL_BONUS_PAY = "12_bonus_spin_symbol";
    public const string SFX_SYBMOL_BONUS_WILD_PAY = "13_bonus_wild_symbol";
    public const string SFX_SYMBOL_OMBRISEL_ON = "14_ombrisel_symbol_in";
    public const string SFX_MYSTERY_WILD_2 = "15_mystery_wild_symbol_start_bell";
    public const string SFX_MYSTERY_WILD_3 = "15_mystery_wild_symbol_start_bgm";
    public const string SFX_POPUP = "19_extra_spin_pop_up";

    public void BGM_ReelSpin(bool play) => Loop(BGM_REEL_SPIN, play, Constant.VOLUME_BGM);

    public void BGM_BS(bool play) => Loop(BGM_BONUS_SPIN, play, 1);

    public void BGM_FS(bool play) => Loop(BGM_FREE_SPIN, play, Constant.VOLUME_BGM);

    /// <summary>
    /// VelastineRollPopup sends false both when its count ends and when it is disabled, so a stop
    /// can come after the loop has already ended.
    /// </summary>
    public void PayCount(bool play) => Loop(SFX_PAY_COUNT, play, 1);

    /// <summary>Starts the anticipation from its beginning, or stops it.</summary>
    public void BGM_ReelExpect(bool play)
    {
        // Played without the loop flag, unlike the clips that go through Loop, so it is ended with
        // StopSound and not StopLoopSound.
        StopSound(BGM_REEL_EXPECT);
        if (play)
            PlaySound(BGM_REEL_EXPECT);
    }

    /// <summary>A bell over a sting of music.</summary>
    public void MysteryWild()
    {
        PlaySound(SFX_MYSTERY_WILD_2);
        PlaySound(SFX_MYSTERY_WILD_3);
    }

    void Loop(string clip, bool play, float volume)
    {
        if (play)
            PlaySound(clip, volume, isLoop: true);
        else
            StopLoopSound(clip);
    }
}
