/*
 * Lays prizes out on the sectors, spins to the result and keeps the looping spin sound in step
 * with the wheel. SetWheelInfo has to come before SetResult, which looks for its target among the
 * values laid out. Hide starts the closing animation, and OnCloseAnimationComplete then
 * deactivates the wheel and reports through onHideComplete.
 */
namespace Talvoro.Client;

/// <summary>A daily wheel, free or bought. Its animator shows it, marks its "result" and hides it.</summary>
public sealed class DailyWheelWheel : WheelBase
{
    public const float SpinVolume = 0.5f;

    public Action? onHideComplete;

    /// <summary>How many of the largest prizes get a single sector each.</summary>
    public int fixedItemCount = 2;

    bool spinStarted;

    public override void SetWheelInfo(List<double>? values)
    {
        var prizes = (values is { Count: > 0 } ? values : defaultValues).Order().ToList();
        // Keeps at least one prize out of the singles, so the remainder below never divides by
        // zero; a lone prize fills all the sectors.
        var singles = Math.Min(fixedItemCount, prizes.Count - 1);
        // With prizes 1 to 5 and two singles, the first sectors get 5 and 4, and the rest repeat
        // 1, 2, 3.
        foreach (var (index, item) in items.Index())
            item.Value = index < singles ? prizes[^(index + 1)] : prizes[(index - singles) % (prizes.Count - singles)];
    }

    public override void OnClickSkip()
    {
        // A skip before any spin has to start one first, so that there is a spin to cut short.
        if (!spinStarted)
            OnClickSpin();
        base.OnClickSkip();
    }

    public override void SetResult(double value)
    {
        if (items.Find(item => item.Value == value) is { } sector)
            roller?.SetTarget(sector);
        else
            base.SetResult(value);
    }

    public override void StartSpin()
    {
        spinStarted = true;
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_SPIN, SpinVolume, isLoop: true);
        base.StartSpin();
    }

    public override void OnShowAnimationComplete()
    {
        base.OnShowAnimationComplete();
        btnSkip?.SetActive(true);
    }

    public override void OnCloseAnimationComplete()
    {
        SetActive(false);
        onHideComplete?.Invoke();
    }

    public void Hide()
    {
        // With no animator nothing would report the end of the closing, so it is completed at
        // once.
        if (Node.Get<Animator>() is { } animator)
            animator.SetBool(Motion.Visible, false);
        else
            OnCloseAnimationComplete();
    }

    protected override void OnSpinComplete()
    {
        CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
        Node.Get<Animator>()?.SetTrigger("result");
        base.OnSpinComplete();
    }

    protected override void OnDisable()
    {
        // The sound loops until stopped, so a wheel disabled in mid-spin must silence it here.
        if (spinStarted && AudioManager.IsInit)
            CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
    }
}
