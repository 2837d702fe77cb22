namespace Talvoro.Client;

/// <summary>
/// The bet level's jackpots for show, one label each in the order of the level's records: each starts 10 to 30 % of the way
/// from its base to its cap and climbs there within the hour; one that the bet cannot win, or whose base is its cap, stands
/// still. The board fills once it knows the levels, and afresh on every change of level and whenever the first climb ends, for
/// all its climbs take the same time. The climbs run on the board, so it must be active.
/// </summary>
public class ClimbingJackpotBoard : BetLevelBoard
{
    /// <summary>Seconds between two shown values of a climb.</summary>
    const float RollTick = 0.05f;

    /// <summary>A level with more jackpots than the board has labels shows the first ones.</summary>
    public Label[] jackpotLabels = [];

    readonly List<Sequence> climbs = [];

    public BetLevelInfos? betLevelInfos { get; private set; }

    protected override bool KnowsLevels => betLevelInfos is not null;

    /// <summary>Only the first call starts the numbers.</summary>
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
            if (jackpot.isAbleTOJackpot && start < jackpot.maxJackpotChip && RollingInt.StartRolling2(
                this, RollTick, start, jackpot.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, value => label.SetNumber(value), UpdateJackpotInfo) is { } climb)
                climbs.Add(climb);
            isJackpotInfoUpdated = true;
        }
    }
}
