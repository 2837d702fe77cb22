namespace Talvoro.Titles.Velastine;

/// <summary>
/// A popup of the scene that the game shows and hides itself, without pausing the slot. The game's sequences wait on
/// <see cref="WaitForOpenComplete"/> and <see cref="WaitForCloseComplete"/>; it closes by itself a while after opening.
/// </summary>
public class VelastinePopup : Component
{
    public const string ShowState = "show", IdleState = "idle", HideState = "hide", VisibleParameter = "bVisible";

    public Label? text;

    /// <summary>Plays the opening, and the closing once <see cref="VisibleParameter"/> falls; without one, both are at once.</summary>
    public Animator? animator;
    public Button? btnCollect;
    public Toggle? shareToggle;

    /// <summary>Seconds from fully open to the automatic close.</summary>
    public float closeDelayTime;
    public int shareType;

    protected bool opened;
    protected bool closed;

    public Wait WaitForOpenComplete { get; private set; } = null!;

    public Wait WaitForCloseComplete { get; private set; } = null!;

    public bool IsOpened() => opened;

    public bool IsClosed() => closed;

    public void SetShareType(int type) => shareType = type;

    public void Show()
    {
        (opened, closed) = (false, false);
        SetActive(true);
        animator?.SetBool(VisibleParameter, true);
        if (animator is null)
            OnShowAnimationComplete();
    }

    public void Show(string message)
    {
        CommonUtil.SetText(text, message);
        Show();
    }

    public virtual void OnShowAnimationComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnCollect, true);
        StartSequence(AutoClose());
    }

    /// <summary>A popup that is not up has no closing to play.</summary>
    public void Hide()
    {
        if (animator is null || !Node.ActiveInScene)
            OnCloseAnimationComplete();
        else
            animator.SetBool(VisibleParameter, false);
    }

    public virtual void OnCloseAnimationComplete()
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

    protected override void OnWake()
    {
        WaitForOpenComplete = Wait.Until(IsOpened);
        WaitForCloseComplete = Wait.Until(IsClosed);
        btnCollect?.Clicked += OnClickCollect;
    }

    protected override void OnEnable()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Offer(shareToggle);
    }

    Steps AutoClose()
    {
        yield return Wait.Seconds(closeDelayTime);
        Hide();
    }
}
