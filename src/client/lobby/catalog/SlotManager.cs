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

    /// <summary>The selected level is that of an unfinished game, and holds even if the player can no longer afford it.</summary>
    public bool isBetRestored;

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
