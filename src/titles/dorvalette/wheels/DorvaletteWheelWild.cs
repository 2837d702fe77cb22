namespace Talvoro.Titles.Dorvalette;

/// <summary>The wild wheel, which also shows the free spins that the wild reels will stand through.</summary>
public sealed class DorvaletteWheelWild : DorvaletteWheel
{
    public Label? lbCount;

    public override void Show(DorvaletteResult? result, List<int>? values)
    {
        if (result is not null)
            CommonUtil.SetText(lbCount, result.bonusFreespinCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        base.Show(result, values);
    }
}
