/*
 * Shows the free spins' total, keeps Collect disabled until the opening animation reports its end,
 * then closes on a press or on a timer. Show stores a callback that OnOpenComplete runs, which is
 * how the slot leaves free-spin mode while the popup is up. Both ways of closing meet in Close,
 * which triggers the closing animation.
 */
namespace Talvoro.Titles.Selvandor;

/// <summary>The free spins' total: Collect, or the close that follows its opening by <see cref="showTime"/>, ends it.</summary>
public sealed class SelvandorFreeSpinResultPopup : SelvandorPopup
{
    public const string CloseTrigger = "close";

    public required Toggle share;
    public required Button btnCollect;
    public float showTime = 3;

    Action? onOpenCompleted;
    Wait wfsShowTime = Wait.Frame;

    public void Show(double totalWinChip, Action? openCompleteCallback)
    {
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(totalWinChip));
        CommonUtil.SetButtonEnable(btnCollect, false);
        var isSignedIn = UserInfoBase.Instance.isFBLogedIn;
        CommonUtil.SetActive(share.Node, isSignedIn);
        Show();
        CommonUtil.SetToggle(share, UserInfoBase.Instance.GetIsAgreedForShare(), notify: true);
        onOpenCompleted = openCompleteCallback;
    }

    /// <summary>Called by the opening animation at its end.</summary>
    public void OnOpenComplete()
    {
        CommonUtil.SetButtonEnable(btnCollect, true);
        StartSequence(AutoClose());
        // Cleared before the call, so one Show runs its callback at most once.
        var callback = onOpenCompleted;
        onOpenCompleted = null;
        callback?.Invoke();
    }

    public void OnClickCollect()
    {
        // The timed close goes straight to Close, so only a press of Collect can share.
        if (share.Node.Active && UserInfoBase.Instance.isFBLogedIn && share.Value)
            FeedShare.Call(ShareType.FREE_SPIN, [], []);
        Close();
    }

    protected override void OnWake()
    {
        wfsShowTime = Wait.Seconds(showTime);
        btnCollect.Clicked += OnClickCollect;
    }

    Steps AutoClose()
    {
        yield return wfsShowTime;
        Close();
    }

    void Close()
    {
        // Ends a pending AutoClose, so an early Collect is not followed by a second close trigger.
        StopAllSequences();
        CommonUtil.SetButtonEnable(btnCollect, false);
        animator?.SetTrigger(CloseTrigger);
    }
}
