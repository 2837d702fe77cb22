/*
 * Switches the side panel between its normal and free-spin displays and keeps the running totals
 * of the free spins. SetFreeSpinMode zeroes both totals, so it has to run before the first win of
 * a feature is added. UpdateTotalWinChip and UpdateBonusPot then take increments, not new totals,
 * and ShowFreeSpinBonusEffect calls both for a spin on which pearls pay. The two Steps methods are
 * sequences that a caller can wait on.
 */
namespace Talvoro.Titles.Selvandor;

/// <summary>
/// The panel beside the reels. In normal play it shows the pearls' prizes and the turning table of picks; in free spins the
/// free spins' win, the pot that the pearls have paid, the pearl prize and the spins left. It also opens each bonus game.
/// </summary>
public sealed class SelvandorBonusBoard : Component
{
    const float PayoutPause = 2;
    const float PotRollSeconds = 0.5f, PotRollStep = 0.1f;

    public required Node goNormal;
    public required Node goFreeSpin;
    public required List<Label> viewItems;
    public required Label totalWinChip;
    public required Label totalSelectionPrize;
    public required Node totalSelectionPrizeEffect;
    public required Label bonusPot;
    public required Label remainFreeSpinCount;
    public required SelvandorSound sounds;
    public required SelvandorBonusBoardSelection selection;
    public required SelvandorFreeSpinIntro introPopup;

    /// <summary>
    /// The totals are held as numbers because the labels carry formatted text, and the pot's label
    /// lags behind while it rolls.
    /// </summary>
    double lastTotalWinChip;
    double lastBonusPot;

    public double TotalWinChip => lastTotalWinChip;

    public double BonusPot => lastBonusPot;

    /// <summary>
    /// Null leaves the labels as they are. Prizes beyond the last label are dropped, and labels
    /// beyond the last prize keep their old text.
    /// </summary>
    public void SetBonusInfos(IReadOnlyList<int>? prizes)
    {
        if (prizes is null)
            return;

        for (var k = 0; k < Math.Min(prizes.Count, viewItems.Count); k++)
            viewItems[k].Text = NumberConverter.GetNumberFormatString(prizes[k]);
    }

    public void SetSelectionInfo(IReadOnlyList<SelvandorGame.SelectionInfo> infos) => selection.SetInfo(infos);

    /// <summary>
    /// The totals are left alone, so TotalWinChip and BonusPot still give the last feature's sums
    /// until SetFreeSpinMode runs again.
    /// </summary>
    public void SetNormalMode()
    {
        goNormal.SetActive(true);
        goFreeSpin.SetActive(false);
        selection.SetNormalMode();
    }

    public void SetFreeSpinMode()
    {
        (lastTotalWinChip, lastBonusPot) = (0, 0);
        totalWinChip.Text = bonusPot.Text = "0";
        UpdateRemainFreeSpinCount(0);
        goNormal.SetActive(false);
        goFreeSpin.SetActive(true);
    }

    public void UpdatePearlPrize(double prize) => totalSelectionPrize.Text = NumberConverter.GetNumberFormatString(prize);

    public void UpdateRemainFreeSpinCount(int count) => remainFreeSpinCount.Text = $"{count}";

    public void UpdateTotalWinChip(double amount)
    {
        lastTotalWinChip += amount;
        totalWinChip.Text = NumberConverter.GetNumberFormatString(lastTotalWinChip);
    }

    public void UpdateBonusPot(double amount)
    {
        // The roll needs the old pot as its start, so the field grows only afterwards. With 300 in
        // the pot and 200 added, the label rolls from 300 to 500 while BonusPot already reads 500.
        RollingInt.StartRolling2(bonusPot, PotRollStep, lastBonusPot, lastBonusPot + amount, PotRollSeconds, value => bonusPot.Text = NumberConverter.GetNumberFormatString(value));
        lastBonusPot += amount;
    }

    /// <summary>
    /// Ends only when the intro popup has closed, so a caller waiting on it starts the free spins
    /// after that.
    /// </summary>
    public Steps ShowStartBonusGame(int pearls, int picks, int freeSpins)
    {
        sounds.BonusSymbolWin();
        selection.SetBonusMode();
        yield return Wait.For(selection.ShowBonusEffect(pearls, picks));

        sounds.BonusGameIntro();
        introPopup.Show(picks, freeSpins);
        yield return Wait.Until(introPopup.IsClosed);
    }

    /// <summary>
    /// The normal win must not include the pearls' payout, or it would count twice. From a total of
    /// 1000, a win of 200 shows 1200, and after the pause a payout of 500 raises the total to 1700
    /// and the pot by 500.
    /// </summary>
    public Steps ShowFreeSpinBonusEffect(double normalWinChip, double pearlPayout)
    {
        totalSelectionPrizeEffect.SetActive(true);
        UpdateTotalWinChip(normalWinChip);
        yield return Wait.Seconds(PayoutPause);

        UpdateBonusPot(pearlPayout);
        UpdateTotalWinChip(pearlPayout);
        totalSelectionPrizeEffect.SetActive(false);
    }

    /// <summary>
    /// Keeps the intro hidden until ShowStartBonusGame shows it.
    /// </summary>
    protected override void OnWake() => introPopup.SetActive(false);
}
