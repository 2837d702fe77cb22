/*
 * Tells the player which half of the monthly VIP bonus has arrived, how large the whole is and
 * that another half follows. The inbox item supplies the half, and the VIP table supplies the
 * whole. The item is stored before the popup is shown, because the labels are filled from it on
 * opening.
 */
namespace Talvoro.Client;

/// <summary>Announces one half of the VIP monthly bonus. It only informs.</summary>
public sealed class MonthlyBonusPopup : PopupBase
{
    public required Label monthlyBonusLabel;
    public required Label monthlyBonus2Label;
    public required Label descriptionLabel;
    public string monthlyBonusFormat = "[FF0000]{0}[-][FFFFFF][-] MONTHLY BONUS";
    public string monthlyBonus2Format = "= [FFAE00]1/2[-] [FFFFFF]OF[-] [FFAE00]{0}[-] [FFFFFF]MONTHLY BONUS[-]";
    public string descriptionFormat =
        "ANOTHER {0} BONUS WILL BE GIVEN IN TWO WEEKS\nYOU SHOULD KEEP YOUR VIP STATUS TO BE GIVEN MONTHLY BONUS";

    InboxInfo info = new();

    public void SetInfoAndShow(InboxInfo item, bool bOpenedAtLobbyInit)
    {
        info = item;
        ShowPopup(bOpenedAtLobbyInit: bOpenedAtLobbyInit);
    }

    protected override void InitBeforeOpen()
    {
        var vip = VipInfoData.Instance;
        // If the table has no entry for the player's level, the whole is taken as twice the item:
        // 500 chips give 1,000.
        var whole = vip.vipInfoDic.GetValueOrDefault(vip.userVipInfo.vipLevel)?.monthlyBonus ?? info.item_count * 2;
        monthlyBonusLabel.Text = Fill(monthlyBonusFormat, info.item_count);
        monthlyBonus2Label.Text = Fill(monthlyBonus2Format, whole);
        descriptionLabel.Text = Fill(descriptionFormat, info.item_count);
    }

    static string Fill(string format, double chips) => string.Format(format, NumberConverter.GetNumberFormatCustomString(chips));
}
