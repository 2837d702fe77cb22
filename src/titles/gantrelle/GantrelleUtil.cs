using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.GantrelleTables;

namespace Talvoro.Titles.Gantrelle;

public sealed class GantrelleUtil : ThreeReelUtil
{
    /// <summary>Seconds between two writings of a jackpot on the board.</summary>
    public const float DELAY_JACKPOT_UPDATE = 0.05f;

    /// <summary>The running game's one, which outlives the slot scene.</summary>
    public static GantrelleUtil Instance => Game.Shared<GantrelleUtil>();

    /// <summary>Read from the slot being played on every call, so that a visit to the other room never leaves its jackpots behind.</summary>
    public static bool IsVipSlot => SlotManager.Instance.lobbySlotInfoData?.slotInfo.isVipSlot ?? false;

    /// <summary>The jackpot that three wilds win at a bet level: 106 for the grand group, 103 for the major, 102 for the minor.</summary>
    public static int GetJackpotType(int betLevel) => GradeOf(betLevel, IsVipSlot) switch
    {
        JACKPOT_GRAND_EXTRA => JackpotType.JACKPOT_GRAND,
        JACKPOT_MAJOR_EXTRA => JackpotType.JACKPOT_MAJOR,
        _ when betLevel >= 1 => JackpotType.JACKPOT_MINOR,
        _ => 0,
    };
}
