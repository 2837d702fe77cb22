using static com.talvoro.protocal.slot.GantrelleTables;

namespace Talvoro.Titles.Gantrelle;

/// <summary>
/// The minor, major and grand jackpots. Each bet level belongs to one group by its grade: the level's own group is lit,
/// a lower one shows its highest level, and a higher one is locked at its lowest, with a tooltip when a change locks it.
/// </summary>
public sealed class GantrelleJackpotBoard : Component
{
    public required GantrelleJackpotBoardItem minor;
    public required GantrelleJackpotBoardItem major;
    public required GantrelleJackpotBoardItem grand;

    readonly Dictionary<int, List<int>> dicBetLevel = [];
    readonly Dictionary<int, BetLevelInfo> dicBetLevelInfo = [];
    readonly Queue<GantrelleJackpotBoardItem> tooltipReserved = new();
    Sequence? tooltipRoutine;
    bool isInitialized;

    /// <summary>In the order in which they are looked at and announce themselves.</summary>
    IEnumerable<(int Type, GantrelleJackpotBoardItem Item)> Items =>
        [(JackpotType.JACKPOT_MINOR, minor), (JackpotType.JACKPOT_MAJOR, major), (JackpotType.JACKPOT_GRAND, grand)];

    public void UpdateJackpotInfo(int betLevel, BetLevelInfos betLevelInfos)
    {
        if (!isInitialized)
            Init(betLevelInfos);

        tooltipReserved.Clear();
        tooltipRoutine?.Stop();
        foreach (var (type, item) in Items)
        {
            var shown = GetJackpotBetLevel(dicBetLevel[type], betLevel);
            var wasLocked = item.IsLocked;
            item.OnChangeBetLevel(FindBetLevelInfo(shown) ?? FindBetLevelInfo(betLevel), isLock: betLevel < shown, isOn: betLevel == shown);
            item.HideTooltip();
            if (betLevel < shown && !wasLocked)
                tooltipReserved.Enqueue(item);
        }

        if (tooltipReserved.Count > 0)
            tooltipRoutine = StartSequence(ShowItemTooltip());
    }

    /// <summary>The level whose amounts a group shows: the current one within it or for a group of none, else its nearest end.</summary>
    public static int GetJackpotBetLevel(List<int>? betLevels, int betLevel) => betLevels switch
    {
        null or [] => betLevel,
        _ when betLevels.Contains(betLevel) => betLevel,
        [var lowest, ..] when betLevel < lowest => lowest,
        [.., var highest] when betLevel > highest => highest,
        _ => -1,
    };

    public BetLevelInfo? FindBetLevelInfo(int betLevel) => dicBetLevelInfo.GetValueOrDefault(betLevel);

    public void JackpotPay(int jackpotType, bool isOn) =>
        Items.FirstOrDefault(entry => entry.Type == jackpotType).Item?.JackpotPayEffect(isOn);

    protected override void OnWake()
    {
        foreach (var (type, _) in Items)
            dicBetLevel[type] = [];
    }

    void Init(BetLevelInfos betLevelInfos)
    {
        isInitialized = true;
        foreach (var info in betLevelInfos.infos)
        {
            dicBetLevelInfo[info.betLevel] = info;
            if (GroupOf(info.extraInt) is { } type)
                dicBetLevel[type].Add(info.betLevel);
        }

        foreach (var levels in dicBetLevel.Values)
            levels.Sort();
    }

    static int? GroupOf(int extraInt) => extraInt switch
    {
        JACKPOT_GRAND_EXTRA => JackpotType.JACKPOT_GRAND,
        JACKPOT_MAJOR_EXTRA => JackpotType.JACKPOT_MAJOR,
        JACKPOT_MINOR_EXTRA => JackpotType.JACKPOT_MINOR,
        _ => null,
    };

    /// <summary>One after another, each waiting for the last to close.</summary>
    Steps ShowItemTooltip()
    {
        for (var count = tooltipReserved.Count; count > 0; count--)
            yield return Wait.For(tooltipReserved.Dequeue().ShowTooltip());
    }
}
