namespace Talvoro.Titles.Hordavin;

public sealed class HordavinPopupJackpotResult : HSlotPopupResult
{
    /// <summary>From the grand down to the mini.</summary>
    public required Node[] jackpotTitles;

    /// <summary>The tiers from the mini up, as the plaques over the board are named.</summary>
    public static readonly string[] Tiers = ["mini", "minor", "major", "grand"];

    /// <summary>Dims the slot round the meter of the jackpot paid.</summary>
    public Scrim? scrim;

    public Steps ShowJackpotCoroutine(int jackpotType, double amount)
    {
        foreach (var (index, title) in jackpotTitles.Index())
            title.SetActive(jackpotTitles.Length - index == jackpotType);
        if (scrim is not null)
            scrim.wonTier = jackpotType >= 1 && jackpotType <= Tiers.Length ? Tiers[jackpotType - 1] : null;
        return ShowCoroutine(amount);
    }
}
