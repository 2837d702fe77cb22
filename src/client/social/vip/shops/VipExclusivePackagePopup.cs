namespace Talvoro.Client;

/// <summary>Says how far the player is from the level whose offer they asked for.</summary>
public sealed class VipExclusivePackagePopup : PopupBase
{
    const string noticeFormat = "You need {0} more VIP Points to get\n{1} EXCLUSIVE offer";

    public required Label noticeLabel;
    public required VipInfoView vipInfoView;

    public void SetInfo(UserVipInfo player, VipInfo? target)
    {
        if (target is null)
            return;

        vipInfoView.SetInfo(target);
        noticeLabel.Text = string.Format(noticeFormat, $"{Math.Max(0, target.minPoint - player.totalVipPoint):#,##0}", target.vipName);
    }
}
