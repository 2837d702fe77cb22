namespace Talvoro.Client;

/// <summary>Resuming an unfinished game at the bet that it was played for.</summary>
public static class SlotRestore
{
    /// <summary>Has the control panel open at that total bet, or else shows the start error and returns false.</summary>
    public static bool TrySelectBet(BetLevelInfos levels, double totalBet, bool canResume = true)
    {
        if (!canResume || levels.FindLevel(totalBet) is not { } level)
        {
            SlotErrors.ShowStartError();
            return false;
        }

        (SlotManager.Instance.selectedBetLevel, SlotManager.Instance.isBetRestored) = (level, true);
        return true;
    }
}
