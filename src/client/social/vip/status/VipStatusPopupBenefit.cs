namespace Talvoro.Client;

/// <summary>All the VIP levels in one table, with the way to each level's offer.</summary>
public sealed class VipStatusPopupBenefit : VipStatusPopupTab
{
    /// <summary>The mark on the player's row.</summary>
    public required Node myVipLevel;

    // Indexed by level.
    public required VipInfoView[] vipInfoControls;
    public required Label[] vipRoomLabels;
    public required Button[] vipOfferBtns;
    public required Node[] vipAccessIcons;

    public required ScrollView dragScrollView;

    public void SetInfo()
    {
        if (vipInfoControls.ElementAtOrDefault(User.vipLevel) is { } mine)
            myVipLevel.Y = mine.Node.Y;
        foreach (var (i, row) in Data.vipInfoList.Take(vipInfoControls.Length).Index())
        {
            vipInfoControls[i].SetInfo(row);
            vipRoomLabels[i].Text = row.isAbleJoinVipRoom ? "O" : "X";
            vipAccessIcons[i].SetActive(row.isAbleJoinVipRoom);
            vipOfferBtns[i].SetActive(row.isAbleVipOffer && row.vipLevel >= User.vipLevel);
        }
    }

    /// <summary>Scrolls the table by that many design pixels, as far as it goes.</summary>
    public void OnBtnNaviClick(float amount)
    {
        var (min, max) = dragScrollView.Range;
        dragScrollView.SpringTo(Math.Clamp(dragScrollView.Offset + amount, min, max));
    }

    public void OnClickOffer(Button button)
    {
        var level = Array.IndexOf(vipOfferBtns, button);
        if (level > User.vipLevel)
            OpenExclusivePackage(level);
        else if (level == User.vipLevel)
            OpenLevelUpShop();
        ClosePopup();
    }

    static void OpenExclusivePackage(int level)
    {
        var popup = (VipExclusivePackagePopup)PopupManager.Instance.CreatePopup(Popup.VIP_EXCLUSIVE_PACKAGE_POPUP);
        popup.SetInfo(User, Row(level));
        popup.ShowPopup(OpenLevelUpShop);
    }

    static void OpenLevelUpShop() => PopupManager.Instance.Open(Popup.VIP_LEVEL_UP_SHOP_POPUP);
}
