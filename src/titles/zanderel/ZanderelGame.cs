using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ZanderelTables;
using static Talvoro.Titles.Zanderel.ZanderelSound;

namespace Talvoro.Titles.Zanderel;

/// <summary>Fifty lines in a sun temple, a pick of four cards, free spins, and a lock-and-spin bonus that the mask's eyes collect.</summary>
public sealed partial class ZanderelGame : LockGame<ZanderelSpinResult, ZanderelSound, ZanderelJackpotBoard>
{
    /// <summary>States of <see cref="topMask"/>.</summary>
    public const string MaskOff = "mask_off", MaskChange = "mask_change", MaskAwake = "mask_freespin_lock_spin_idle",
        MaskRefresh = "lock_spin_refresh", MaskEyeFire = "mask_freespin_lock_spin_idle_eye_fire";

    const float MaskChangeTime = 2;

    public required ZanderelPopup popup;

    /// <summary>Free spins and the bonus share its feature picture.</summary>
    public required SlotBackdrop backdrop;
    public required Animator topMask;

    /// <summary>Darkens the reels behind the scatters' win.</summary>
    public required Node effect1PanelDim;

    /// <summary>The parent of the suns that fly to the mask.</summary>
    public required Node effect2Panel;
    public required Template movingSunPrefab;

    /// <summary>Lights the frame while the mask changes.</summary>
    public required Node reelFrameEffect;

    /// <summary>Each hangs straight down from its eye until it is turned.</summary>
    public required Node leftEyeBeamEffect, rightEyeBeamEffect;

    protected override void OnWake()
    {
        SetTables(ZanderelStrips.Reels, Lines, LinePays.Select(entry => entry.Symbol));
    }

    protected override void Init()
    {
        base.Init();
        if (!isRestarted)
            SetNormalSpinMode();
    }

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        if (!isFreeSpin && !isBonusSpin)
            sound.PlaySound(FX_SPIN);
    }

    protected override void AllReelSpinStopComplete()
    {
        sound.StopSound(FX_SPIN);
        base.AllReelSpinStopComplete();
    }

    protected override void SetNormalSpinMode()
    {
        SetMode(inFeature: false, BGM_NORMAL_SPIN);
        foreach (var reel in reelArray.Where(reel => reel.isFreeSpinMode))
            reel.ChangeNormalMode();
    }

    protected override void SetFreeSpinMode(bool bRestartInfoExist)
    {
        SetMode(inFeature: true, BGM_FREE_SPIN);
        if (!bRestartInfoExist)
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
    }

    protected override void SetLockAndSpinMode() => SetMode(inFeature: true, BGM_LOCK_AND_SPIN);

    void SetMode(bool inFeature, string music)
    {
        backdrop.InFeature = inFeature;
        topMask.Play(inFeature ? MaskAwake : MaskOff);
        reelFrameEffect.SetActive(false);
        sound.PlayBgm(music);
    }

    Steps ChangeMask()
    {
        topMask.Play(MaskChange);
        sound.PlaySound(LOCK_SPIN_CAL_START);
        sound.PlaySound(MASK_CHANGE);
        reelFrameEffect.SetActive(true);
        yield return Wait.Seconds(MaskChangeTime);
        reelFrameEffect.SetActive(false);
    }
}
