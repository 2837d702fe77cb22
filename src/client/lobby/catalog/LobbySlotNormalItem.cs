/*
 * Shows one slot in the lobby and walks it from locked or missing to downloaded and entered.
 * SetData stores the entry and resets the marks, then OnStart requests the thumbnail, and its
 * arrival sets the badges, locks and download state. Download drives what is visible and whether
 * taps count. Asset callbacks may come after the tile is gone, so they check that it is alive
 * before they touch it.
 */
namespace Talvoro.Client;

/// <summary>One tile of the slot list: a tap downloads the title, and the next enters it.</summary>
public sealed class LobbySlotNormalItem : Component
{
    public enum DownloadState
    {
        None = 0,
        Downlodable = 1,
        Progress = 2,
        Ready = 3,
    }

    public required Node defaultBg;
    public required Node thumbnailLoading;
    public required Node thumbnailRoot;
    public required Color thumbnailLockColor;
    public required Component clickEvent;
    public required Node download;

    /// <summary>Its parent is the whole progress display.</summary>
    public required Sprite downloadProgress;

    /// <summary>How much has come down, in the ring.</summary>
    public required Label downloadPercent;
    public required Node comingsoonStatus;
    public required Node earlyAccessStatus;
    public required Node maintenanceStatus;
    public required Node newBadge;
    public required Node hotBadge;
    public required Node doubleUpBadge;
    public required Node levelLock;
    public required Label lockedLevel;

    /// <summary>Seconds between two refreshes of the jackpots.</summary>
    public float jackpotUpdateDelay;
    public Action<LobbySlotNormalItem, LobbySlotInfoData>? onClickSlotEnter;
    public Action? onResourceLoadComplete;

    List<BetLevelInfo>? betLevelInfoList;

    public LobbySlotInfoData slotInfoData { get; private set; } = null!;

    public LobbySlotThumbnail? thumbnail { get; private set; }

    /// <summary>
    /// The setter keeps the download mark, the progress display and the tap target in step with the
    /// state, so change the state here and not on those nodes. None turns taps off.
    /// </summary>
    public DownloadState Download
    {
        get;
        private set
        {
            field = value;
            download.SetActive(value == DownloadState.Downlodable);
            downloadProgress.Node.Parent!.SetActive(value == DownloadState.Progress);
            clickEvent.Enabled = value != DownloadState.None;
        }
    }

    /// <summary>
    /// Either the right to join the VIP room or a free pass with time left is enough.
    /// </summary>
    static bool HasVipAccess => VipInfoData.Instance.userVipInfo is { isAbleJoinVipRoom: true } or { isVipFreePass: true, vipFreePassRemainTime: > 0 };

    MobileSlotInfo Slot => slotInfoData.slotInfo;

    /// <summary>
    /// Call it before OnStart, which reads the slot's resource id, and before any tap.
    /// </summary>
    public void SetData(LobbySlotInfoData entry, List<BetLevelInfo>? jackpotLevels)
    {
        slotInfoData = entry;
        betLevelInfoList = jackpotLevels;
        InitControls();
    }

    public void OnClick()
    {
        // VIP access is checked first, so a player without it gets the popup and cannot start a
        // download either. During Progress a tap falls through both later branches and does
        // nothing.
        if (Slot.isVipSlot && !HasVipAccess)
            PopupManager.Instance.Open(Popup.VIP_LIMIT_POPUP);
        else if (Download == DownloadState.Ready)
            EnterSlot();
        else if (Download == DownloadState.Downlodable)
            DownloadSlot();
    }

    protected override void OnStart() => AssetBundleManagerInternal.Instance.LoadSlotThumbnail(
        Slot.resourceId, OnLoadThumbnailComplete, _ => ReportLoaded());

    /// <summary>
    /// The state until the thumbnail arrives: placeholder shown, taps off, marks hidden. If no
    /// thumbnail comes, the tile stays like this.
    /// </summary>
    void InitControls()
    {
        defaultBg.SetActive(true);
        thumbnailLoading.SetActive(true);
        Download = DownloadState.None;
        foreach (var mark in new[] { comingsoonStatus, earlyAccessStatus, maintenanceStatus, newBadge, hotBadge, doubleUpBadge, levelLock })
            mark.SetActive(false);
    }

    void OnLoadThumbnailComplete(Template? template)
    {
        if (template is not null && this.IsAlive())
        {
            // Set before SetControls, because the maintenance and level locks tint this thumbnail
            // and skip the tint when it is null.
            thumbnail = template.Instantiate<LobbySlotThumbnail>(thumbnailRoot);
            thumbnail.SetData(Slot, betLevelInfoList, jackpotUpdateDelay);
            doubleUpBadge.SetActive(thumbnail.IsDoubleUpSlot);
            defaultBg.SetActive(false);
            thumbnailLoading.SetActive(false);
            SetControls();
        }

        ReportLoaded();
    }

    void ReportLoaded()
    {
        if (this.IsAlive())
            onResourceLoadComplete?.Invoke();
    }

    void SetControls()
    {
        SetDownloadStatus();
        SetSlotStatus(Slot.status);
        newBadge.SetActive(Slot.badgeType == SlotBadgeType.NEW);
        hotBadge.SetActive(Slot.badgeType == SlotBadgeType.HOT);
        SetLevelLock();
    }

    void SetDownloadStatus()
    {
        // A slot that is not in play or is above the player's level gets None, even if its assets
        // are cached, so it can be neither downloaded nor entered.
        if (Slot.status != SlotStatusType.PLAY || slotInfoData.isLock)
            Download = DownloadState.None;
        else
            Download = AssetBundleManagerInternal.Instance.CheckAssetCache(Slot.resourceId) ? DownloadState.Ready : DownloadState.Downlodable;
    }

    void SetSlotStatus(SlotStatusType status)
    {
        comingsoonStatus.SetActive(status == SlotStatusType.COMINGSOON);
        earlyAccessStatus.SetActive(status == SlotStatusType.EARLY_ACCESS);
        maintenanceStatus.SetActive(status == SlotStatusType.MAINTENANCE);
        if (status == SlotStatusType.MAINTENANCE)
            thumbnail?.Lock(thumbnailLockColor);
    }

    void SetLevelLock()
    {
        levelLock.SetActive(slotInfoData.isLock);
        lockedLevel.Text = $"{Slot.unlockLevel}";
        // Only ever adds the tint. Calling Unlock for an open slot would wipe the tint that
        // SetSlotStatus gives a slot under maintenance.
        if (slotInfoData.isLock)
            thumbnail?.Lock(thumbnailLockColor);
    }

    void EnterSlot()
    {
        // Turns taps off before control is handed over, so a second tap cannot enter the slot
        // twice.
        Download = DownloadState.None;
        if (onClickSlotEnter is null)
            return;

        Loading.ShowLoading();
        onClickSlotEnter(this, slotInfoData);
    }

    void DownloadSlot()
    {
        // Set before the request, so further taps do not start a second download.
        Download = DownloadState.Progress;
        ShowProgress(0);
        AssetBundleManagerInternal.Instance.DownloadSlot(Slot.resourceId, ShowProgress, OnDownloadSlotComplete, _ => OnDownloadSlotFailed());
    }

    void ShowProgress(float progress)
    {
        downloadProgress.FillAmount = progress;
        // The cast drops the fraction, so 0.567 reads 56% and 100% appears only at full progress.
        downloadPercent.Text = $"{(int)(Math.Clamp(progress, 0, 1) * 100)}%";
    }

    void OnDownloadSlotComplete()
    {
        if (this.IsAlive())
            Download = DownloadState.Ready;
    }

    void OnDownloadSlotFailed()
    {
        if (!this.IsAlive())
            return;

        // Back to the downloadable state, so the next tap tries again.
        Download = DownloadState.Downlodable;
        PopupManager.Instance.CreateSimplePopup(first: true).ShowPopup(ConnectionLost.Title, ConnectionLost.Message, SimplePopupType.OK_BTN);
    }
}
