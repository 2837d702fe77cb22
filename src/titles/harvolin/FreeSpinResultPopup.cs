namespace Talvoro.Titles.Harvolin;

/// <summary>Counts up the win of the free spins that just ended, and closes by itself.</summary>
public sealed class FreeSpinResultPopup : Component
{
    public const string FadeOutState = "popup_fade_out";

    const float CountTime = 3, ShowTime = 5, FadeTime = 0.5f;

    public required Label totalWinChipLabel;

    Animator animator = null!;

    public Steps Show(double win)
    {
        RollingInt.StartRolling(this, 0, win, CountTime, value => totalWinChipLabel.Text = NumberConverter.GetNumberFormatString(value));
        yield return Wait.Seconds(ShowTime);
        animator.CrossFade(FadeOutState);
        yield return Wait.Seconds(FadeTime);
    }

    protected override void OnWake() => animator = Node.Require<Animator>();
}
