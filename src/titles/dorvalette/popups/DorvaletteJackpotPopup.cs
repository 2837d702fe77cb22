namespace Talvoro.Titles.Dorvalette;

/// <summary>The jackpot won by stars, with the picture of its stars.</summary>
public sealed class DorvaletteJackpotPopup : DorvalettePopup
{
    public Sprite? sprJackpotCount;
    public string jackpotCountFormat = "{0}_jp";

    /// <summary>Dims the slot round the meter of the stars paid, which stays lit.</summary>
    public Scrim? scrim;

    /// <summary>The name that a meter of this many stars is marked by.</summary>
    public static string Tier(int stars) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"stars{stars}");

    static DorvaletteUtil.ContainerConstant Const => DorvaletteUtil.Instance.Const;

    public void ShowRolling(int starCount, double chips)
    {
        var stars = Math.Min(starCount, Const.MAX_JACKPOT_COUNT);
        SetShareType(stars is >= 5 and <= 9 ? ShareType.DRASSEK_JACKPOT_5 + stars - 5 : ShareType.DRASSEK_JACKPOT_5);
        if (scrim is not null)
            scrim.wonTier = Tier(stars);
        CommonUtil.SetSprite(sprJackpotCount, string.Format(System.Globalization.CultureInfo.InvariantCulture, jackpotCountFormat, stars));
        ShowRolling(chips);
    }
}
