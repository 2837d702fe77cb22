namespace Talvoro.Titles.Brevantis;

/// <summary>
/// The title's four feature messages on one animated board: the coin-bonus intro, the free-spin intro, the notice of
/// added spins and the free-spin result. Each is a sequence that the win presentation waits for; none pauses the slot.
/// </summary>
public sealed class BrevantisPopup : Component
{
    public const string ExtraSpinFace = "extraSpin", FreeSpinsFace = "freeSpins", BonusFace = "bonus", ResultFace = "spinResult";
    public const string HideState = "hide";

    /// <summary>The result's story, a type that the share table names no entry for.</summary>
    public const int ResultShareType = 80;

    const float HideTime = 0.5f;
    const float BonusShownTime = 3;
    const float IntroBeforeCallback = 2;
    const float IntroAfterCallback = 1;
    const float ExtraSpinShownTime = 5;
    const float ResultAmountDelay = 0.5f;

    /// <summary>Real seconds after which the result closes by itself.</summary>
    const float ResultAutoCloseTime = 4;

    public required Node popup;
    public required Label chipLabel;
    public required Toggle shareToggle;
    public required Button closeBtn;

    bool bCloseBtnClicked;
    Animator popAnim = null!;

    public Steps ShowScorvelPop()
    {
        Open(BonusFace);
        yield return Wait.Seconds(BonusShownTime);
        yield return Wait.For(Hide());
    }

    /// <summary>Calls <paramref name="callback"/> while the message is up, to change the reels behind it.</summary>
    public Steps ShowFreeSpinIntroPopup(Action callback)
    {
        Open(FreeSpinsFace);
        yield return Wait.Seconds(IntroBeforeCallback);
        callback();
        yield return Wait.Seconds(IntroAfterCallback);
        yield return Wait.For(Hide());
    }

    public Steps ShowExtraFreeSpinPopup()
    {
        Open(ExtraSpinFace);
        yield return Wait.Seconds(ExtraSpinShownTime);
        yield return Wait.For(Hide());
    }

    public Steps ShowFreeSpinResultPopup(double amount)
    {
        Open(ResultFace);
        yield return Wait.Frame;

        chipLabel.Text = "";
        yield return Wait.Seconds(ResultAmountDelay);

        chipLabel.Text = NumberConverter.GetNumberFormatString(amount);
        chipLabel.SetActive(true);
        ShareChoice.Offer(shareToggle);
        CommonUtil.SetButtonEnable(closeBtn, true);
        closeBtn.SetActive(true);
        var deadline = Time.Real + ResultAutoCloseTime;
        yield return Wait.Until(() => bCloseBtnClicked || Time.Real >= deadline);
        yield return Wait.For(Hide());
    }

    /// <summary>A guest's toggle is hidden, and neither shares nor counts as a choice.</summary>
    public void OnCloseBtnClick()
    {
        ShareChoice.Confirm(shareToggle, ResultShareType);
        CommonUtil.SetButtonEnable(closeBtn, false);
        bCloseBtnClicked = true;
    }

    public void ResetBeforeShow()
    {
        bCloseBtnClicked = false;
        CommonUtil.SetButtonEnable(closeBtn, false);
        shareToggle.SetActive(false);
        closeBtn.SetActive(false);
        chipLabel.SetActive(false);
    }

    protected override void OnWake()
    {
        popAnim = popup.Require<Animator>();
        closeBtn.Clicked += OnCloseBtnClick;
        popup.SetActive(false);
    }

    void Open(string face)
    {
        ResetBeforeShow();
        popup.SetActive(true);
        popAnim.Play(face);
    }

    Steps Hide()
    {
        popAnim.Play(HideState);
        yield return Wait.Seconds(HideTime);
        popup.SetActive(false);
    }
}
