namespace Talvoro.Titles.Quintaro;

/// <summary>The board's one entry, which the bet level's five jackpots take in turn, each titled by its count of symbols.</summary>
public sealed class QuintaroJackpotBoardItem : CommonJackpotBoardItem
{
    public static string TitleOf(int starCount) => $"jackpot_{starCount}";

    /// <summary>The entry keeps its own title and colour.</summary>
    public override void SetJackpotType(int jackpotType)
    {
    }

    public override void SetJackpotInfo(BetLevelInfo info)
    {
        jackpotTitle.SpriteName = TitleOf(info.starCount);
        base.SetJackpotInfo(info);
    }

    /// <summary>It keeps the size that the scene gives it, whatever the screen.</summary>
    protected override void OnWake()
    {
    }
}
