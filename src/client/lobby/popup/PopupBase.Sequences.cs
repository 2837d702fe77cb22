namespace Talvoro.Client;

public partial class PopupBase
{
    const float OpenDelay = 0.1f;
    const float ScaleTime = 0.1f;
    const string VisibleFlag = "bVisible";

    Sequence? autoCloseCoroutine;
    Tween? scaling;

    /// <summary>The manager calls this when the popup's turn has come.</summary>
    public virtual void OpenPopup()
    {
        popupAnimator?.SetBool(VisibleFlag, true);
        Play(openSound);
        InitBeforeOpen();
        if (timeForAutoClose > 0)
            autoCloseCoroutine = StartSequence(AutoCloseCoroutine());
        StartSequence(InitBeforeOpenCoroutine());
        SendPopupOpenAction();
    }

    /// <summary>Only the first call counts.</summary>
    public virtual void Close(bool isCalledByBtnClick)
    {
        if (bClosed || !this.IsAlive())
            return;

        bClosed = true;
        isClosedByBtnClick = isCalledByBtnClick;

        // A guest never saw the toggle, so its value is not their choice.
        if (isShareEnable && shareToggle is not null)
            UserInfoBase.Instance.SetIsAgreedForShare(shareToggle.Value);
        PopupManager.Instance.ClosePopupStarted();
        autoCloseCoroutine?.Stop();
        SendPopupCloseAction(isCalledByBtnClick);
        Play(closeSound);
        PlayCloseDirection();
    }

    /// <summary>For the end of the animator's open clip.</summary>
    public void OnShowAnimationComplete() => OnOpenPopupCompleted();

    /// <summary>For the end of the animator's close clip.</summary>
    public void OnCloseAnimationComplete() => OnClosePopupCompleted();

    protected virtual void InitBeforeOpen() { }

    protected virtual Steps AutoCloseCoroutine()
    {
        yield return Wait.RealSeconds(timeForAutoClose);
        Close(false);
    }

    protected virtual Steps InitBeforeOpenCoroutine()
    {
        yield return Wait.Seconds(OpenDelay);
        PlayOpenDirection();
    }

    /// <summary>An animator needs no cue: it plays its open clip when the popup is activated.</summary>
    protected virtual void PlayOpenDirection()
    {
        if (popupAnimator is not null || bClosed)
            return;

        Node.Alpha = 1;
        if (container is null)
        {
            OnOpenPopupCompleted();
            return;
        }

        var defaultScale = container.Scale;
        container.Scale = Vector2.Zero;
        scaling = Tween.Scale(container, defaultScale, ScaleTime).Then(OnOpenPopupCompleted);
    }

    protected void OnOpenPopupCompleted() => PopupManager.Instance.OnOpenPopupCompleted();

    protected virtual void OnClosePopupCompleted()
    {
        PopupManager.Instance.RemovePopup(this);
        CloseCallBack?.Invoke();
    }

    /// <summary>The interface is silent until the lobby has been reached.</summary>
    static void Play(string? sound)
    {
        if (sound is not null && SceneControll.isLobbyLoaded)
            CommonSound.PlaySound(sound);
    }

    void PlayCloseDirection()
    {
        scaling?.Cancel();

        // A popup that is still waiting in the queue has nothing to play.
        if (!Node.ActiveInScene || (popupAnimator is null && container is null))
            OnClosePopupCompleted();
        else if (popupAnimator is null)
            Tween.Scale(container!, 0, ScaleTime).Then(OnClosePopupCompleted);
        else if (popupAnimator.HasState(Motion.Close))
            popupAnimator.Play(Motion.Close);
        else
            popupAnimator.SetBool(VisibleFlag, false);
    }
}
