namespace Talvoro.Titles.Shared;

/// <summary>
/// A panel that the slot shows itself, without pausing: it counts an amount up, offers Collect with a share, and may
/// close itself. Its animator opens it on being shown and closes it when told that it is no longer visible; each end
/// calls back here.
/// </summary>
public abstract class ThreeReelPopup : Component
{
    const float RollInterval = 0.05f;

    public Label? text;
    public Label? rollText;
    public Animator? animator;
    public Button? btnCollect;
    public Button? btnClose;
    public Toggle? share;
    public bool useAutoClose;
    public float closeDelayTime;
    public int shareType;

    public bool opened { get; private set; }

    public bool closed { get; private set; }

    public Wait WaitForOpenComplete => Wait.Until(() => opened);

    public Wait WaitForCloseComplete => Wait.Until(() => closed);

    /// <summary>Real seconds of the count.</summary>
    protected abstract float RollSeconds { get; }

    public bool IsOpened() => opened;

    public bool IsClosed() => closed;

    public void SetShareType(int type) => shareType = type;

    public void Show(string textValue)
    {
        CommonUtil.SetText(text, textValue);
        Show();
    }

    public void Show()
    {
        (opened, closed) = (false, false);
        SetActive(true);
        if (animator is null)
            OnShowAnimationComplete();
    }

    public virtual void ShowRolling(double chip)
    {
        Show();
        OnUpdateRolling(0);
        RollingInt.StartRolling2(this, RollInterval, 0, chip, RollSeconds, OnUpdateRolling, OnRollComplete);
    }

    public virtual void Hide()
    {
        if (animator is null)
            OnCloseAnimationComplete();
        else
            animator.SetBool(Motion.Visible, false);
    }

    public virtual void OnShowAnimationComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnCollect, true);
        if (useAutoClose)
            After(closeDelayTime, Hide);
    }

    public virtual void OnCloseAnimationComplete()
    {
        closed = true;
        StopAllSequences();
        SetActive(false);
    }

    protected virtual void OnRollComplete()
    {
    }

    protected override void OnWake()
    {
        btnCollect?.Clicked += OnClickCollect;
        btnClose?.Clicked += Hide;
    }

    protected override void OnEnable()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        CommonUtil.SetToggle(share, false, true);
        share?.SetActive(UserInfoBase.Instance.isFBLogedIn);
    }

    void OnUpdateRolling(double value) => CommonUtil.SetText(rollText, NumberConverter.GetNumberFormatString(value));

    void OnClickCollect()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        if (share is { Value: true } && UserInfoBase.Instance.isFBLogedIn)
            FeedShare.Call(shareType, null, null);
        Hide();
    }
}
