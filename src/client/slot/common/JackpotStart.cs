namespace Talvoro.Client;

/// <summary>Where a jackpot's climb for show begins, between its base and its cap.</summary>
public enum JackpotStart
{
    /// <summary>10 to 30 % of the way, to the nearest chip, halves to the even one.</summary>
    TenToThirtyPercent,

    /// <summary>
    /// A whole number of chips below half the way, the half cut to whole chips: at the base when the way is under four
    /// chips, and never below it.
    /// </summary>
    LowerHalf,

    /// <summary>A whole number of chips below 30 % of the way, that share cut to whole chips: at the base when it is none.</summary>
    BelowThirtyPercent,
}

public static class JackpotStarts
{
    const float LeastShare = 0.1f;
    const float MostShare = 0.3f;

    public static double Draw(this JackpotStart start, BetLevelInfo jackpot)
    {
        var way = jackpot.maxJackpotChip - jackpot.jackpotChip;
        return jackpot.jackpotChip + start switch
        {
            JackpotStart.LowerHalf => Math.Floor(Rand.Value * Math.Max(0, Math.Floor(Math.Floor(way) * 0.5))),
            JackpotStart.BelowThirtyPercent => Math.Floor(Rand.Value * Math.Max(0, Math.Floor(way * MostShare))),
            _ => Math.Round(way * Rand.Range(LeastShare, MostShare), MidpointRounding.ToEven),
        };
    }
}
