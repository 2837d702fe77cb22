namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// The bonus or the jackpot wheel. It decides nothing: it lands on the value that it is shown with, once the player taps it,
/// or once its auto-close has waited long enough for an idle player; then it celebrates and closes.
/// </summary>
public sealed class KetteralWheel : HSlotPopup
{
    public required KetteralRoulette roulette;

    /// <summary>With the state "pickup" over the landed segment.</summary>
    public Animator? wheelAnim;

    public float winEffectDuration = 1.6f, openEffectDuration = 0.6f;

    bool isResultSetted, isReady;

    public Steps ShowCoroutine(int type)
    {
        Init(type);
        yield return Wait.For(ShowCoroutine());
    }

    public void Init(int type)
    {
        (isResultSetted, isReady) = (false, false);
        wheelAnim?.Play("idle");
        roulette.ResetData(true);
        roulette.SetData(type);
        roulette.SetOnFinishAction(OnRouletteMoveComplete);
        SetStartViewingCoroutine(WaitForReady());
        SetShowFinished(SetReady);
    }

    public void OnClick() => OnOkPressed();

    /// <summary>Starts the wheel once it has opened, and only once; it never closes it.</summary>
    public override void OnOkPressed()
    {
        if (!isReady || isResultSetted)
            return;

        isResultSetted = true;
        roulette.StartCalculateMove();
    }

    void SetReady() => isReady = true;

    Steps WaitForReady()
    {
        yield return Wait.Seconds(openEffectDuration);
    }

    void OnRouletteMoveComplete()
    {
        wheelAnim?.Play("pickup");
        HSoundController.Instance.PlaySound(KetteralSound.WHEEL_WIN);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(winEffectDuration, () => base.OnOkPressed());
    }
}
