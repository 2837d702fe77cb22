namespace Talvoro.Titles.Quintaro;

/// <summary>
/// The reel window, which shows three rows in normal play and four in free spins, the covers of its top row, the reel fire,
/// the stampede that shakes the screen in a rampage, and the title's free-spin popups.
/// </summary>
public sealed partial class QuintaroEffect : Component
{
    const float StampedeRunTime = 1;
    const float ShakeTime = 5;
    const float StampedeTime = 6;
    const float ShakeSpeed = 40;
    const float ShakeAmount = 10;

    public required Node popupRoot2;

    /// <summary>Where the stampede runs: on the savanna behind the reels, so that the cells it turns wild stay in view.</summary>
    public required Node herdGround;

    /// <summary>The cover of the top row in normal play.</summary>
    public required Node topReel;
    public required Animator extraReelPop;
    public required Animator reelExpandEffect;

    /// <summary>Lights the top row while the diamonds fall; the dim holds it down the rest of the time.</summary>
    public required Node topReelEffect;
    public required Node topReelDim;

    /// <summary>The clipping windows of the reels.</summary>
    public required Panel[] reelPanel;
    public required Node normalReelEffect;
    public required Node freeReelEffect;
    public required QuintaroSounds sounds;
    public required Template cowEffectTemplate;
    public required Template freespinPopTemplate;
    public required Template freespinResultPop;

    /// <summary>The distance between two reels, for the reel fire.</summary>
    public float reelDiffX = 229;

    /// <summary>The whole slot but its panels, at the origin: the shake writes its position outright.</summary>
    public required Node bgAndReelRoot;

    /// <summary>The window's clip with three rows, and with four.</summary>
    public Rect[] reelClipRanges = [];

    /// <summary>Free spins restored: the fourth row is open at once.</summary>
    public void SetFreespinMode()
    {
        topReel.SetActive(false);
        SetClip(reelClipRanges[1]);
    }

    public void ShowTopReelEffect(bool isShow)
    {
        topReelDim.SetActive(!isShow);
        topReelEffect.SetActive(isShow);
    }

    /// <summary>Burns round one reel; normal play's fire spans the three rows that show.</summary>
    public void ShowReelEffect(bool isFreespin, int reelIndex)
    {
        HideReelEffect();
        sounds.Loop(QuintaroSounds.REEL_FIRE, 1);
        var fire = isFreespin ? freeReelEffect : normalReelEffect;
        fire.X = reelDiffX * (reelIndex - 2);
        fire.SetActive(true);
    }

    public void HideReelEffect()
    {
        sounds.StopLoopSound(QuintaroSounds.REEL_FIRE);
        normalReelEffect.SetActive(false);
        freeReelEffect.SetActive(false);
    }

    /// <summary>The stampede crosses the screen, and the ground shakes under it.</summary>
    public Steps ShowCowEffect()
    {
        if (ObjectPoolController.InstantiateObj(cowEffectTemplate, herdGround) is not { } cow)
            yield break;

        if (cow.Get<Animator>() is { } animator)
        {
            animator.Play("cow_effect_1");
            yield return Wait.Seconds(StampedeRunTime);
            sounds.Play(QuintaroSounds.QUINTARO_RAMPAGE);
            StartSequence(ShakeBg(ShakeTime));
            yield return Wait.Seconds(StampedeTime);
        }

        ObjectPoolController.DestroyObj(cow);
    }

    public Steps ShakeBg(float seconds)
    {
        var (rest, start) = (bgAndReelRoot.Position, Time.Now);
        while (Time.Now - start < seconds)
        {
            var now = (float)Time.Now;
            bgAndReelRoot.Position = new(MathF.Sin(ShakeSpeed * now) * ShakeAmount, MathF.Cos(ShakeSpeed * 1.1f * now) * ShakeAmount);
            yield return Wait.Frame;
        }

        bgAndReelRoot.Position = rest;
    }

    /// <summary>Normal play begins with three rows: the top one is cut from each window.</summary>
    protected override void OnStart()
    {
        var four = reelPanel[0].Clip ?? default;
        var row = four.Height / com.talvoro.protocal.slot.QuintaroTables.RowCount;
        reelClipRanges = [Rect.Around(four.Center - new Vector2(0, row / 2), four.Size - new Vector2(0, row)), four];
        SetClip(reelClipRanges[0]);
        ShowTopReelEffect(false);
    }

    void SetClip(Rect clip)
    {
        foreach (var panel in reelPanel)
            panel.Clip = clip;
    }
}
