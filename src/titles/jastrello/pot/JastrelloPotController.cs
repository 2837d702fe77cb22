namespace Talvoro.Titles.Jastrello;

/// <summary>The tip drum's meter over the reels, which the pot symbols fill.</summary>
public sealed class JastrelloPotController : Component
{
    public const string AddState = "bonus_meter_symbol_plus";

    const float MoveTime = 0.2f;

    public required Animator potAnimator;
    public required ProgressBar potProgressBar;

    float currentValue;

    /// <summary>Empties the meter.</summary>
    public void Init()
    {
        currentValue = 0;
        UpdatePotProgress(0, isInitInfo: true);
    }

    /// <summary>Moves the meter to a fill from 0 to 1, with a flourish unless it is only being set.</summary>
    public void UpdatePotProgress(float newValue, bool isInitInfo)
    {
        newValue = float.IsNaN(newValue) ? 0 : Math.Clamp(newValue, 0, 1);
        Tween.Value(currentValue, newValue, MoveTime, value => potProgressBar.Value = value).Of(this);
        if (!isInitInfo)
            PlayAddPotEffect();
        currentValue = newValue;
    }

    public void PlayAddPotEffect() => potAnimator.Play(AddState);

    /// <summary>Where the flying pot symbols land.</summary>
    public Vector2 GetProgressThumbPos() => (potProgressBar.Thumb ?? potProgressBar.Node).WorldPosition;

    protected override void OnWake() => Init();
}
