namespace Talvoro.Client;

/// <summary>A slot's entry in the lobby, as things stood when the room was built.</summary>
public sealed class LobbySlotInfoData(MobileSlotInfo slotInfo, LobbyBettingPopupData? bettingPopupData)
{
    public readonly MobileSlotInfo slotInfo = slotInfo;
    public readonly LobbyBettingPopupData? bettingPopupData = bettingPopupData;
    public readonly bool isJackpotSlot = slotInfo.isJackpotSlot;
    public readonly bool isLock = UserInfoBase.Instance.level < slotInfo.unlockLevel;
    public bool isDownloaded;
}
