/*
 * Runs the free wheel from spin to collected prize. When the wheel starts, OnSpinStart requests
 * the result; OnResult stores it and passes it to the breakdown and then to the wheel, which needs
 * it to know where to stop. On closing, onClose hands the stored result to the owner, or null if
 * none arrived.
 */
namespace Talvoro.Client;

/// <summary>The free spin of the day, and its breakdown.</summary>
public sealed class DailyWheelFree : PopupBase
{
    public Action<DailyWheelResult?>? onClose;
    public required WheelBase wheel;
    public required DailyWheelResultView result;

    DailyWheelResult? wheelSpinResult;
    bool isAwaitingResult;

    public static void OnClickInvite()
    {
        Loading.ShowLoading();
        SocialManager.Instance.InviteFriends(_ => Loading.HideLoading());
    }

    public void OnClickFBLogin()
    {
        Hide();
        SocialManager.Instance.LoginAndReLoad();
    }

    public override void OnConfirmBtnClick()
    {
        if (bClosed || wheelSpinResult is null)
            return;

        TopPannel.CollectCoin(confirmBtn?.Node ?? Node);
        AttributionEvents.trackEvent(AttributionEvents.DAILY_WHEEL_COLLECTED);
        DailyBonus.ShareByVipLevel(shareToggle, ShareType.DAILY_WHEEL_FAMILY, DailyBonus.WheelShareKey, wheelSpinResult.total_chip);
        Close(true);
    }

    public override void BackKeyResponse()
    {
        // While a reply is due the back key does nothing and the close button is hidden, so the
        // player cannot walk away from a prize being drawn.
        if (!isAwaitingResult)
            base.BackKeyResponse();
    }

    protected override void InitBeforeOpen()
    {
        result.InitControls();
        wheel.onSpinStart += OnSpinStart;
        wheel.onSpinSkipped += () => result.SetSkip(true);
        wheel.SetWheelInfo(null);
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        onClose?.Invoke(wheelSpinResult);
    }

    void OnSpinStart()
    {
        // The wheel may start by itself while the panel is closing.
        if (bClosed)
            return;

        isAwaitingResult = true;
        closeBtn?.SetActive(false);
        // A failed request closes the panel, as the turning wheel would have no result to stop on.
        DailyBonus.SpinFreeWheel(OnResult, Hide);
    }

    void OnResult(DailyWheelResult reply)
    {
        (wheelSpinResult, isAwaitingResult) = (reply, false);
        if (!this.IsAlive())
            return;

        result.SetResult(reply);
        // The free wheel has one spin, so its win is the first entry, which must exist.
        wheel.SetResult(reply.spin_result_chip[0]);
    }
}
