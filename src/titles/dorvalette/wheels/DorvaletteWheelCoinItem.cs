namespace Talvoro.Titles.Dorvalette;

/// <summary>A coin wheel's place shows its chips, the total bet times its value, one character a line.</summary>
public sealed class DorvaletteWheelCoinItem : DorvaletteWheelItem
{
    public override void SetText(WheelItemData data) => CommonUtil.SetText(lb, Stacked(DorvaletteUtil.Instance.Shared.TotalBet * Value));

    /// <summary>125,000 reads "1\n2\n5\nK".</summary>
    public static string Stacked(double chips) =>
        string.Join('\n', NumberConverter.GetDoubleToStr(chips).Replace(",", "", StringComparison.Ordinal).ToCharArray());
}
