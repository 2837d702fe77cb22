using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The red pick of free-spin counts. Before it picks for an idle player it counts down on screen.</summary>
public sealed class KetteralSelectionFreeSpin : KetteralBalloonSelection<int>
{
    protected override int ValueOf(KetteralSelectItem item) => item.IValue;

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
