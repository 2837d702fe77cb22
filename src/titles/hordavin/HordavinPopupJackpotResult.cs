namespace Talvoro.Titles.Hordavin;

public sealed class HordavinPopupJackpotResult : HSlotPopupResult
{
    /// <summary>From the grand down to the mini.</summary>
    public required Node[] jackpotTitles;

    public Steps ShowJackpotCoroutine(int jackpotType, double amount)
    {
        foreach (var (index, title) in jackpotTitles.Index())
            title.SetActive(jackpotTitles.Length - index == jackpotType);
        return ShowCoroutine(amount);
    }
}
