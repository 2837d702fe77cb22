namespace Talvoro.Client;

/// <summary>The menu that drops from the top panel, in the lobby and in slots.</summary>
public sealed class LobbyTopMenu : Component, IBackKeyResponse
{
    /// <summary>The height that the panel loses with its last row, the social login.</summary>
    public const float RowHeight = 100;

    public required Button btnMenu;
    public required Node goOpenMenu;

    /// <summary>Hangs from its top edge.</summary>
    public required Sprite menuPanel;
    public required Button btnClose;
    public required Button btnSetting;
    public required Button btnHelp;
    public required Button RateUs;
    public required Button fanPageBtn;
    public required Button btnFbconn;

    /// <summary>The marks of an unread support answer, on the menu button and on its help row.</summary>
    public required Node menuCircle;
    public required Node openCircle;

    public void OpenMenu()
    {
        if (goOpenMenu.Active)
        {
            HideMenu();
            return;
        }

        goOpenMenu.SetActive(true);
        if ((UserInfoBase.Instance.isFBLogedIn || SocialManager.Instance.EverFbLogined) && btnFbconn.Node.Active)
        {
            btnFbconn.SetActive(false);
            menuPanel.Height -= RowHeight;
        }

        PushStack();
    }

    public void HideMenu()
    {
        goOpenMenu.SetActive(false);
        RemoveStack();
    }

    public void OnUpdateQnaInfo()
    {
        menuCircle.SetActive(DataBase.Instance.qnaInfo is not null);
        openCircle.SetActive(menuCircle.Active);
    }

    public void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public void BackKeyResponse() => HideMenu();

    protected override void OnStart()
    {
        DataBase.Instance.OnUpdateQnaInfo += OnUpdateQnaInfo;
        OnUpdateQnaInfo();
        btnMenu.OnClick(() =>
        {
            if (SlotBase.Instance is null or { IsSpinReady: true })
                OpenMenu();
        });
        btnClose.OnClick(HideMenu);
        btnHelp.OnClick(HideMenu).OnClick(() => LobbyCSPop.Open(isResult: DataBase.Instance.qnaInfo is not null));
        btnSetting.OnClick(() => PopupManager.Instance.Open(Popup.SETTING_POPUP)).OnClick(HideMenu);
        RateUs.OnClick(CommonUtil.OpenMarket);
        fanPageBtn.OnClick(CommonUtil.OpenFanPage);
        btnFbconn.OnClick(() => SocialManager.Instance.LoginAndReLoad());
    }

    protected override void OnDisable() => DataBase.Instance.OnUpdateQnaInfo -= OnUpdateQnaInfo;
}
