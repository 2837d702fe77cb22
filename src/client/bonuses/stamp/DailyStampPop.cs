/*
 * Fetches the attendance card and carries out the collecting of a stamp. InitShow requests the
 * card, stores it with the user and has it drawn. A click on today's item either opens the mini
 * slot, which makes its own request, or asks for the chips directly; OnStamped then marks the day,
 * and after a pause SetResult shows the prize and InitShow refreshes the card. The isStamping flag
 * spans the time from that request to the result and holds back the back key.
 */
namespace Talvoro.Client;

/// <summary>The attendance card: four stages of five days, one stamp a day.</summary>
public sealed partial class DailyStampPop : PopupBase
{
    const float StampSeconds = 1.5f;

    public required DailyStampMinislot minislot;
    public required Node resultObj;
    public required Toggle resultIsVip;
    public required Label resultTotal;
    public required Label resultBonus;
    public required Label resultBonusTxt;
    public required Toggle checkShare;
    public required Node btnCollect;

    DailyStampInfo info = new();
    DailyStampResult? result;
    bool isStamping;

    static UserInfoBase User => UserInfoBase.Instance;

    /// <param name="miniSlotComp">The mini slot has just paid, so today's mark is stamped rather than shown.</param>
    public void InitShow(bool miniSlotComp)
    {
        CommonSound.PlaySound(CommonSound.SFX_POPUP_OPEN_POSITIVE);
        Loading.ShowLoading();
        NetworkManager.Instance.Request(NetworkApis.dailyStampInfo, OnReply, _ => Loading.HideLoading());

        void OnReply(string reply)
        {
            Loading.HideLoading();
            if (CommonUtil.FromJson<DailyStampInfo>(reply) is not { } card)
                return;

            // Stored before drawing, because UpdateInfoData reads the stamps back from the user.
            // It is stored even if the popup is gone by now; drawing needs the popup alive.
            User.UpdateDailyStampInfo(card);
            if (this.IsAlive())
                UpdateInfoData(card, miniSlotComp);
        }
    }

    public void ClickDayItem()
    {
        if (User.GetStampData(info.currentStage, info.currentDay) is not { } stamp)
            return;

        todayEffect.SetActive(false);
        cursor.SetActive(false);
        if (stamp.rewardType != DailyStampRewardType.CHIP)
        {
            // The mini slot has its own way out: the card's close button waits under it until it is gone.
            closeBtn?.SetActive(false);
            // Activated before Init, which rests the reels and so needs the sprites that the mini
            // slot's OnWake puts into them.
            minislot.SetActive(true);
            minislot.Init(stamp.totalRewardChip, stamp.index);
            return;
        }

        isStamping = true;
        Loading.ShowLoading();
        // Failures go to Refuse, which shows its own message, so the common error handling is set
        // to None.
        NetworkManager.Instance.Request(
            NetworkApis.GetDailyStampReceive(stamp.index), OnStamped, error => Refuse(error.errorMessage), NetworkManager.CommonErrorHandle.None);
    }

    /// <summary>
    /// Collects and closes the whole card, whereas CollectResult puts away the result panel and
    /// leaves the card open. Without a result there is nothing to collect, and the click is
    /// ignored.
    /// </summary>
    public void CollectClick()
    {
        if (bClosed || result is null)
            return;

        TopPannel.CollectCoinAndUpdateBalance(btnCollect);
        DailyBonus.ShareByVipLevel(checkShare, ShareType.DAILY_STAMP_FAMILY, "dailyStampNormalChip", result.totalRewardChip);
        Hide();
    }

    public void CollectResult()
    {
        TopPannel.CollectCoinAndUpdateBalance(btnCollect);
        resultObj.SetActive(false);
    }

    /// <summary>A stamp's chips are held back for its coins, so the back key collects a prize and waits for one that is on its way.</summary>
    public override void BackKeyResponse()
    {
        // Checked from the top layer down: the mini slot covers the card, and an open result has
        // to be collected before the card may close.
        if (minislot.Node.Active)
            minislot.Leave();
        else if (resultObj.Active)
            CollectResult();
        else if (!isStamping)
            base.BackKeyResponse();
    }

    protected override void OnWake()
    {
        foreach (var item in dayItems)
            item.Clicked += ClickDayItem;
        // Leaving by X collects nothing, so today's effect comes back and the card is not fetched
        // again.
        minislot.ClickXCallback = () =>
        {
            closeBtn?.SetActive(true);
            todayEffect.SetActive(true);
        };
        // The mini slot's receive request has already changed the card on the server, so it is
        // fetched anew, with today's mark played as a fresh stamp.
        minislot.CollectCallback = () =>
        {
            closeBtn?.SetActive(true);
            InitShow(miniSlotComp: true);
            AttributionEvents.trackEvent(AttributionEvents.DAILY_STAMP_COLLECTED);
        };
    }

    protected override void InitBeforeOpen()
    {
        closeBtn?.SetActive(!minislot.Node.Active);
        InitShow(miniSlotComp: false);
    }

    /// <summary>
    /// The caller's addChips is ignored; the chips reported are those of the stamp result, or 0
    /// without one.
    /// </summary>
    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        base.SendPopupCloseAction(isCalledByBtnClick, result?.totalRewardChip ?? 0);

    void OnStamped(string reply)
    {
        if (CommonUtil.FromJson<DailyStampResult>(reply) is not { } reward)
        {
            Refuse("");
            return;
        }

        result = reward;
        AttributionEvents.trackEvent(AttributionEvents.DAILY_STAMP_COLLECTED);
        if (reward.isGetVipFreePass)
        {
            NetworkManager.Instance.Request(NetworkApis.userVipInfo);
            ((VipFreepassPop)PopupManager.Instance.CreatePopup(Popup.VIP_FREEPASS_POPUP, first: true)).SetInfoAndShow(true);
        }

        if (this.IsAlive())
        {
            // The mark is stamped at once, without waiting for the refreshed card, and the item is
            // disabled so that it cannot be clicked again.
            ShowMark(TodayItem, isFresh: true);
            dayItems[TodayItem].Collider.Enabled = false;
        }

        // A delayed call, since the spinner must come down even if the card is closed meanwhile.
        Tween.Delay(StampSeconds, () =>
        {
            Loading.HideLoading();
            this.IfAlive()?.SetResult(reward);
            // Runs after SetResult, so the card under the result panel is redrawn as received,
            // with the countdown running.
            this.IfAlive()?.InitShow(miniSlotComp: false);
        });
    }

    void SetResult(DailyStampResult reward)
    {
        isStamping = false;
        resultObj.SetActive(true);
        resultIsVip.Value = reward.vipBonusChip > 0;
        resultTotal.ShowChips(reward.totalRewardChip);
        resultBonus.ShowChips(reward.vipBonusChip, "+");
        resultBonusTxt.Text = Vip?.vipName.ToUpperInvariant() ?? "";
        ShareChoice.Offer(checkShare);
    }

    /// <summary>
    /// Ends a failed request: it tells the player, takes down the spinner raised by ClickDayItem
    /// and closes the card.
    /// </summary>
    void Refuse(string error)
    {
        DailyBonus.ShowRefusal(error.Contains("DS0001"), "Something went wrong!\nPlease try again.");
        Loading.HideLoading();
        Hide();
    }
}
