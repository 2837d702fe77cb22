namespace Talvoro.Titles.Marrowick;

/// <summary>
/// The bet level's jackpots, for show: each label starts 10 to 30 % of the way from its base to its top and climbs there
/// within the hour; the first climb to end, or a change of bet, starts the whole board afresh.
/// </summary>
public sealed class MarrowickJackpotBoard : Component
{
    const float RedrawInterval = 0.05f;
    const float LowestStart = 0.1f, HighestStart = 0.3f;

    public required Label[] jackpotLabels;

    readonly List<Sequence> climbs = [];
    BetLevelInfos? betLevelInfos;

    public int currentBetLevel { get; private set; } = 1;

    public bool isJackpotInfoUpdated { get; private set; }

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

    /// <summary>A level with more jackpots than the board has labels shows the first ones.</summary>
    public void UpdateJackpotInfo()
    {
        climbs.ForEach(climb => climb.Stop());
        climbs.Clear();
        var jackpots = betLevelInfos?.GetInfosByLevel(currentBetLevel) ?? [];
        foreach (var (label, jackpot) in jackpotLabels.Zip(jackpots))
        {
            var start = StartOf(jackpot, Rand.Range(LowestStart, HighestStart));
            label.SetNumber(start);
            if (jackpot.isAbleTOJackpot
                && RollingInt.StartRolling2(
                    this, RedrawInterval, start, jackpot.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, value => label.SetNumber(value), UpdateJackpotInfo)
                    is { } climb)
                climbs.Add(climb);
            isJackpotInfoUpdated = true;
        }
    }

    /// <summary>The base plus that share of the way to the top, to a whole number with halves to even.</summary>
    public static double StartOf(BetLevelInfo jackpot, double share) =>
        jackpot.jackpotChip + Math.Round((jackpot.maxJackpotChip - jackpot.jackpotChip) * share, MidpointRounding.ToEven);
}
