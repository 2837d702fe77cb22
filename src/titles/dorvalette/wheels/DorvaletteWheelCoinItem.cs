namespace Talvoro.Titles.Dorvalette;

/// <summary>A coin wheel's place shows its chips, the total bet times its value, in the short form on one line.</summary>
public sealed class DorvaletteWheelCoinItem : DorvaletteWheelItem
{
    public override void SetText(WheelItemData data) => CommonUtil.SetText(lb, Shown(DorvaletteUtil.Instance.Shared.TotalBet * Value));

    /// <summary>The chips in the game's short form, on one line: 125,000 reads "125K".</summary>
    public static string Shown(double chips) => NumberConverter.GetDoubleToStr(chips);
}
