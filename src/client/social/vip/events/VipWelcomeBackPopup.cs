namespace Talvoro.Client;

/// <summary>Offers a VIP who has been away their old level and a gift.</summary>
public sealed class VipWelcomeBackPopup : PopupBase
{
    public required Label chipLabel;
    public required Label userNameLabel;
    public required VipInfoView vipInfo;

    public override void OnConfirmBtnClick()
    {
        // A second request would only be refused.
        confirmBtn!.IsEnabled = false;
        NetworkManager.Instance.Request(NetworkApis.getVipReEngageReward, _ => base.OnConfirmBtnClick(), _ => base.OnConfirmBtnClick());
    }

    protected override void InitBeforeOpen() => SetInfo();

    void SetInfo()
    {
        if (DataBase.Instance.vipReEngage is not { } offer)
            return;

        chipLabel.Text = $"{offer.rewardChip:#,##0}";
        userNameLabel.Text = UserInfoBase.Instance.userName;
        VipInfoView.SetVipInfoView(vipInfo, offer.targetVipLevel);
    }
}
