using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The red pick of free-spin counts. Before it picks for an idle player it counts down on screen.</summary>
public sealed class KetteralSelectionFreeSpin : KetteralSelection<int, KetteralSelectItem>
{
    public float collectInterval = 0.35f;
    public float countdownTime = 3;
    public Label? countdownLabel;

    /// <summary>Replayed at each tick of the countdown.</summary>
    public Tweener? countdownTweenAlpha, countdownTweenScale;

    float remainCountDownTime;
    Sequence? countdown;

    public override void Set(List<int>? values)
    {
        base.Set(values);
        countdownLabel?.Node.SetActive(false);
    }

    protected override void ResetResult()
    {
        resultValue = 0;
        result?.Text = resultValue.ToString(resultFormat, CultureInfo.InvariantCulture);
    }

    protected override int UpdateResult(int value)
    {
        resultValue += value;
        result?.Text = resultValue.ToString(resultFormat, CultureInfo.InvariantCulture);
        return base.UpdateResult(value);
    }

    protected override void SelectItem(KetteralSelectItem item, int value)
    {
        item.Select(value);
        Host.DelayedCall(durationForSelect, () => OnSelectItem(value));
    }

    protected override void OnSelectItem(int value)
    {
        base.OnSelectItem(value);
        if (IsSelectComplete())
            Host.DelayedCall(delayForCollect, () => Host.StartSequence(CollectAll(collectInterval, item => item.IValue)));
    }

    protected override void CollectItem(KetteralSelectItem item, int value)
    {
        item.Collect(CollectPoint, durationForCollect);
        Host.DelayedCall(durationForCollect, () => OnCollectItem(value));
    }

    protected override void StopWaitForUserInput()
    {
        base.StopWaitForUserInput();
        StopCountdown();
    }

    /// <summary>The countdown first, taps still counting; then the pick of the base.</summary>
    protected override void EndWaitForUserInput() => StartCountdown(base.EndWaitForUserInput);

    void StartCountdown(Action onComplete)
    {
        StopCountdown();
        countdown = Host.StartSequence(CountdownCoroutine(onComplete));
    }

    void StopCountdown()
    {
        if (countdown is null)
            return;

        countdown.Stop();
        countdown = null;
        countdownLabel?.Node.SetActive(false);
    }

    Steps CountdownCoroutine(Action onComplete)
    {
        remainCountDownTime = countdownTime;
        countdownLabel?.Node.SetActive(true);
        isWaitForUserInput = true;
        while (remainCountDownTime > 0)
        {
            countdownLabel?.Text = ((int)MathF.Ceiling(remainCountDownTime)).ToString(CultureInfo.InvariantCulture);
            countdownTweenAlpha?.Restart();
            countdownTweenScale?.Restart();
            yield return Wait.Seconds(1);
            remainCountDownTime--;
        }

        countdownLabel?.Node.SetActive(false);
        countdown = null;
        onComplete();
    }
}
