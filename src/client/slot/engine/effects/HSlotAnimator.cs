namespace Talvoro.Client;

/// <summary>An object that plays a state of its animator when it is shown, and reports when that has run its length.</summary>
public class HSlotAnimator : HSlotObject
{
    float timeLeft;
    bool inactiveOnFinished;
    Action? onFinished;

    public bool running { get; private set; }

    public Animator? Animator => Node.Get<Animator>();

    public override void SetActive(Callback callback = Callback.OnChange)
    {
        base.SetActive(callback);
        StartTiming();
    }

    public void SetActive(string playName, Callback callback = Callback.OnChange)
    {
        SetActive(callback);
        Animator?.Play(playName);
        StartTiming();
    }

    /// <summary>Plays the first state, and hides the object afterwards.</summary>
    public void RunOneTime()
    {
        inactiveOnFinished = true;
        SetActive();
    }

    /// <summary>Plays that state, and leaves the object shown.</summary>
    public void RunOneTime(string playName) => SetActive(playName);

    public Steps RunOneTimeCoroutine()
    {
        RunOneTime();
        yield return UntilEnded;
    }

    public Steps RunOneTimeCoroutine(string playName)
    {
        RunOneTime(playName);
        yield return UntilEnded;
    }

    /// <summary>Stays set for later runs.</summary>
    public void SetOnFinished(Action? callback) => onFinished = callback;

    public void ClearOnFinished() => onFinished = null;

    Wait UntilEnded => Wait.While(() => running && Node.ActiveInScene);

    protected override void OnUpdate()
    {
        if (!running || (timeLeft -= Time.Delta) > 0)
            return;

        running = false;
        onFinished?.Invoke();
        if (inactiveOnFinished)
            SetInactive();
        inactiveOnFinished = false;
    }

    void StartTiming()
    {
        if (Animator is { } animator)
            (timeLeft, running) = (animator.Length, true);
    }
}
