namespace Talvoro.Titles.Brisquell;

/// <summary>
/// The one jackpot, creeping up for the bet level; a level that cannot win it shows the lowest level's that can. When
/// won, it drains into the win.
/// </summary>
public sealed class BrisquellJackpotBoard : Component
{
    public const string WinState = "win", IdleState = "idle";

    public required JackpotPlaque plaque;

    public int currentBetLevel = 1;

    BetLevelInfos? betInfos;
    int enableToJackpotMinBetLevel;
    bool isJackpotInfoUpdated;
    Sequence? drain;

    public void SetBetLevelInfos(BetLevelInfos info)
    {
        betInfos = info;
        enableToJackpotMinBetLevel = info.levels.FirstOrDefault(level => info.GetInfosByLevel(level)[0].isAbleTOJackpot, enableToJackpotMinBetLevel);
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        if (betInfos is not null)
            UpdateJackpotInfo();
    }

    /// <summary>With no level that can win it, the level's own amount stands still.</summary>
    public void UpdateJackpotInfo()
    {
        if (betInfos?.infoDic.GetValueOrDefault(currentBetLevel)?.FirstOrDefault() is not { } own)
            return;

        drain?.Stop();
        var shown = own.isAbleTOJackpot ? own : betInfos.infoDic.GetValueOrDefault(enableToJackpotMinBetLevel)?.FirstOrDefault();
        if (shown is null)
            plaque.Hold(own.jackpotChip);
        else
            plaque.Roll(shown);
        isJackpotInfoUpdated = true;
    }

    public void SetJackpotLabel(double chip) => plaque.Hold(chip);

    public void UpdateWinJackpot(double initChip, float time)
    {
        plaque.Hold(initChip);
        drain?.Stop();
        drain = RollingInt.StartRolling(this, initChip, 0, time, value => plaque.label.SetNumber(value));
    }

    public void JackpotEffect(bool show) => plaque.animator.Play(show ? WinState : IdleState);
}
