/*
 * Names the title's sounds and starts its loops through PlaySound. A loop begun by Loop or
 * PlayFreeSpinMusic needs its own StopLoopSound call with the same name, while LoopFor books that
 * stop itself.
 */
namespace Talvoro.Titles.Tazzerin2;

public sealed class Tazzerin2Sounds : SlotSoundController
{
    public const string BGM_FREESPIN = "00_BGM_FS";
    public const string REEL_ROTATION = "01_reel_rotation2";
    public const string REEL_STOP = "03_reel_stop2";
    public const string TAZZERIN_WIN = "05_tazzerin_win";
    /// <summary>
    /// The space is part of the name handed to PlaySound.
    /// </summary>
    public const string PAY_COUNT = "06_ Pay_count";
    public const string FREESPIN_INTRO = "07_FS_intro";
    public const string REEL_EXPECTATION = "08_reel_expectation";
    public const string POPUP_WINDOW = "09_popup_window";
    public const string EXTRA_SPIN = "10_extraspin";
    public const string SCATTER_SHOW = "11_scatterShow";
    public const string BELL_LOOP = "bell_loop";
    public const string CROWD_SHOUTING = "Crowd_Shouting_Yeah";

    public void Loop(string name, float volume = 0.5f) => PlaySound(name, volume, isLoop: true);

    public void LoopFor(string name, float volume, float seconds)
    {
        Loop(name, volume);
        // The stop goes by name, not by the particular call that started the loop.
        After(seconds, () => StopLoopSound(name));
    }

    public void PlayFreeSpinMusic() => Loop(BGM_FREESPIN, 0.3f);
}
