namespace Talvoro.Client;

/// <summary>The slot that the player chose in the lobby.</summary>
public sealed class SlotManager : SceneSingleton<SlotManager>
{
    /// <summary>Leaves the opening bet to the slot's control panel.</summary>
    public const int AnyBetLevel = -1;

    public LobbySlotInfoData? lobbySlotInfoData;

    /// <summary>The name of the slot being played; empty outside slots.</summary>
    public string playSlot = "";
    public int selectedSlotNo;
    public int selectedBetLevel;

    public void SelectSlot(LobbySlotInfoData entry, int betLevel)
    {
        lobbySlotInfoData = entry;
        selectedSlotNo = entry.slotInfo.slotNo;
        selectedBetLevel = betLevel;
        if (entry.slotInfo.resourceId == "")
            return;

        playSlot = entry.slotInfo.slotName;
        SceneControll.LoadScene(entry.slotInfo.resourceId.ToLowerInvariant(), fromLocal: true);
    }

    protected override void Init() => Node.KeepAcrossScenes();
}
