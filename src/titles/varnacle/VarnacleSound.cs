/*
 * Names the title's clips and plays them. PlayBGM records the wanted track in lastBgm and starts
 * it only once introCompleted is set, which OnStart arranges after the length of the intro clip.
 * Play goes through Instance, so callers need no reference, and it stays silent when there is
 * none.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>The title's clips. Music waits for the intro jingle, and then follows the mode.</summary>
public sealed class VarnacleSound : SlotSoundController
{
    /// <summary>
    /// The value of each constant, not its name, selects the clip, so odd spellings such as
    /// "2_nomal_bgm" are part of the key and have to match the clip.
    /// </summary>
    public const string BGM_NORMAL = "2_nomal_bgm";
    public const string BGM_LOCK_SPIN = "3_free_spin_bgm";
    public const string BGM_MR_TOBRUUN = "5_mister_tobruun_bgm";
    public const string BGM_MISS_TOBRUUN = "4_miss_tobruun_bgm";
    public const string SFX_INTRO = "1_intro_bgm";
    public const string SFX_TOBRUUN_END = "6_bonus_game_end";
    public const string SFX_REEL_STOP = "9_reel_stop";
    public const string SFX_PAY = "10_pay_line";
    public const string SFX_SYMBOL_LOCK_ON = "11_varnacle_symbol_in";
    public const string SFX_SYMBOL_LOCK_PAY = "33_linebet_pot_symbol_in";
    public const string SFX_SYMBOL_JACKPOT_PAY = "33_jack_pot_symbol_in";
    public const string SFX_SYMBOL_MISS_ON = "31_miss_tobruun_symbol_in";
    public const string SFX_SYMBOL_MISS_PAY = "13_miss_tobruun_symbol";
    public const string SFX_SYMBOL_MR_ON = "32_mister_tobruun_symbol_in";
    public const string SFX_SYMBOL_MR_PAY = "14_mister_tobruun_symbol";
    public const string SFX_SYMBOL_WILD_ON = "15_wild_symbol_in";
    public const string SFX_SYMBOL_WILD_ON_COMPLETE = "15_wild_symbol_in_2";
    public const string SFX_RESPIN = "18_respin_number";
    public const string SFX_POPUP = "19_free_spin_end";
    public const string SFX_BOSS_IDLE2 = "20_boss_tobruun_1";
    public const string SFX_BOSS_SMALL_WIN = "21_boss_tobruun_2";
    public const string SFX_BOSS_BIG_WIN = "29_boss_tobruun_10";
    public const string SFX_BOSS_FLARE_WILD = "28_boss_tobruun_9";
    public const string SFX_BOSS_CHANGE_1 = "24_boss_tobruun_5";
    public const string SFX_BOSS_CHANGE_2 = "25_boss_tobruun_6";
    public const string SFX_BOSS_FLARE_START = "27_boss_tobruun_8";
    public const string SFX_MR_TOBRUUN_MULTI_PAY = "35_pay_count_fly_1";
    public const string SFX_MR_TOBRUUN_MULTI_REEL_SPIN = "34_bonus_reel_spin";
    public const string SFX_MR_TOBRUUN_MULTI_ON = "bonus_reel_on";
    public const string SFX_GAUGE_FLARE = "30_bomb";

    const float VOLUME_BGM = 1;
    const float VOLUME_REE_SPIN = 1;

    bool introCompleted;
    /// <summary>
    /// Begins with the normal music, so there is a track to start after the intro even if no mode
    /// has asked for one.
    /// </summary>
    string lastBgm = BGM_NORMAL;

    /// <summary>Null outside the title's scene.</summary>
    public static VarnacleSound? Instance => (SlotBase.Instance as VarnacleGame)?.sound;

    public static void Play(string name) => Instance?.PlaySound(name);

    public void PlayBGM(string name)
    {
        // The old loop is stopped even if the same name comes again, so a repeated call restarts
        // the track. During the intro only the last request survives: normal and then lock and
        // spin leaves lock and spin to be played.
        StopLoopSound(lastBgm);
        lastBgm = name;
        if (introCompleted)
            PlaySound(name, VOLUME_BGM, isLoop: true);
    }

    public void MultiReelSpin(bool isSpinning)
    {
        // The sound loops until a call with false, so every start needs its matching stop.
        if (isSpinning)
            PlaySound(SFX_MR_TOBRUUN_MULTI_REEL_SPIN, VOLUME_REE_SPIN, isLoop: true);
        else
            StopLoopSound(SFX_MR_TOBRUUN_MULTI_REEL_SPIN);
    }

    protected override void OnStart()
    {
        PlaySound(SFX_INTRO);
        // Without an intro clip the delay is 0, and the music does not wait.
        After(GetClip(SFX_INTRO)?.Seconds ?? 0, () =>
        {
            // Set before PlayBGM, which would otherwise only record the name again and play
            // nothing.
            introCompleted = true;
            PlayBGM(lastBgm);
        });
    }
}
