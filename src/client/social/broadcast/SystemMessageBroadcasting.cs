/*
 * Shows queued system messages on a side panel, one after another. Whenever the panel is folded or
 * away, OnUpdate takes the next message, and ShowPop turns on its container and opens the panel.
 * Open and Close both move through Slide, which owns the one running tween and redraws the tab's
 * look on arrival. An accepted update offer hides the panel fully and opens the store.
 */
namespace Talvoro.Client;

/// <summary>A panel that slides in from the left with one system message at a time, and folds to a tab.</summary>
public sealed partial class SystemMessageBroadcasting : Component
{
    public required Node containerUpdate2;
    public required Node containerUpdate;
    public required Node containerCS;
    public required Node containerVipPass;
    public required Node containerNormal;
    public required Label labelNormal;
    public required Label labelUpdateReward;
    public required Node txtUpdate;
    public required Node arrowOpen;
    public required Node arrowClose;
    public required Button btnOpenClose;

    /// <summary>How far the panel slides left to fold, and to leave the screen.</summary>
    public float w1 = 410, w2 = 480;
    public float showTime = 0.5f;

    const float FoldAfter = 3;

    float showx;
    ShowType showType;
    /// <summary>
    /// The running move, or the wait before folding. Both share this field, so that a new move
    /// cancels either.
    /// </summary>
    Tween? slide;

    /// <summary>The kinds of message, the most urgent first.</summary>
    public enum ShowType
    {
        /// <summary>
        /// Comparisons lean on this order: up to update, the folded tab reads as an update; from
        /// vipPass on, the panel folds by itself.
        /// </summary>
        update2,
        update,
        cs,
        vipPass,
        normal,
    }

    public enum ShowState
    {
        show,
        close,
        hide,
    }

    public ShowState state { get; private set; } = ShowState.hide;

    static string UpdateReward => NumberConverter.GetNumberFormatCustomString(Settings.updateReward);

    public void ShowPop(ShowType type, string text)
    {
        containerUpdate2.SetActive(type == ShowType.update2);
        containerUpdate.SetActive(type == ShowType.update);
        containerCS.SetActive(type == ShowType.cs);
        containerVipPass.SetActive(type == ShowType.vipPass);
        containerNormal.SetActive(type == ShowType.normal);
        // An empty text leaves the label as it was.
        if (type == ShowType.normal && text != "")
            labelNormal.Text = text;

        showType = type;
        BtnSet();
        Open();
    }

    public void ClickUpdate()
    {
        var text = Settings.updateReward > 0
            ? $"New Version is Available!\n\nUpdate now &\n[FFDE00]Earn {UpdateReward} Free Coins?[-]"
            : "New Version is Available!\nUpdate now &\nEnjoy new Features.";
        var question = PopupManager.Instance.CreateSimplePopup(first: true);
        question.ShowPopup("Great NEWS!", text, SimplePopupType.YES_NO_BTN, () =>
        {
            question.Hide();
            AcceptUpdate();
        });
    }

    public void MoveToStore()
    {
        // Reached also as a network callback, when this panel may be gone; the market opens
        // regardless.
        this.IfAlive()?.Close(fully: true);
        CommonUtil.OpenMarket();
    }

    public void ClickCSBtn()
    {
        Close(fully: true);
        LobbyCSPop.Open(isResult: true);
    }

    protected override void OnWake()
    {
        btnOpenClose.Clicked += ClickShowHideBtn;
        // With Screen.Left at -640.5 the panel rests open at -640, folded at -1050 and hidden at
        // -1120.
        showx = MathF.Truncate(Screen.Left);
        Node.X = showx - w2;
        labelUpdateReward.Text = UpdateReward;
    }

    protected override void OnUpdate()
    {
        // During the slide out the state is still show, so no message is taken until the panel has
        // arrived.
        if (state != ShowState.show && Messages.Take() is { } message)
            ShowPop(message.type, message.data);
    }

    void AcceptUpdate()
    {
        if (showType == ShowType.update2)
            NetworkManager.Instance.RequestRecommendVer(MoveToStore);
        else
            MoveToStore();
    }

    void ClickShowHideBtn()
    {
        if (state == ShowState.show)
            Close(fully: false);
        else
            Open();
    }

    void Open()
    {
        state = ShowState.show;
        Slide(showx, Ease.OutBack, () =>
        {
            if (showType >= ShowType.vipPass)
                slide = Tween.Delay(FoldAfter, () => Close(fully: false)).Of(this);
        });
    }

    void Close(bool fully) =>
        Slide(showx - (fully ? w2 : w1), Ease.InOutSine, () => state = fully ? ShowState.hide : ShowState.close);

    void Slide(float x, Ease ease, Action arrived)
    {
        // The old tween must go first, or its arrival could still change the state. On arrival the
        // given step runs before BtnSet, which reads the state that it sets.
        slide?.Cancel();
        slide = Tween.MoveX(Node, x, showTime).Eased(ease).Then(arrived + BtnSet);
    }

    void BtnSet()
    {
        var (isOpen, isUpdate) = (state == ShowState.show, showType <= ShowType.update);
        arrowClose.SetActive(isOpen);
        txtUpdate.SetActive(!isOpen && isUpdate);
        arrowOpen.SetActive(!isOpen && !isUpdate);
    }
}
