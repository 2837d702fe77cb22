namespace Talvoro.Titles.Brisquell;

/// <summary>
/// Announces the free spins, or their total, for <see cref="showTime"/>. Its show animation ends in
/// <see cref="OnShowAnimationComplete"/> and its close animation in <see cref="OnCloseAnimationComplete"/>: the spin waits for both.
/// </summary>
public sealed class BrisquellFreeSpinPopup : Component
{
    public required Label text;
    public required Animator popupAnimator;

    /// <summary>Seconds from showing to closing; longer than the show animation.</summary>
    public float showTime = 3;

    bool closed;
    Action? openCompleteCallback;

    public void SetCount(int count) => text.Text = NumberConverter.GetNumberFormatString(count);

    public void SetTotalWinChip(double winChip) => text.Text = NumberConverter.GetNumberFormatString(winChip);

    public Steps Show(Action onOpenComplete)
    {
        openCompleteCallback = onOpenComplete;
        SetActive(true);
        yield return Wait.Seconds(showTime);

        Close();
        yield return Wait.Until(() => closed);
        SetActive(false);
    }

    public void Close()
    {
        closed = false;
        popupAnimator.SetBool(Motion.Visible, false);
    }

    public void OnShowAnimationComplete() => openCompleteCallback?.Invoke();

    public void OnCloseAnimationComplete() => closed = true;
}
