namespace Talvoro.Titles.Bartolane;

/// <summary>
/// The four jackpots of the bet level, each climbing from a random start towards its cap. The board fills once it knows
/// the levels, and again on every change of level and whenever the climbs reach their caps.
/// </summary>
public sealed class BartolaneJackpotBoard : Component
{
    /// <summary>Seconds between two shown values of a climb.</summary>
    const float RollTick = 0.05f;

    /// <summary>One for each jackpot of a level, in the order of its records.</summary>
    public required Label[] jackpotLabels;

    BetLevelInfos? betLevelInfos;
    int currentBetLevel = 1;
    bool isJackpotInfoUpdated;
    readonly List<Sequence> rollings = [];

    public void SetInfo(BetLevelInfos levels, int betLevel)
    {
        (betLevelInfos, currentBetLevel) = (levels, betLevel);
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        if (betLevelInfos is not null)
            UpdateJackpotInfo();
    }

    /// <summary>All climbs of one filling take the same time, so the first to end refills the board for all.</summary>
    public void UpdateJackpotInfo()
    {
        foreach (var rolling in rollings)
            rolling.Stop();
        rollings.Clear();
        if (betLevelInfos?.infoDic.GetValueOrDefault(currentBetLevel) is not { } jackpots)
            return;

        foreach (var (label, jackpot) in jackpotLabels.Zip(jackpots))
        {
            var start = JackpotStart.TenToThirtyPercent.Draw(jackpot);
            label.Text = NumberConverter.GetNumberFormatString(start);
            if (jackpot.isAbleTOJackpot && RollingInt.StartRolling2(
                this, RollTick, start, jackpot.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, value => label.SetNumber(value), UpdateJackpotInfo) is { } rolling)
                rollings.Add(rolling);
        }

        isJackpotInfoUpdated = true;
    }
}
