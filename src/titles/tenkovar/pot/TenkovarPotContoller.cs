namespace Talvoro.Titles.Tenkovar;

/// <summary>The pot over the reels. Its gauge is a fuse, which grows shorter as the pot fills.</summary>
public sealed class TenkovarPotContoller : Component
{
    public const string IdleState = "bokbak_idle", AddState = "bokbak_addbok", BurstState = "bokbak";

    /// <summary>From the start of the burst to its bang.</summary>
    public const float FuseTime = 1;

    const float GaugeTime = 0.2f;

    public required TenkovarSound sound;
    public required Animator potAnimator;
    public required ProgressBar potProgressBar;
    public required Node positionForPotAdd;

    float currentValue;

    /// <summary>Empties the pot.</summary>
    public void Init()
    {
        UpdatePotProgress(0);
        potAnimator.Play(IdleState);
        potProgressBar.Thumb?.SetActive(true);
    }

    /// <summary>Moves the gauge to a fill from 0 to 1.</summary>
    public void UpdatePotProgress(float newValue)
    {
        newValue = Math.Clamp(newValue, 0, 1);
        Tween.Value(currentValue, newValue, GaugeTime, value => potProgressBar.Value = 1 - value).Of(this);
        currentValue = newValue;
    }

    public void PlayAddPotEffect() => potAnimator.Play(AddState);

    public Steps PlayPotWinEffect()
    {
        potProgressBar.Thumb?.SetActive(false);
        potAnimator.Play(BurstState);
        sound.PlaySound(TenkovarSound.POT_FIRE_BEFORE_BOMB);
        yield return Wait.Seconds(FuseTime);
        sound.PlaySound(TenkovarSound.POT_BOMB);
    }

    public Vector2 GetPotAddPosition() => positionForPotAdd.WorldPosition;

    protected override void OnWake() => potProgressBar.Value = 1;
}
