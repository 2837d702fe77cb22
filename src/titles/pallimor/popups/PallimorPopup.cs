namespace Talvoro.Titles.Pallimor;

/// <summary>
/// A popup of the scene that the game shows and hides itself, without pausing the slot. Its sequences wait on
/// <see cref="WaitForOpenComplete"/> and <see cref="WaitForCloseComplete"/>; both stay satisfied after a close until it is shown again.
/// </summary>
public class PallimorPopup : Component
{
    public const string ShowState = "show", IdleState = "idle", HideState = "hide", VisibleParameter = "bVisible";

    /// <summary>Seconds between a count's values.</summary>
    const float RollInterval = 0.05f;

    /// <summary>Seconds over which <see cref="ShowRolling"/> counts.</summary>
    const float RollTime = 2;

    public Label? text;
    public Label? rollText;

    /// <summary>Plays the opening, and the closing once <see cref="VisibleParameter"/> falls; without one, both are at once.</summary>
    public Animator? animator;
    public Button? btnCollect;
    public Toggle? shareToggle;
    public bool useAutoClose;

    /// <summary>Seconds from the opening to the automatic close, and from a mini-reel prize to its close.</summary>
    public float closeDelayTime;
    public bool useOpenSound;
    public int shareType;
    public required PallimorSound sounds;

    protected bool opened;
    protected bool closed;

    public Wait WaitForOpenComplete => Wait.Until(IsOpened);

    public Wait WaitForCloseComplete => Wait.Until(IsClosed);

    protected Wait wfsCloseDelay => Wait.Seconds(closeDelayTime);

    public bool IsOpened() => opened;

    public bool IsClosed() => closed;

    public void Show()
    {
        (opened, closed) = (false, false);
        SetActive(true);
        animator?.SetBool(VisibleParameter, true);
        if (useOpenSound)
            sounds.PlaySound(PallimorSound.SFX_POPUP_OPEN);
        if (animator is null)
            OnShowAnimationComplete();
    }

    public void Show(string message)
    {
        CommonUtil.SetText(text, message);
        Show();
    }

    /// <summary>Opens, and counts the amount up from 0.</summary>
    public void ShowRolling(double amount)
    {
        Show();
        OnUpdateRolling(0);
        RollingInt.StartRolling2(this, RollInterval, 0, amount, RollTime, OnUpdateRolling);
    }

    public void OnUpdateRolling(double value) => CommonUtil.SetText(rollText, NumberConverter.GetNumberFormatString(value));

    public virtual void OnShowAnimationComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnCollect, true);
        if (useAutoClose)
            StartSequence(WaitForAutoClose());
    }

    public Steps WaitForAutoClose()
    {
        yield return wfsCloseDelay;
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
