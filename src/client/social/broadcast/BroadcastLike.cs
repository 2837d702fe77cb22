namespace Talvoro.Client;

/// <summary>A card that tells of other players' jackpots, big wins and VIP level-ups, one at a time. Liking one may pay a prize.</summary>
public sealed class BroadcastLike : Component
{
    public required Node bigwinSet;
    public required Node jackpotSet;
    public required Node vipLevelupSet;
    public required Animator animator;
    public required ProfileImageLoader profile;
    public required Sprite thumbnail;
    public required VipInfoView vipInfo;
    public required Label userName;
    public required Label winChip;
    public required Label rewardChip;
    public required Button likeButton;
    public required string winChipFormat;
    public required string rewardChipFormat;
    public required int maxDataCount;

    const float ClearCheckSeconds = 0.5f;

    /// <summary>How often a card on screen looks for a feature taking the screen: it is gone before the feature's dialog has opened.</summary>
    const float GiveWayCheckSeconds = 0.1f;

    readonly Queue<WebsocketDataModel> dataQueue = [];
    WebsocketDataModel? likeData;

    /// <summary>The card left for a feature that took the screen, and comes back with the same news.</summary>
    bool gaveWay;

    public void InitControls() => SetActive(false);

    public void InsertData(WebsocketDataModel message)
    {
        if (message.userNumber == UserInfoBase.Instance.userId)
            return;
        if (dataQueue.Count >= maxDataCount)
            dataQueue.Dequeue();

        dataQueue.Enqueue(message);
        if (likeData is null)
            ShowWhenClear(dataQueue.Dequeue());
    }

    public void OnClikLike()
    {
        likeButton.IsEnabled = false;
        animator.SetBool("clicked", true);
        if (string.IsNullOrEmpty(likeData?.userNumber))
        {
            Hide(0);
            return;
        }

        SendActionLog(ClickSourceType.CLICK, Status.REQUEST, 0);
        var body = CommonUtil.ToJson(new CongratInfo(likeData.userNumber, (int)likeData.messageType));
        NetworkManager.Instance.Request(NetworkApis.congrat, body, OnCongratSuccess, OnCongratFailed, NetworkManager.CommonErrorHandle.None);
    }

    /// <summary>The end of the animation that takes the card away, liked or not.</summary>
    public void OnHideComplete()
    {
        SetActive(false);
        var interrupted = gaveWay ? likeData : null;
        (likeData, gaveWay) = (null, false);
        if (interrupted is not null || dataQueue.TryDequeue(out interrupted))
            ShowWhenClear(interrupted);
    }

    /// <summary>Holds the card back while a feature has the whole screen, and looks again now and then. The hidden card hosts nothing.</summary>
    void ShowWhenClear(WebsocketDataModel message)
    {
        likeData = message;
        if (!SlotScreen.IsFeatureOnStage)
            Show(message);
        else
            Tween.Delay(ClearCheckSeconds, () => this.IfAlive()?.ShowWhenClear(message));
    }

    void Show(WebsocketDataModel message)
    {
        jackpotSet.SetActive(message.messageType == MessageType.TYPE_JACKPOT_BROADCASTING);
        bigwinSet.SetActive(message.messageType == MessageType.TYPE_BIGWIN_BROADCASTING);
        vipLevelupSet.SetActive(message.messageType == MessageType.TYPE_VIP_LEVELUP_BROADCASTING);
        SetControls(message);
        SetActive(true);
        SendActionLog(ClickSourceType.AUTO, Status.OPEN, 0);
        StartSequence(GiveWayToFeatures());
    }

    /// <summary>A feature that takes the screen while the card is up sends it away untouched. The watch ends with the card.</summary>
    Steps GiveWayToFeatures()
    {
        while (!SlotScreen.IsFeatureOnStage)
            yield return Wait.Seconds(GiveWayCheckSeconds);

        if (!likeButton.IsEnabled)
            yield break;

        gaveWay = true;
        likeButton.IsEnabled = false;
        animator.SetTrigger("away");
    }

    void SetControls(WebsocketDataModel message)
    {
        profile.ResetImage();
        profile.SetData(message.image, message.fbId);
        thumbnail.SetActive(false);
        if (message.slotNo > 0)
            AssetBundleManagerInternal.Instance.LoadMiniThumbnail(message.slotNo, frame => OnLoadThumbnailComplete(message, frame));

        VipInfoView.SetVipInfoView(vipInfo, message.vipLevel);
        userName.Text = message.userName;
        winChip.SetActive(!vipLevelupSet.Active);
        winChip.SetNumber(message.winChip, winChipFormat);
        likeButton.IsEnabled = true;
    }

    void OnLoadThumbnailComplete(WebsocketDataModel message, SpriteFrame? frame)
    {
        if (message != likeData || !this.IsAlive())
            return;

        thumbnail.Picture = frame?.Picture;
        thumbnail.SetActive(frame is not null);
    }

    void OnCongratSuccess(string reply)
    {
        var prize = CommonUtil.FromJson<CongratResult>(reply)?.prize ?? 0;
        SendActionLog(ClickSourceType.CLICK, Status.SUCCESS, prize);
        Hide(prize);
    }

    void OnCongratFailed(NetworkError error)
    {
        SendActionLog(ClickSourceType.CLICK, Status.FAIL, 0);
        Hide(0);
    }

    void Hide(double prize)
    {
        if (!this.IsAlive())
            return;

        rewardChip.SetNumber(prize, rewardChipFormat);
        animator.SetBool("success", prize > 0);
        animator.SetTrigger("hide");
    }

    void SendActionLog(string clickSource, string status, double prize) =>
        ActionLogManager.SocialAction("LIKE", clickSource, status, (int?)likeData?.messageType ?? 0, likeData?.userNumber ?? "", prize);
}
