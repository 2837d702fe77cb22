using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.TenkovarTables;
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

/// <summary>Twenty-five lines of good fortune, a pot that wilds fill, free spins, and a bonus of pearls that a dragon collects.</summary>
public sealed partial class TenkovarGame : LockGame<TenkovarSpinResult, TenkovarSound, TenkovarJackpotBoard>
{
    /// <summary>States of <see cref="topCorvathHead"/>.</summary>
    public const string HeadIdle = "corvathhead_idle", HeadOpen = "corvathhead_openglow";

    /// <summary>States of <see cref="reelFrameScorvelEffect"/>.</summary>
    public const string FrameIntro = "BGScorvel_intro", FrameIdle = "BGScorvel_idle";

    public required TenkovarPopup popup;
    public required TenkovarPotContoller potController;

    /// <summary>Free spins and both bonuses share its feature picture.</summary>
    public required SlotBackdrop backdrop;

    /// <summary>Darkens the reels behind the scatters' win.</summary>
    public required Node effect1PanelDim;

    /// <summary>The parent of the pots that fly to the gauge.</summary>
    public required Node effect2Panel;
    public required Template potSymbolMovingPrefab;

    /// <summary>The dragon over the reels.</summary>
    public required Animator topCorvathHead;

    /// <summary>The fire round the reels.</summary>
    public required Animator reelFrameScorvelEffect;

    /// <summary>The dragon's breath, which hangs straight down until it is aimed.</summary>
    public required Node corvathScorvelEffect;

    protected override int FreeSpinsLeftWhileStopping => spinResult.freeSpinCount - (spinResult.isExtraSpin ? spinResult.extraSpinCount : 0);

    protected override void OnWake()
    {
        SetTables(TenkovarStrips.Reels, Lines, LinePays.Select(entry => entry.Symbol));
    }

    protected override void Init()
    {
        base.Init();
        if (!isRestarted)
            SetNormalSpinMode();
    }

    protected override void RestoreTitle() => potController.UpdatePotProgress(PotFill);

    protected override void SetNormalSpinMode()
    {
        SetMode(BGM_NORMAL_SPIN);
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
    }

    protected override void SetFreeSpinMode(bool bRestartInfoExist)
    {
        SetMode(BGM_FREE_SPIN);
        if (!bRestartInfoExist)
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
    }

    protected override void SetLockAndSpinMode() => SetMode(BGM_LOCK_AND_SPIN);

    void SetBonusPotGameMode() => SetMode(BGM_BONUS_GAME);

    void SetMode(string music)
    {
        backdrop.InFeature = music != BGM_NORMAL_SPIN;
        sound.PlayBgm(music);
    }

    void LightFrame(string state)
    {
        reelFrameScorvelEffect.SetActive(true);
        reelFrameScorvelEffect.Play(state);
        sound.PlaySound(LOCK_AND_SPIN_FRAME_SCORVEL);
    }

    void PutOutFrame()
    {
        reelFrameScorvelEffect.SetActive(false);
        sound.StopSound(LOCK_AND_SPIN_FRAME_SCORVEL);
    }
}
