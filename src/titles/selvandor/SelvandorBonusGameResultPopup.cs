namespace Talvoro.Titles.Selvandor;

/// <summary>A pick's prize beside the pearl prize it makes; after the last pick it shows again, as the total.</summary>
public sealed class SelvandorBonusGameResultPopup : SelvandorPopup
{
    public const string TotalPrizeParameter = "total_prize";

    public required Label totalPrize;

    public void Show(int prize, int totalPearlPrize, bool isLastPick)
    {
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(prize));
        CommonUtil.SetText(totalPrize, NumberConverter.GetNumberFormatString(totalPearlPrize));
        Show();
        animator?.SetBool(TotalPrizeParameter, isLastPick);
    }
}
