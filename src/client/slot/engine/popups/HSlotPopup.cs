namespace Talvoro.Client;

/// <summary>A popup that is a part of the slot's scene and does not pause it. It accepts OK once, after it has opened.</summary>
public class HSlotPopup : HSlotObject, IBackKeyResponse
{
    /// <summary>Presses OK by itself after <see cref="closeWaitTime"/> seconds.</summary>
    public bool autoClose;

    public float closeWaitTime;

    /// <summary>Offered to a player who is logged in to the social network.</summary>
    public Toggle? shareToggle;

    /// <summary>A <see cref="ShareType"/>.</summary>
    public int shareNumber;

    /// <summary>Restarted at each opening. An animator needs no such help.</summary>
    public Tweener? openTweener;

    /// <summary>Whether the slot's music stops on opening, and comes back on closing.</summary>
    public bool stopBgm, resumBgm;

    public string openSound = "", closeSound = "";

    /// <summary>The popup's own music.</summary>
    public string bgmSound = "";

    public HSlotObject[] inactiveOnShow = [];
    public bool useSpaceKeyOK;

    protected bool okPressed = true;

    bool callbackHide = true;
    string? lastBGM;
    Steps? startViewingCoroutine;
    Action? onShowFinished;
    Action? onOkCallback;
    Sequence? delayCoroutine;

    public bool popupClosed { get; protected set; }

    /// <summary>Opens the popup and lasts until it has closed.</summary>
    public virtual Steps ShowCoroutine()
    {
        Show();
        yield return Wait.Until(() => popupClosed);
    }

    public virtual void Show()
    {
        popupClosed = false;
        okPressed = true;
        InactiveOnShowObject();
        if (stopBgm)
            lastBGM = HSoundController.Instance.StopBGMSound();
        SetActive();
        CheckFacebookShare();
        HSoundController.Instance.PlaySound(openSound);
        delayCoroutine?.Stop();
        if (autoClose && closeWaitTime >= 0)
            delayCoroutine = HCoroutineRunnerBehaviour.Instance.DelayedCall(closeWaitTime, OnTimerFinished);
        StartSequence(Open());
    }

    public virtual void Show(Action? onOk)
    {
        SetOkAction(onOk);
        Show();
    }

    public virtual void Show(Action? onFinished, Action? onOk)
    {
        SetShowFinished(onFinished);
        Show(onOk);
    }

    public virtual void Show(Steps? opening, Action? onFinished, Action? onOk)
    {
        SetStartViewingCoroutine(opening);
        Show(onFinished, onOk);
    }

    public virtual void Hide()
    {
        HSoundController.Instance.StopLoopSound(bgmSound);
        if (resumBgm)
            HSoundController.Instance.PlayBGMSound(lastBGM);
        delayCoroutine?.Stop();
        SetInactive();
        popupClosed = true;
    }

    public virtual void OnOkPressed()
    {
        if (okPressed)
            return;

        okPressed = true;
        ApplyFacebookShare();
        HSoundController.Instance.PlaySound(closeSound);
        onOkCallback?.Invoke();
        if (onOkCallback is null || callbackHide)
            Hide();
    }

    /// <summary>Without <paramref name="hideFlag"/> the popup stays open after the action, which must close it later.</summary>
    public virtual void SetOkAction(Action? onOk, bool hideFlag = true) => (onOkCallback, callbackHide) = (onOk, hideFlag);

    public virtual void SetShowFinished(Action? onFinished) => onShowFinished = onFinished;

    /// <summary>Steps that the opening waits for before it accepts OK.</summary>
    public virtual void SetStartViewingCoroutine(Steps? opening) => startViewingCoroutine = opening;

    public virtual void SetAutoClose(bool close) => autoClose = close;

    public virtual void SetShareNumber(int number) => shareNumber = number;

    public virtual void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public virtual void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public virtual void BackKeyResponse() => OnBackKeyPressed();

    public virtual void SpaceKeyResponse() => OnSpaceKeyPressed();

    /// <summary>The back key closes no popup of a slot unless its title says so.</summary>
    protected virtual void OnBackKeyPressed() { }

    protected virtual void OnSpaceKeyPressed()
    {
        if (useSpaceKeyOK)
            OnOkPressed();
    }

    protected virtual void OnTimerFinished() => OnOkPressed();

    protected virtual void InactiveOnShowObject() => Array.ForEach(inactiveOnShow, other => other.SetInactive());

    protected virtual void CheckFacebookShare() => ShareChoice.Offer(shareToggle);

    protected virtual void ApplyFacebookShare() => ShareChoice.Confirm(shareToggle, shareNumber);

    protected override void OnEnable() => PushStack();

    protected override void OnDisable() => RemoveStack();

    Steps Open()
    {
        openTweener?.Restart();
        openTweener?.ResetToBeginning();
        if (startViewingCoroutine is not null)
            yield return Wait.For(startViewingCoroutine);

        okPressed = false;
        onShowFinished?.Invoke();
        HSoundController.Instance.PlayBGMSound(bgmSound);
    }
}
