namespace Talvoro.Client;

/// <summary>
/// The base of every popup that <see cref="PopupManager"/> makes. It sits on its template's root, wires the standard buttons, and runs
/// the open and close sequences, whose steps a subclass may override.
/// </summary>
public partial class PopupBase : Component, IBackKeyResponse
{
    public Button? closeBtn;
    public Button? confirmBtn;
    public Button? shareBtn;
    public Toggle? shareToggle;

    /// <summary>The body that is scaled in and out when the popup has no animator.</summary>
    public Node? container;

    /// <summary>Common sounds for opening and closing; null for none.</summary>
    public string? openSound;
    public string? closeSound;

    /// <summary>Runs after the popup has been removed.</summary>
    public Action? CloseCallBack;
    public int popupType;

    /// <summary>The popup must be answered with a button: the back key leaves it open.</summary>
    public bool isErrorPop;
    public Animator? popupAnimator;
    public bool isClosedByBtnClick;
    public bool bClosed;

    /// <summary>Real seconds; 0 for never. Set it in <see cref="InitBeforeOpen"/>.</summary>
    public float timeForAutoClose;

    /// <summary>What confirming shares on the social network; 0 for nothing.</summary>
    public int shareType;
    public bool bOpenedAtLobbyInit;
    public string clickSourceType = "";

    public bool isShareEnable { get; private set; }

    public virtual void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public virtual void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public virtual void BackKeyResponse()
    {
        if (!isErrorPop)
            Close(false);
    }

    public virtual void SpaceKeyResponse() { }

    /// <summary>Right after the popup is made, while it is still inactive.</summary>
    public virtual void Created()
    {
        popupAnimator = Node.Get<Animator>();
        if (popupAnimator is null)
            Node.Alpha = 0;
        InitBeforeShow();
    }

    /// <summary>Shows the popup as soon as it is its turn.</summary>
    public virtual void ShowPopup(Action? closeCallBack = null, bool bOpenedAtLobbyInit = false, string clickSourceType = ClickSourceType.AUTO)
    {
        CloseCallBack = closeCallBack ?? CloseCallBack;
        this.bOpenedAtLobbyInit = bOpenedAtLobbyInit;
        this.clickSourceType = clickSourceType;
        PopupManager.Instance.ShowPopup(this);
    }

    public virtual void OnCloseBtnClick() => Close(true);

    public virtual void OnConfirmBtnClick()
    {
        if (!bClosed)
            ShareChoice.Confirm(shareToggle, shareType);
        Close(true);
    }

    public virtual void OnShareBtnClick() { }

    public virtual void Hide() => Close(false);

    protected virtual void InitBeforeShow()
    {
        closeBtn?.Clicked += OnCloseBtnClick;
        confirmBtn?.Clicked += OnConfirmBtnClick;
        shareBtn?.Clicked += OnShareBtnClick;

        isShareEnable = UserInfoBase.Instance.isFBLogedIn;
        if (isShareEnable)
        {
            shareToggle?.Value = UserInfoBase.Instance.GetIsAgreedForShare();
            return;
        }

        shareToggle?.SetActive(false);
        if (shareBtn is null)
            return;

        confirmBtn?.SetActive(false);
        shareBtn.Node.Find<Label>()?.Text = "COLLECT";
    }

    protected virtual void SendPopupOpenAction() => LogAction(Status.OPEN, 0);

    protected virtual void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) => LogAction(Status.CLOSED, addChips);

    /// <summary>The close record of a popup that marks a newcomer's first sight of it.</summary>
    protected void LogFirstClose(ref bool alreadyMarked, double addChips = 0) => ActionLogManager.PopupAction(
        Node.Name, clickSourceType, Status.CLOSED, bOpenedAtLobbyInit, addChips, ActionLogManager.MarkFirst("", ref alreadyMarked));

    // A template is active for a moment while it is being made, before the manager has given it a kind.
    protected override void OnEnable()
    {
        if (popupType != 0)
            PushStack();
    }

    protected override void OnDisable() => RemoveStack();

    void LogAction(string status, double addChips) =>
        ActionLogManager.PopupAction(Node.Name, clickSourceType, status, bOpenedAtLobbyInit, addChips);
}
