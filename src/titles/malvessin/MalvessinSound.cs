/*
 * Names the title's clips and plays them through PlaySound, once with Play or repeatedly with
 * Loop.
 */
namespace Talvoro.Titles.Malvessin;

/// <summary>Every clip plays at full volume; only the two tunes loop.</summary>
public sealed class MalvessinSound : SlotSoundController
{
    public const string BGM_NORMAL = "1.bgm_1";
    public const string BGM_FREE_SPIN = "2.bgm_2";
    public const string SYMBOL_DROP = "02_reel_stop";
    public const string WIN_PAYLINE = "5.symbol";
    public const string SYMBOL_LOW = "6.symbol_nomal";
    /// <summary>
    /// The commas belong to this one clip name, which has to stay exactly as spelt, for clips are
    /// asked for by name.
    /// </summary>
    public const string SYMBOL_MID = "7.symbol_sword,rose,cross";
    public const string SYMBOL_WILD = "8.symbol_wild";
    public const string SYMBOL_MALE = "9.symbol_male";
    public const string SYMBOL_FEMALE = "10.symbol_female";
    public const string SCATTER_SHOW = "11.scatter_in";
    public const string SCATTER_ON = "12.scatter";
    public const string SCATTER_HIDE = "13.scatter_out";
    public const string SYMBOL_HIDE = "15.out";
    public const string JACKPOT_BOARD_LOW = "16.jackpot_1";
    public const string JACKPOT_BOARD_MID = "17.jackpot_2";
    public const string JACKPOT_BOARD_HIGH = "18.jackpot_up";
    /// <summary>
    /// Played once, not looped, and stopped by name when the free-spin result popup's steps end.
    /// </summary>
    public const string POPUP_BGM = "20.bgm_3";
    public const string JACKPOT_FIRE_LARGE = "22.fire";
    public const string JACKPOT_FIRE_SMALL = "pay-fire";
    public const string JACKPOT_BOARD_CHANGE = "jackpot_board_change";

    public void Play(string name) => PlaySound(name);

    /// <summary>
    /// Runs on until StopLoopSound gets the same name, so the game stops the old tune before it
    /// starts the other.
    /// </summary>
    public void Loop(string name) => PlaySound(name, isLoop: true);
}
