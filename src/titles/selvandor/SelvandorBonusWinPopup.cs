namespace Talvoro.Titles.Selvandor;

/// <summary>What a free spin's pearls paid: their count, the pearl prize in chips, and the payout.</summary>
public sealed class SelvandorBonusWinPopup : SelvandorPopup
{
    public required Label selvandorCount;
    public required Label totalPearlPrize;
    public required Label selvandorWinChip;

    public void Show(int count, double pearlPrize, double payout)
    {
        CommonUtil.SetText(selvandorCount, $"{count}");
        CommonUtil.SetText(totalPearlPrize, NumberConverter.GetDoubleToStr(pearlPrize));
        CommonUtil.SetText(selvandorWinChip, NumberConverter.GetNumberFormatString(payout));
        Show();
    }
}
