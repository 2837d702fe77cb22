using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tazzerin;

/// <summary>The one jackpot, rolling for ever towards the bet level's highest amount and starting again from a little above its base.</summary>
public sealed class TazzerinJackpotBoard : OneJackpotBoard
{
    public const string AmountFormat = "#,##0";

    /// <summary>Where a roll starts, as a share of the way from the base to the highest amount.</summary>
    const float LeastStart = 0.1f, MostStart = 0.3f;

    public required Label jackpotLabel;

    Sequence? jackpotLabelRoll;
    Action<double>? showAmount;

    /// <summary>With no level that can win it, the level's own amount stands still, since there is nothing to roll towards.</summary>
    protected override void Show(BetLevelInfo own, BetLevelInfo? open)
    {
        StopRoll();
        if (open is null)
        {
            jackpotLabel.SetNumber(own.jackpotChip, AmountFormat);
            return;
        }

        var share = Rand.Range(LeastStart, MostStart);
        var start = Math.Round(open.jackpotChip + (open.maxJackpotChip - open.jackpotChip) * share, MidpointRounding.ToEven);
        showAmount ??= amount => jackpotLabel.SetNumber(amount, AmountFormat);
        jackpotLabelRoll = RollingInt.StartRolling(jackpotLabel, start, open.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, showAmount, OnRollingIntComplete);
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
