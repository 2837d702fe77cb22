/*
 * Shows the free spins' intro and end on one panel, and rolls up the win at the end. ShowPop comes
 * first and picks the animation; for the end, ShowWin then rolls the win, and ShowMultifly raises
 * it from there by the multiplier. The caller does the waiting, with MultiplyTime for the raise,
 * and closes with HidePop.
 */
namespace Talvoro.Titles.Orrinel;

/// <summary>The panel that opens and closes the free spins; a scene object that the win presentation shows, pausing nothing.</summary>
public sealed class OrrinelFreespinPop : Component
{
    public const string IntroState = "free_spin_intro", EndState = "free_spin_end";

    const float WinRollTime = 0.5f;
    const float MultiplyScale = 1.3f;

    /// <summary>Seconds of the multiplied roll: longer for a higher multiplier.</summary>
    const float MultiplyTimePerStep = 0.2f, MultiplyTimeBase = 0.5f;

    public required Node goFreeSpinPopup;
    public required Label winLabel;
    public required Node txtEnd2;
    public required Label labelMul;

    Animator animator = null!;

    public enum Popuptype
    {
        intro,
        end,
    }

    /// <summary>Where coins fly from.</summary>
    public Node labelPos => winLabel.Node;

    /// <summary>
    /// The caller waits this long as well, so the roll and the wait agree: a multiplier of 3 takes
    /// 3 × 0.2 + 0.5 = 1.1 seconds.
    /// </summary>
    public static float MultiplyTime(int multiplier) => multiplier * MultiplyTimePerStep + MultiplyTimeBase;

    public void ShowPop(Popuptype popuptype)
    {
        // The panel is switched on before its animator is told to play.
        goFreeSpinPopup.SetActive(true);
        txtEnd2.SetActive(popuptype == Popuptype.end);
        if (popuptype == Popuptype.end)
            labelMul.SetActive(false);
        animator.Play(popuptype == Popuptype.intro ? IntroState : EndState);
    }

    public void ShowWin(double amount)
    {
        // Undoes the growth to 1.3 that ShowMultifly leaves on the label.
        winLabel.Node.Scale = Vector2.One;
        RollingInt.StartRolling(this, 0, amount, WinRollTime, value => winLabel.Text = NumberConverter.GetNumberFormatString(value));
    }

    public void ShowMultifly(double total, double startChip, int multiplier, CommonInfoPanel infoPanel)
    {
        txtEnd2.SetActive(false);
        labelMul.SetActive(true);
        labelMul.Text = "X" + multiplier;
        var time = MultiplyTime(multiplier);
        RollingInt.StartRolling(this, startChip, total, time, value => winLabel.Text = NumberConverter.GetNumberFormatString(value));
        Tween.Scale(winLabel.Node, MultiplyScale, time).Of(this);
        infoPanel.UpdateWinChip(total, time);
    }

    /// <summary>
    /// Holds the animator alone: the win's roll and growth run apart from it, and EndFreeSpins
    /// relies on that when it raises the win on a paused panel.
    /// </summary>
    public void PauseAnim(bool paused) => animator.Speed = paused ? 0 : 1;

    public void HidePop() => goFreeSpinPopup.SetActive(false);

    protected override void OnWake()
    {
        // ShowPop and PauseAnim need this animator, so neither may be called before the component
        // has woken.
        animator = goFreeSpinPopup.Require<Animator>();
        goFreeSpinPopup.SetActive(false);
    }
}
