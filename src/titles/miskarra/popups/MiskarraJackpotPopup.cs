namespace Talvoro.Titles.Miskarra;

/// <summary>What a free spin's gold bars pay. It goes by itself.</summary>
public sealed class MiskarraJackpotPopup : Component
{
    const float CoinsPerBar = 10;

    public required Label jackpotCountLabel;
    public required Label totalWinChipLabel;
    /// <summary>The coins at either side, which spout more for more bars.</summary>
    public required Node coinParticle;

    readonly Times winChipRollingTime = new(1.2f, 0.5f), totalViewTime = new(2.6f, 1.2f), lastCloseDelay = new(0.3f, 0.1f);

    public Steps Show(int jackpotSymbolCount, double totalWinChip)
    {
        jackpotCountLabel.SetNumber(jackpotSymbolCount);
        foreach (var spray in coinParticle.FindAll<Particles>(includeInactive: true))
            spray.Rate = CoinsPerBar * jackpotSymbolCount / 2;
        SetActive(true);
        RollingInt.StartRolling(this, 0, totalWinChip, winChipRollingTime.Current, value => totalWinChipLabel.SetNumber(value));
        yield return Wait.Seconds(totalViewTime.Current);
        SetActive(false);
        yield return Wait.Seconds(lastCloseDelay.Current);
    }
}
