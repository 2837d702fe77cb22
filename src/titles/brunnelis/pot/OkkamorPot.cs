namespace Talvoro.Titles.Brunnelis;

/// <summary>
/// The giant clam: its pearl rises with the potions, its tide clock counts down to the server's end time, warns near it and
/// empties the clam when it runs out.
/// </summary>
public sealed class OkkamorPot : HPotController
{
    public required TimeCountdownControl remainTime;
    public required Label timerLabel;
    public required Node warningObject;

    /// <summary>Pulses the clock's figures while the tide runs out.</summary>
    public TweenColor? warningTween;
    public required Node potionEffect;

    /// <summary>Its states "idle", "wait" (excited, or full) and "win" (the pot game starts).</summary>
    public required Animator shellAnimation;

    public string defaultTime = "--:--";
    public double warningRamainTime = 60;
    public float enterPotGameAniTime = 1.6f;
    public float potionAniTime = 1.2f;

    public bool isWarningTime { get; private set; }

    public bool isPotFull { get; private set; }

    string playing = "";
    double endTime;

    protected override void OnStart()
    {
        remainTime.onComplete = OnRemainTimeComplete;
        remainTime.onUpdate = OnUpdateRemainTime;
        Clear();
        StartSequence(FollowTheClock());
    }

    public override void Clear()
    {
        base.Clear();
        SetEndTime(0);
        ShowAnimation("idle");
        potionEffect.SetActive(false);
        isPotFull = false;
    }

    /// <summary>After every spin's potions and on a restore.</summary>
    public void ChangePotState(int count, int max, int added, double endTime)
    {
        if (added > 0)
            ShowPotionEffect();
        SetEndTime(endTime);
        ChangePotState(Math.Min(count, max), Math.Max(1, max), true, 0);
        isPotFull = count >= max;
        if (isPotFull)
            ShowAnimationPotFull();
    }

    /// <summary>An end time in the past pauses the clock without emptying the clam.</summary>
    public void SetEndTime(double endTime)
    {
        this.endTime = endTime;
        var left = endTime - TimeUtil.CurrentTimeStamp;
        if (left > 0)
        {
            remainTime.StartCountdown(left);
            return;
        }

        remainTime.Pause();
        timerLabel.Text = defaultTime;
        StopWarning();
    }

    public Steps EnterPotGameMode()
    {
        ShowAnimation("win");
        HSoundController.Instance.PlaySound(OkkamorSoundType.POT_WAIT_GAME);
        yield return Wait.Seconds(enterPotGameAniTime);
        ShowAnimation("idle");
    }

    /// <summary>
    /// The clock is the device's, as the server's end time is: a countdown that has drifted from it, as it does while the
    /// device sleeps, is set right, and one that has passed empties the clam.
    /// </summary>
    Steps FollowTheClock()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (endTime <= 0)
                continue;

            var left = endTime - TimeUtil.CurrentTimeStamp;
            if (left <= 0)
                OnRemainTimeComplete();
            else if (Math.Abs(left - remainTime.remainTime) > 2)
                remainTime.StartCountdown(left);
        }
    }

    void OnUpdateRemainTime(double seconds)
    {
        if (seconds < warningRamainTime && !isWarningTime)
            StartWarning();
        else if (seconds >= warningRamainTime && isWarningTime)
            StopWarning();
    }

    void OnRemainTimeComplete() => Clear();

    void StartWarning()
    {
        isWarningTime = true;
        if (warningTween is not null)
            warningTween.Enabled = true;
        warningObject.SetActive(true);
    }

    void StopWarning()
    {
        isWarningTime = false;
        if (warningTween is not null)
        {
            warningTween.Value = warningTween.From;
            warningTween.Enabled = false;
        }

        warningObject.SetActive(false);
    }

    void ShowPotionEffect()
    {
        HSoundController.Instance.PlaySound(OkkamorSoundType.POT_GET_POTION);
        potionEffect.SetActive(false);
        potionEffect.SetActive(true);
        ShowAnimationPotFull();
        After(potionAniTime, () =>
        {
            if (!isPotFull && playing != "win")
                ShowAnimation("idle");
        });
    }

    void ShowAnimationPotFull()
    {
        if (playing != "win")
            ShowAnimation("wait");
    }

    void ShowAnimation(string state)
    {
        playing = state;
        shellAnimation.Play(state);
    }
}
