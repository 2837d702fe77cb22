namespace Talvoro.Titles.Shared;

/// <summary>The clips that both three-reel machines play, under their names in each title's sound file. They have no music.</summary>
public class ThreeReelSound : SlotSoundController
{
    public const string SFX_REEL_SPIN = "01_reel_rotation-1";
    public const string SFX_REEL_STOP = "03_reel_stop";
    public const string SFX_SYMBOL_5X_ON = "06_light3";
    public const string SFX_SYMBOL_SEVEN_ON = "05_light2";
    public const string SFX_NORMAL_WIN = "10_Pay_out-CASE3";
    public const string SFX_BIG_WIN = "11_Pay_out-CASE4";
    public void ReelSpin(bool play) => Loop(SFX_REEL_SPIN, play);

    public void Win(SlotBase.BigwinType bigwinType) => PlaySound(bigwinType == SlotBase.BigwinType.NONE ? SFX_NORMAL_WIN : SFX_BIG_WIN);

    protected void Loop(string name, bool play)
    {
        if (play)
            PlaySound(name, ThreeReelUtil.VOLUME_SFX, isLoop: true);
        else
            StopLoopSound(name);
    }
}
