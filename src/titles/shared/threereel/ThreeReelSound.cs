namespace Talvoro.Titles.Shared;

/// <summary>The clips that both three-reel machines play, under their names in each title's sound file.</summary>
public class ThreeReelSound : SlotSoundController
{
    public const string SFX_REEL_SPIN = "01_reel_rotation-1";
    public const string SFX_REEL_STOP = "03_reel_stop";
    public const string SFX_SYMBOL_5X_ON = "06_light3";
    public const string SFX_SYMBOL_SEVEN_ON = "05_light2";
    public const string SFX_NORMAL_WIN = "10_Pay_out-CASE3";
    public const string SFX_BIG_WIN = "11_Pay_out-CASE4";
    public const string BGM_NORMAL = "00_bgm";
    public const string BGM_FEATURE = "00_bgm_feature";

    /// <summary>The music of normal play, and of the title's top presentation.</summary>
    public void Music(bool feature)
    {
        StopLoopSound(feature ? BGM_NORMAL : BGM_FEATURE);
        PlaySound(feature ? BGM_FEATURE : BGM_NORMAL, 1, isLoop: true);
    }

    public void ReelSpin(bool play) => Loop(SFX_REEL_SPIN, play);

    public void Win(SlotBase.BigwinType bigwinType) => PlaySound(bigwinType == SlotBase.BigwinType.NONE ? SFX_NORMAL_WIN : SFX_BIG_WIN);

    protected void Loop(string name, bool play)
    {
        if (play)
            PlaySound(name, ThreeReelUtil.VOLUME_SFX, isLoop: true);
        else
            StopLoopSound(name);
    }

    protected override void OnStart() => Music(feature: false);
}
