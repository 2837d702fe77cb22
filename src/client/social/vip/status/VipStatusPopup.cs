/*
 * Switches between four pages and fills the one on show. A toggle that turns on stores its tab in
 * currentTabIndex and calls RequestVipStatusInfo. The benefit page is filled at once; the others
 * wait for a network reply, which OnReply uses only if its tab is still the current one.
 */
namespace Talvoro.Client;

/// <summary>The player's VIP centre, in four tabs. A tab's data is fetched anew on every switch to it.</summary>
public sealed class VipStatusPopup : PopupBase
{
    /// <summary>
    /// These values index both the toggles in OnWake and the pages in ShowSelectedPage, so all
    /// three orders must change together.
    /// </summary>
    public const int TAB_STATUS = 0;
    public const int TAB_BENEFIT = 1;
    public const int TAB_SHOP = 2;
    public const int TAB_HISTORY = 3;

    public required Toggle toggleStatus;
    public required Toggle toggleBenefit;
    public required Toggle togglePoint;
    public required Toggle toggleHistory;
    public required VipStatusPopupStatus statusScript;
    public required VipStatusPopupBenefit benefitScript;
    public required VipStatusPopupShop shopScript;
    public required VipStatusPopupHistory historyScript;

    /// <summary>
    /// Starts at 0, the status tab, which is also the one that InitBeforeOpen requests.
    /// </summary>
    int currentTabIndex;

    static NetworkManager Network => NetworkManager.Instance;

    public void ShowPointTab() => togglePoint.Value = true;

    protected override void OnWake()
    {
        statusScript.onClickedPopupClose = benefitScript.onClickedPopupClose = shopScript.onClickedPopupClose = Hide;
        Toggle[] tabs = [toggleStatus, toggleBenefit, togglePoint, toggleHistory];
        foreach (var (tab, toggle) in tabs.Index())
            toggle.Changed += isOn => OnToggleValueChange(tab, isOn);
    }

    protected override void InitBeforeOpen() => RequestVipStatusInfo(TAB_STATUS);

    static void StopWaiting(NetworkError error) => Loading.HideLoading();

    void OnToggleValueChange(int tab, bool isOn)
    {
        // The toggle being left reports false and is ignored. The index is stored before the
        // request, because OnReply compares against it.
        if (isOn && tab != currentTabIndex)
            RequestVipStatusInfo(currentTabIndex = tab);
    }

    void RequestVipStatusInfo(int tab)
    {
        if (tab == TAB_BENEFIT)
        {
            ShowSelectedPage(tab);
            benefitScript.SetInfo();
            return;
        }

        Loading.ShowLoading();
        if (tab == TAB_SHOP)
            Network.RequestShopProductInfo(ShopType.VIP_CLASS_STORE, 1, reply => OnReply(tab, reply), StopWaiting);
        else
            Network.Request(tab == TAB_STATUS ? NetworkApis.userVipInfo : NetworkApis.userVipHistory, reply => OnReply(tab, reply), StopWaiting);
    }

    void OnReply(int tab, string reply)
    {
        Loading.HideLoading();
        // If history is picked and then the shop before the reply arrives, tab 3 no longer equals
        // 2 and the reply is dropped. Loading is hidden before this check, so a dropped reply ends
        // its wait too.
        if (!this.IsAlive() || tab != currentTabIndex)
            return;

        // Has to come before filling, since hiding a page clears the rows of the shop and history
        // pages.
        ShowSelectedPage(tab);
        switch (tab)
        {
            case TAB_STATUS:
                statusScript.SetInfo();
                statusScript.RequestRecommendShopProductInfo();
                break;
            case TAB_SHOP:
                shopScript.SetProductInfo(CommonUtil.FromJson<ShopProductInfo>(reply));
                shopScript.SetVipInfo();
                break;
            case TAB_HISTORY:
                historyScript.SetInfo(CommonUtil.FromJson<UserVipHistoryInfo>(reply));
                break;
        }
    }

    void ShowSelectedPage(int tab)
    {
        // The page that stays on show after a failed request is hidden too, so that it is cleared before it is filled again.
        Component[] pages = [statusScript, benefitScript, shopScript, historyScript];
        foreach (var page in pages)
            page.SetActive(false);
        pages[tab].SetActive(true);
    }
}
