/*
 * Names the title's sound clips and adds a shorthand for looping one; ZevraniGame picks the clips
 * and decides when they start and stop.
 */
namespace Talvoro.Titles.Zevrani;

public sealed class ZevraniSounds : SlotSoundController
{
    public const string BGM_1 = "01_BGM 1";
    public const string BTN_CLICK = "02_btn_click";
    public const string SPIN = "03_spin";
    public const string SPIN_STOP = "04_spin_stop";
    public const string BALANCE_WIN_CHIP = "05_balnce_win_chip-1";
    public const string EPIC_WIN_BGM = "06_Epic win BGM";
    public const string EPIC_WIN = "07_Epic win";
    public const string RESPIN = "08_Respin";
    public const string BGM_2 = "09_BGM_2";
    public const string EXTRA_SPIN = "10_extra_spin";
    public const string EPIC_WIN_COIN = "11_epic_win_coin";
    public const string EPIC_WIN_2 = "12_Epic_win_2";
    public const string SYMBOL_LOCK = "13_symbol_lock";
    public const string EXTRA_REEL_SPIN = "reel_fire";
    public const string EXTRA_REEL_SYMBOL_WIN = "symbol_Win";

    /// <summary>
    /// A loop runs until it is stopped: the game ends its loops with StopAllLoopSound, once a win
    /// count or respin check is due.
    /// </summary>
    public void Loop(string name, float volume) => PlaySound(name, volume, isLoop: true);
}
