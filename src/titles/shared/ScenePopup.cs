namespace Talvoro.Titles.Shared;

/// <summary>
/// A popup of the scene that the game shows and hides itself, without pausing the slot. Its sequences wait on
/// <see cref="WaitForOpenComplete"/> and <see cref="WaitForCloseComplete"/>; both stay satisfied after a close until it is shown
/// again. Where <see cref="AutoCloses"/>, it closes by itself <see cref="closeDelayTime"/> after opening.
/// </summary>
public class ScenePopup : Component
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

    public Wait WaitForOpenComplete => Wait.Until(IsOpened);

    public Wait WaitForCloseComplete => Wait.Until(IsClosed);

    protected virtual bool AutoCloses => true;

    public bool IsOpened() => opened;

    public bool IsClosed() => closed;

    public void Show()
    {
        (opened, closed) = (false, false);
        SetActive(true);
        animator?.SetBool(VisibleParameter, true);
        OnOpening();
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
        if (AutoCloses)
            StartSequence(WaitForAutoClose());
    }

    public Steps WaitForAutoClose()
    {
        yield return Wait.Seconds(closeDelayTime);
        Hide();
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

    /// <summary>Called as the opening starts.</summary>
    protected virtual void OnOpening()
    {
    }

    protected override void OnWake()
    {
        btnCollect?.Clicked += OnClickCollect;
    }

    protected override void OnEnable()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Offer(shareToggle);
    }
}
