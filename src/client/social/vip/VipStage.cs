/*
 * Fills the room from the VIP slot list each time Init runs: it clears the old items, shows the
 * lobby button, refreshes the list and builds one item per entry. A tap on an item goes by slot
 * number to the betting popup, which is made on first use and kept until its CloseAction fires.
 * Both buttons pass their click to the manager that Init stored and do nothing before that.
 */
namespace Talvoro.Client;

/// <summary>A plainer layout of the VIP room: its slots in two rows, a wheel button and the way back to the main lobby.</summary>
public sealed class VipStage : Component
{
    public const string Path = "VipStage";

    const float startX = -185, startY = 175, diffX = 410, diffY = -310;

    public required Node slotRoot;
    public required VipWheelButton vipWheelButton;
    public required Button lobbyButton;
    public required Template slotSmallPrefab;

    LobbyManager? manager;
    LobbyBettingPopup? bettingPopup;

    /// <summary>Items fill columns of two; the last, alone in its column, stands at the column's middle rather than over a hole.</summary>
    public static Vector2 PlaceOf(int index, int count)
    {
        // With 5 items, index 4 is alone: x = -185 + 2 * 410 = 635 and y = 175 - 155 = 20, halfway
        // between the rows at 175 and -135. The division index / 2 is on whole numbers, which
        // keeps both items of a column at one x.
        var alone = index == count - 1 && index % 2 == 0;
        return new(startX + index / 2 * diffX, startY + (alone ? diffY / 2 : index % 2 * diffY));
    }

    public void Init(LobbyManager lobby)
    {
        Clear();
        manager = lobby;
        lobbyButton.SetActive(true);
        VipLobbyJackpotInfoSettingComplete();
    }

    public void Clear() => slotRoot.DestroyChildren();

    public void OnLobbyButtonClick() => manager?.ChangeLobbyType(LobbyType.mainLobby);

    public void OnWheelButtonClick() => manager?.OnClickVipWheel();

    public void OnClickToOpenBettingPopup(int slotNo)
    {
        if (LobbySlotData.Instance.GetSlotInfoData(slotNo) is not { } entry)
            return;

        if (bettingPopup is null)
        {
            bettingPopup = Templates.Find("BettingPopup")!.Instantiate<LobbyBettingPopup>().Named("LobbyBettingPopup");
            bettingPopup.CloseAction += OnBettingPopupCloseBtnClick;
        }

        bettingPopup.SetActive(false);
        bettingPopup.SetSlotInfoData(entry, JackpotOf(slotNo)?.slotJackpotID.jackpotType ?? "");
    }

    protected override void OnDisable() => lobbyButton.SetActive(false);

    static SlotJackpot? JackpotOf(int slotNo) => SlotData.Instance.vipJackpotInfoDic.GetValueOrDefault(slotNo);

    void VipLobbyJackpotInfoSettingComplete()
    {
        // Must come before SetSlotData, which reads its entries from the same LobbySlotData.
        LobbySlotData.Instance.UpdateVipSlotInfo();
        SetSlotData();
        vipWheelButton.StartRolling();
    }

    void SetSlotData()
    {
        var entries = LobbySlotData.Instance.lobbyVipSlotInfoDataList;
        foreach (var (i, entry) in entries.Index())
        {
            var slotNo = entry.slotInfo.slotNo;
            var item = slotSmallPrefab.Build().Require<LobbySlotNormalItem>().At(PlaceOf(i, entries.Count));
            item.SetData(entry, JackpotOf(slotNo) is { } jackpot ? JackpotDataUtil.SortDescBetLevelInfoList(jackpot.betLevelInfo) : null);
            item.onClickSlotEnter = (_, _) => OnClickToOpenBettingPopup(slotNo);
            slotRoot.Add(item);
        }
    }

    void OnBettingPopupCloseBtnClick()
    {
        bettingPopup?.Node.Destroy();
        // Dropping the reference makes the next tap build a new popup instead of using the
        // destroyed one.
        bettingPopup = null;
    }
}
