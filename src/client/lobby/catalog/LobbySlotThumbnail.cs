namespace Talvoro.Client;

/// <summary>A title's picture on its lobby tile, with the jackpots that creep upward on it.</summary>
public sealed class LobbySlotThumbnail : Component
{
    public required Node normalBg;
    public required Node comingsoonBg;

    /// <summary>The first shows the highest bet level. A label without a level is hidden, with its parent as its plaque.</summary>
    public List<Label> jackpotLabels = [];
    public bool isDoubleUp;

    List<BetLevelInfo> betLevelInfoList = [];
    float updatedTime;
    float jackpotUpdateTimer;
    float jackpotUpdateDelay;

    public bool IsDoubleUpSlot => isDoubleUp;

    public void SetData(MobileSlotInfo slot, List<BetLevelInfo>? levels, float delay)
    {
        normalBg.SetActive(slot.status != SlotStatusType.COMINGSOON);
        comingsoonBg.SetActive(slot.status == SlotStatusType.COMINGSOON);

        // A title without jackpots still lists its bet levels, with nothing in them.
        var pots = levels?.Where(level => level.maxJackpotChip > 0) ?? [];
        betLevelInfoList = slot.status == SlotStatusType.PLAY ? [.. pots.Take(jackpotLabels.Count)] : [];
        for (var i = 0; i < jackpotLabels.Count; i++)
            jackpotLabels[i].Node.Parent?.SetActive(i < betLevelInfoList.Count);

        updatedTime = 0;
        jackpotUpdateDelay = delay;
        ShowJackpots();
    }

    public void Lock(Color tint) => Node.FindAll<Widget>(includeInactive: true).ForEach(widget => widget.Color = tint);

    public void Unlock() => Lock(Color.White);

    protected override void OnUpdate()
    {
        if (updatedTime >= Constant.JACKPOT_UPDATE_TIME)
            updatedTime = 0;
        if (jackpotUpdateTimer >= jackpotUpdateDelay)
            ShowJackpots();

        jackpotUpdateTimer += Time.Delta;
        updatedTime += Time.Delta;
    }

    void ShowJackpots()
    {
        jackpotUpdateTimer = 0;
        var progress = updatedTime / Constant.JACKPOT_UPDATE_TIME;
        for (var i = 0; i < betLevelInfoList.Count; i++)
        {
            var level = betLevelInfoList[i];
            jackpotLabels[i].SetNumber((long)Math.Round(double.Lerp(level.jackpotChip, level.maxJackpotChip, progress)));
        }
    }
}
