namespace Talvoro.Titles.Dorvalette;

/// <summary>The jackpot won by stars, with the picture of its stars.</summary>
public sealed class DorvaletteJackpotPopup : DorvalettePopup
{
    public Sprite? sprJackpotCount;
    public string jackpotCountFormat = "{0}_jp";

    static DorvaletteUtil.ContainerConstant Const => DorvaletteUtil.Instance.Const;

    public void ShowRolling(int starCount, double chips)
    {
        var stars = Math.Min(starCount, Const.MAX_JACKPOT_COUNT);
        SetShareType(stars is >= 5 and <= 9 ? ShareType.DRASSEK_JACKPOT_5 + stars - 5 : ShareType.DRASSEK_JACKPOT_5);
        CommonUtil.SetSprite(sprJackpotCount, string.Format(System.Globalization.CultureInfo.InvariantCulture, jackpotCountFormat, stars));
        ShowRolling(chips);
    }
}
