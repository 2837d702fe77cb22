/*
 * Names the title's sound clips and switches its looping background tunes through the inherited
 * play and stop calls. The switch keeps no record of what is playing, so each change names the
 * loop to stop outright.
 */
namespace Talvoro.Titles.Amblethorn;

/// <summary>The title's clips, and its two tunes, of which one plays at a time.</summary>
public sealed class AmblethornSound : SlotSoundController
{
    public const string BGM_NORMAL_SPIN = "18_normalspin_bgm";
    public const string BGM_FREE_SPIN = "17_freespin_bgm";
    public const string SFX_REEL_STOP = "02_reel_stop";
    public const string SFX_PAYLINE = "03_pay_line";
    public const string SFX_MULTI_REEL = "04_sand";
    public const string SFX_MULTI_PAY = "05_win_pay";
    public const string SFX_SYMBOL_SCATTER_ON = "06_scatter";
    public const string SFX_SYMBOL_SCATTER_WIN = "07_scatter_motion";
    public const string SFX_SYMBOL_JACKPOT_ON = "16_jackpot_on";
    public const string SFX_SYMBOL_JACKPOT_WIN = "15_jackpot";
    public const string SFX_WILD_PAY = "09_wild_x";
    public const string SFX_REEL_EXPECT = "10_reel_more";
    public const string SFX_BONUS_REEL = "11_bonus_row";
    public const string SFX_POPUP_START_FS = "12_freespins_start_popup";
    public const string SFX_POPUP_END_FS = "13_freespins_end_popup";
    public const string SFX_SIDE_REEL_BONUS = "14_fire";

    public void PlayBGM(bool isFreeSpin)
    {
        // Only the other tune is stopped before the wanted one starts: with isFreeSpin true, the
        // normal-spin loop ends and the free-spin loop begins. Without this stop, both loops would
        // sound together.
        StopLoopSound(isFreeSpin ? BGM_NORMAL_SPIN : BGM_FREE_SPIN);
        PlaySound(isFreeSpin ? BGM_FREE_SPIN : BGM_NORMAL_SPIN, Constant.VOLUME_BGM, isLoop: true);
    }

    public void StopBGM()
    {
        // Both are stopped because nothing here remembers which was started last, so a caller need
        // not know the current mode.
        StopLoopSound(BGM_NORMAL_SPIN);
        StopLoopSound(BGM_FREE_SPIN);
    }

    /// <summary>Starts the anticipation sound again from its beginning, or stops it.</summary>
    public void ReeExpectation(bool play)
    {
        StopSound(SFX_REEL_EXPECT);
        if (play)
            PlaySound(SFX_REEL_EXPECT);
    }
}
