namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// A free-spin popup of the scene, which the game shows and waits on without pausing the slot: it counts as opened once its
/// opening has played, and as closed once its closing has, after a collect or its own time.
/// </summary>
public sealed class AmblethornPopup : Component
{
    public const string ShowState = "show", IdleState = "idle", HideState = "hide", VisibleParameter = "bVisible";

    const float RollTick = 0.01f;
    const float RollTime = 2;

    public required Label text;
    public Label? rollText;

    /// <summary>Opens on showing and closes once <see cref="VisibleParameter"/> falls; without one, both are at once.</summary>
    public Animator? animator;
    public required Button btnCollect;
    public Toggle? shareToggle;

    /// <summary>Seconds from the opening to the popup's own close; 0 or less waits for collect.</summary>
    public float closeDelayTime;
    public int shareType;

    bool opened;
    bool closed;

    public Wait WaitForOpenComplete => Wait.Until(() => opened);

    public Wait WaitForCloseComplete => Wait.Until(() => closed);

    Wait wfsCloseDelay => Wait.Seconds(closeDelayTime);

    public void SetShareType(int type) => shareType = type;

    public void Show(string textValue)
    {
        text.Text = textValue;
        Show();
    }

    public void Show()
    {
        (opened, closed) = (false, false);
        SetActive(true);
        animator?.SetBool(VisibleParameter, true);
        if (animator is null)
            OnShowAnimationComplete();
    }

    /// <summary>Opens with its amount counting up from 0.</summary>
    public void ShowRolling(string textValue, double chip)
    {
        Show(textValue);
        ShowRolled(0);
        RollingInt.StartRolling2(this, RollTick, 0, chip, RollTime, ShowRolled);
    }

    /// <summary>A popup that is not up has no closing to play.</summary>
    public void Hide()
    {
        if (animator is null || !Node.ActiveInScene)
            OnCloseAnimationComplete();
        else
            animator.SetBool(VisibleParameter, false);
    }

    public void OnShowAnimationComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnCollect, true);
        if (closeDelayTime > 0)
            StartSequence(CloseByItself());
    }

    /// <summary>Ends the roll and the close that are still running.</summary>
    public void OnCloseAnimationComplete()
    {
        closed = true;
        StopAllSequences();
        SetActive(false);
    }

    public void OnClickCollect()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Confirm(shareToggle, shareType);
        Hide();
    }

    protected override void OnWake() => btnCollect.Clicked += OnClickCollect;

    protected override void OnEnable()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Offer(shareToggle);
    }

    Steps CloseByItself()
    {
        yield return wfsCloseDelay;
        Hide();
    }

    void ShowRolled(double value) => CommonUtil.SetText(rollText, NumberConverter.GetNumberFormatString(value));
}
