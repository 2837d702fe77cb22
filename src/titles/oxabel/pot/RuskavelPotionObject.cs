namespace Talvoro.Titles.Oxabel;

/// <summary>A potion that goes back to the pool when it has sunk into the pot.</summary>
public sealed class RuskavelPotionObject : HPotionObject
{
    public const float PlayTime = 0.7f, DestroyWaitTime = 0.3f;

    public RuskavelPotionObject() => (playTime, destroyWaitTime, moveSound) = (PlayTime, DestroyWaitTime, nameof(DrevikSoundType.DREVIK_POTION_MOVE));

    public void PlayPotionMove(Vector2 start, Vector2 end)
    {
        SetPotionMove(start, end);
        potionAnimator?.Speed = 1 / playTime;
        SetOnFinished(DelayedDestroy);
        PlayPotionMove();
    }

    void DelayedDestroy() => HCoroutineRunnerBehaviour.Instance.DelayedCall(destroyWaitTime, () => HObjectPoolManager.DestroyObj(Node));
}
