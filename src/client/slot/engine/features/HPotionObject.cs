namespace Talvoro.Client;

/// <summary>A small thing that flies from a cell to a pot.</summary>
public class HPotionObject : HSlotObject
{
    /// <summary>On the potion's node. Without one it never flies.</summary>
    public Tweener<Vector2>? tweenPosition;

    /// <summary>Its clip of one second is stretched over the flight and the wait after it.</summary>
    public Animator? potionAnimator;

    /// <summary>Seconds of flight, and the most that chance adds to them.</summary>
    public float playTime = 1, playRandomTime = 0.05f;

    /// <summary>Seconds for which it stays after it has arrived.</summary>
    public float destroyWaitTime;

    public string moveSound = "";
    public float moveSoundVolume = 0.66f;

    Action? onFinished;

    /// <summary>Puts it at its start, in its parent's space. The flight runs once it is shown.</summary>
    public void SetPotionMove(Vector2 start, Vector2 end)
    {
        if (tweenPosition is not { } flight)
            return;

        (flight.From, flight.To, flight.Duration) = (start, end, playTime + Rand.Range(0, playRandomTime));
        flight.Finished = FinishPotionMove;
        flight.Restart();
        flight.ResetToBeginning();
        potionAnimator?.Speed = 1 / (flight.Duration + destroyWaitTime);
    }

    public virtual void PlayPotionMove()
    {
        SetActive();
        HSoundController.Instance.PlaySound(moveSound, moveSoundVolume);
    }

    /// <summary>What happens when it arrives.</summary>
    public void SetOnFinished(Action? action) => onFinished = action;

    public void ClearOnFinished() => onFinished = null;

    /// <summary>Lands the potion: its arrival action, its stay, and then it hides. The flight ends here; a title may end it sooner.</summary>
    public void FinishPotionMove() => StartSequence(Arrive());

    protected virtual Steps Arrive()
    {
        onFinished?.Invoke();
        if (destroyWaitTime > 0)
            yield return Wait.Seconds(destroyWaitTime);
        SetInactive();
    }
}
