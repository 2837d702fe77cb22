namespace Talvoro.Titles.Quintaro;

/// <summary>The board's one entry, which the bet level's five jackpots take in turn, each titled by its count of symbols.</summary>
public sealed class QuintaroJackpotBoardItem : CommonJackpotBoardItem
{
    public static string TitleOf(int starCount) => $"jackpot_{starCount}";

    /// <summary>The entry keeps its own title and colour; its amount is marked by the tier that its count of symbols pays.</summary>
    public override void SetJackpotType(int jackpotType)
    {
    }

    public override void SetJackpotInfo(BetLevelInfo info)
    {
        jackpotTitle.SpriteName = TitleOf(info.starCount);
        if (jackpotLabel.Node.Get<InView>() is { } view)
            view.jackpot = QuintaroGame.JackpotKindOf(info.starCount) is { } kind ? JackpotCommonPopup.TierName(kind) : null;
        base.SetJackpotInfo(info);
    }

    /// <summary>It keeps the size that the scene gives it, whatever the screen.</summary>
    protected override void OnWake()
    {
    }
}
