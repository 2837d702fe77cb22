namespace Talvoro.Titles.Shared;

/// <summary>
/// A board of one jackpot that follows the bet level. A level that cannot win it shows the amount of the first level that
/// can; with none, the level's own amount stands still. Titles differ in how they climb and draw, which they do in
/// <see cref="UpdateJackpotInfo"/>.
/// </summary>
public abstract class OneJackpotBoard : BetLevelBoard
{
    /// <summary>The first level that can win the jackpot; 0 while none is known.</summary>
    public int enableToJackpotMinBetLevel { get; private set; }

    protected BetLevelInfos? betInfos;

    protected override bool KnowsLevels => betInfos is not null;

    public void SetBetLevelInfos(BetLevelInfos infos)
    {
        betInfos = infos;
        enableToJackpotMinBetLevel = infos.levels.FirstOrDefault(level => infos.GetInfosByLevel(level) is [{ isAbleTOJackpot: true }, ..]);
        DrawOnce();
    }

    /// <summary>Draws the current level's jackpot afresh.</summary>
    public override void UpdateJackpotInfo()
    {
        if (betInfos?.infoDic.GetValueOrDefault(currentBetLevel) is not [var own, ..])
            return;

        isJackpotInfoUpdated = true;
        var open = own.isAbleTOJackpot ? own : enableToJackpotMinBetLevel > 0 ? betInfos.GetInfosByLevel(enableToJackpotMinBetLevel)[0] : null;
        Show(own, open);
    }

    /// <param name="own">The current level's record.</param>
    /// <param name="open">The record whose amount the board climbs: its own, or the first level's that can win; none when no level can.</param>
    protected abstract void Show(BetLevelInfo own, BetLevelInfo? open);
}
