namespace Talvoro.Titles.Tazzerin;

/// <summary>The one jackpot, rolling for ever towards the bet level's highest amount and starting again from a little above its base.</summary>
public sealed class TazzerinJackpotBoard : Component
{
    public const string AmountFormat = "#,##0";

    /// <summary>Where a roll starts, as a share of the way from the base to the highest amount.</summary>
    const float LeastStart = 0.1f, MostStart = 0.3f;

    public required Label jackpotLabel;

    public BetLevelInfos? betInfos;
    public int currentBetLevel = 1;

    /// <summary>The first level that can win the jackpot; 0 while none is known.</summary>
    public int enableToJackpotMinBetLevel;

    bool isJackpotInfoUpdated;
    Sequence? jackpotLabelRoll;
    Action<double>? showAmount;

    public void SetBetLevelInfos(BetLevelInfos levels)
    {
        betInfos = levels;
        enableToJackpotMinBetLevel = levels.levels.FirstOrDefault(level => levels.GetInfosByLevel(level) is [{ isAbleTOJackpot: true }, ..]);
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

    /// <summary>
    /// A level that cannot win the jackpot shows the first one that can. With no such level the level's own amount stands
    /// still, since there is nothing that it could roll towards.
    /// </summary>
    public void UpdateJackpotInfo()
    {
        if (betInfos?.GetInfosByLevel(currentBetLevel) is not [var info, ..])
            return;

        StopRoll();
        isJackpotInfoUpdated = true;
        if (!info.isAbleTOJackpot && enableToJackpotMinBetLevel == 0)
        {
            jackpotLabel.SetNumber(info.jackpotChip, AmountFormat);
            return;
        }

        if (!info.isAbleTOJackpot)
            info = betInfos.GetInfosByLevel(enableToJackpotMinBetLevel)[0];

        var share = Rand.Range(LeastStart, MostStart);
        var start = Math.Round(info.jackpotChip + (info.maxJackpotChip - info.jackpotChip) * share, MidpointRounding.ToEven);
        showAmount ??= amount => jackpotLabel.SetNumber(amount, AmountFormat);
        jackpotLabelRoll = RollingInt.StartRolling(jackpotLabel, start, info.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, showAmount, OnRollingIntComplete);
    }

    void OnRollingIntComplete() => UpdateJackpotInfo();

    void StopRoll()
    {
        if (jackpotLabelRoll is null)
            return;

        jackpotLabel.StopAllSequences();
        jackpotLabelRoll = null;
    }
}
