/*
 * Shows the coins, VIP points, free pass days and mileage of one purchase result. SetInfoAndShow
 * stores the result and opens the popup, InitBeforeOpen turns it into labels and visible rewards,
 * and Close hands the total to the top panel, which collects it.
 */
namespace Talvoro.Client;

/// <summary>What a purchase gave. The balance on screen rises only when the player leaves this popup.</summary>
public sealed class BuyResultPop : PopupBase
{
    const float RollSeconds = 0.5f;

    public required Node goTotalChip;
    public required Label labelTotalChip;

    /// <summary>Where the total stands when there is no VIP bonus.</summary>
    public required Vector2 totalChipExtraPos;
    public required Node goBonus;
    public required Label labelBaseChip;
    public required Label labelMulChip;
    public required Sprite sprVipBadge;
    public required Node goVipPoint;
    public required Label labelVipPoint;
    public required Node goVipDay;
    public required Label labelVipDay;
    public required Node mileage;
    public required Layout rewardContainer;

    ResultBuyProductInfo info = new();

    public void SetInfoAndShow(ResultBuyProductInfo result)
    {
        // The result must be stored before ShowPopup, because InitBeforeOpen and Close both read
        // it.
        info = result;
        ShowPopup();
    }

    /// <summary>Every way out collects, since nothing else in the lobby would bring the balance up to date.</summary>
    public override void Close(bool isCalledByBtnClick)
    {
        // The guard skips a popup that is already closed or destroyed, so a second call does not
        // collect again. It stands before base.Close, while the popup still counts as open.
        if (!bClosed && this.IsAlive())
            TopPannel.CollectCredit(confirmBtn!, info.totalChip, RollSeconds);
        base.Close(isCalledByBtnClick);
    }

    protected override void InitBeforeOpen()
    {
        labelTotalChip.Text = $"{info.totalChip:#,##0}";
        goBonus.SetActive(info.vipBonusChip > 0);
        labelBaseChip.Text = $"{info.productDefaultChip:#,##0}";
        labelMulChip.Text = $"{info.vipBonusChip:#,##0}";
        sprVipBadge.SpriteName = $"badge_{VipInfoData.Instance.userVipInfo.vipLevel}";
        if (info.vipBonusChip <= 0)
            goTotalChip.Position = totalChipExtraPos;

        // A missing productInfo makes this comparison false, so the points stay hidden, and the
        // label below becomes empty text.
        goVipPoint.SetActive(info.productInfo?.vipPoint >= 1);
        labelVipPoint.Text = $"{info.productInfo?.vipPoint:#,##0}";
        goVipDay.SetActive(info.isVipFreePass);
        labelVipDay.Text = $"{info.vipFreePassDay}";
        mileage.SetActive(info.productInfo?.mileage > 0);
        // The rewards are switched on or off first, so that the layout works on the final set.
        rewardContainer.Reposition();
    }

    /// <summary>
    /// purchaseFirst goes in by reference, so MarkFirst can change the user's flag while this log
    /// entry is built.
    /// </summary>
    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) => ActionLogManager.PopupAction(
        Node.Name, clickSourceType, Status.CLOSED, bOpenedAtLobbyInit, addChips, ActionLogManager.MarkFirst("", ref UserInfoBase.Instance.purchaseFirst));
}
