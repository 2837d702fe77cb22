/*
 * Holds a purchase result, shows its bonus with the crests before and after, and sends the coins
 * to the balance on the way out. SetInfoAndShow must store the result first, since InitBeforeOpen
 * fills the popup from it. Confirm, share and the back key all lead to FlyCoins and then Close,
 * and bClosed stops a later tap from collecting again.
 */
namespace Talvoro.Client;

/// <summary>Celebrates the VIP levels that a purchase reached, and hands over their bonuses.</summary>
public sealed class VipLevelUpPop : PopupBase
{
    const float BalanceRollSeconds = 0.5f;
    const int TopLevel = 7;

    public required Label rewardChip;
    public required VipInfoView prevVipInfo;
    public required VipInfoView nextVipInfo;

    ResultBuyProductInfo? info;
    int vipAfter;

    public void SetInfoAndShow(ResultBuyProductInfo result)
    {
        info = result;
        ShowPopup();
    }

    public override void OnConfirmBtnClick()
    {
        if (bClosed)
            return;

        FlyCoins(confirmBtn!);
        Close(true);
    }

    // The shown balance is held back for the bonus, so leaving collects it too.
    public override void BackKeyResponse() => OnConfirmBtnClick();

    public override void OnShareBtnClick()
    {
        if (bClosed)
            return;

        FlyCoins(shareBtn!);
        ClickCollectAndShare();
    }

    protected override void InitBeforeOpen()
    {
        if (info is null)
            return;

        rewardChip.Text = $"{info.totalVipLevelUpBonusChip:#,##0}";
        if (info.vipLevelUpInfoList is not { Count: > 0 } passed)
            return;

        vipAfter = passed.Max(level => level.vipLevel);
        VipInfoView.SetVipInfoView(nextVipInfo, vipAfter);
        // For passed levels 3 and 4 the crests show 2 and 4; a lowest level of 0 or 1 gives 0.
        VipInfoView.SetVipInfoView(prevVipInfo, Math.Max(0, passed.Min(level => level.vipLevel) - 1));
    }

    void FlyCoins(Button from) => TopPannel.CollectCredit(from, info?.totalVipLevelUpBonusChip ?? 0, BalanceRollSeconds);

    void ClickCollectAndShare()
    {
        // Level 3 gives the bronze value plus 2; a level outside 1 to 7, such as the 0 left by an
        // empty list, falls back to bronze.
        var story = ShareType.VIP_UP_BRONZE + (vipAfter is >= 1 and <= TopLevel ? vipAfter - 1 : 0);
        FeedShare.Call(story, ["level"], [VipInfoData.Instance.vipInfoDic.GetValueOrDefault(vipAfter)?.vipName ?? ""]);
        Close(true);
    }
}
