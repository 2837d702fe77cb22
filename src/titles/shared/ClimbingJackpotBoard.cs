namespace Talvoro.Titles.Shared;

/// <summary>
/// The bet level's jackpots for show, one label each in the order of the level's records: each starts 10 to 30 % of the way
/// from its base to its cap and climbs there within the hour. The board fills once it knows the levels, and afresh on every
/// change of level and whenever the first climb ends, for all its climbs take the same time.
/// </summary>
public sealed class ClimbingJackpotBoard : BetLevelBoard
{
    /// <summary>Seconds between two shown values of a climb.</summary>
    const float RollTick = 0.05f;

    /// <summary>A level with more jackpots than the board has labels shows the first ones.</summary>
    public required Label[] jackpotLabels;

    readonly List<Sequence> climbs = [];
    BetLevelInfos? betLevelInfos;

    protected override bool KnowsLevels => betLevelInfos is not null;

    public void SetInfo(BetLevelInfos levels, int betLevel)
    {
        (betLevelInfos, currentBetLevel) = (levels, betLevel);
        DrawOnce();
    }

    public override void UpdateJackpotInfo()
    {
        foreach (var climb in climbs)
            climb.Stop();
        climbs.Clear();
        foreach (var (label, jackpot) in jackpotLabels.Zip(betLevelInfos?.infoDic.GetValueOrDefault(currentBetLevel) ?? []))
        {
            var start = JackpotStart.TenToThirtyPercent.Draw(jackpot);
            label.SetNumber(start);
            if (jackpot.isAbleTOJackpot && RollingInt.StartRolling2(
                this, RollTick, start, jackpot.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, value => label.SetNumber(value), UpdateJackpotInfo) is { } climb)
                climbs.Add(climb);
            isJackpotInfoUpdated = true;
        }
    }
}
