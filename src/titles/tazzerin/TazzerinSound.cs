namespace Talvoro.Titles.Tazzerin;

/// <summary>Tazzerin's clips. All play at full volume; only the free spins' music and the coin counter's chime loop, and normal play has no music.</summary>
public sealed class TazzerinSound : SlotSoundController
{
    public const string BGM_FREE_SPIN = "00_tazzerin_bgm_freespin";
    public const string REEL_STOP = "03_reel_stop";
    public const string TAZZERIN_SYMBOL_SHOW = "11_tazzerin_symbol";
    public const string TAZZERIN_SYMBOL_ON = "04_Tazzerin_symbol_on";
    public const string FREESPIN_INTRO_FIRE = "08_fire";
    public const string FREESPIN_INTRO_ZOOM = "09_zoom";
    public const string PAYLINE_WIN = "10_win_coin_result";
    public const string BOARD_TAZZERIN_WIN = "05_header_coin_2";
    public const string REEL_EXPECTATION_BIGWIN = "Tazzerin_1_reelfire_bigwin";
    public const string REEL_EXPECTATION_JACKPOT = "Tazzerin_1_reelfire_jackpot";

    /// <summary>Seconds over which the free-spin music fades when the free spins end.</summary>
    public const float MusicFadeTime = 1;

    public void Play(string name) => PlaySound(name);

    public void Loop(string name) => PlaySound(name, isLoop: true);
}
