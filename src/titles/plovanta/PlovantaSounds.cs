/*
 * Names the title's clips and gives three short ways to play them: once, looped, or looped at
 * music volume. The game and its mini slot import the names through using static, and end a loop
 * by passing the same name to StopLoopSound.
 */
namespace Talvoro.Titles.Plovanta;

/// <summary>The title's clips by name.</summary>
public sealed class PlovantaSounds : SlotSoundController
{
    public const float MusicVolume = 0.5f;

    public const string BGM_MAIN = "1_main_bgm";
    public const string BGM_FREESPIN = "2_free_spin_bgm";
    public const string BGM_PLOVANTA = "3_plovanta_bgm";
    public const string PAY_COUNT = "5_pay_count";
    public const string SYMBOL_WIN = "6_symbol";
    public const string REEL_SPIN = "7_reel_spin";
    public const string REEL_SPIN_PLOVRANTA = "7_reel_spin_1";
    public const string REEL_STOP = "8_reel_stop";
    /// <summary>
    /// Greets a landing tortoise, and the next clip a landing scatter; the choice goes by symbol,
    /// not by whether free spins are running.
    /// </summary>
    public const string PLOVANTA_SHOW = "9_plovanta_in_1";
    public const string PLOVANTA_SHOW_FREESPIN = "9_plovanta_in";
    public const string EXPECTATION_BONUS = "10_plovanta_red";
    /// <summary>
    /// Played once as the tortoises light, and looped during the mini slot's jackpot show.
    /// </summary>
    public const string JACKPOT_ON = "11_jackpot_symbol";
    public const string JACKPOT_SHOW = "12_jackpot_symbol_in";
    public const string BONUS_ON = "14_plovanta_symbol_spin";
    public const string EXPECTATION_FREESPIN = "18_free_spin_blue";
    public const string FREE_SYMBOL_ON = "19_free_spin_symbol";
    public const string FREE_SELECT_CLICK = "23_free_spin_frame";
    public const string FREE_START = "24_free_spin_start";
    public const string FREE_RESULT = "25_free_spin_result";

    public void Once(string name) => PlaySound(name);

    public void Loop(string name, float volume = 1) => PlaySound(name, volume, isLoop: true);

    public void Music(string name) => Loop(name, MusicVolume);
}
