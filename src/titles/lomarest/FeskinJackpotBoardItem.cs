namespace Talvoro.Titles.Lomarest;

/// <summary>The common board's one entry, which the level's jackpots for four to nine feskins take in turn.</summary>
public sealed class FeskinJackpotBoardItem : CommonJackpotBoardItem
{
    public static string TitleOf(int count) => $"jackpot_board_text_{count}";

    /// <summary>The entry keeps its own title and colour.</summary>
    public override void SetJackpotType(int jackpotType)
    {
    }

    /// <summary>The name that the scrim knows the jackpot of that many feskins by, so that its meter stays lit while it is paid.</summary>
    public static string JackpotOf(int count) => $"feskins{count}";

    public override void SetJackpotInfo(BetLevelInfo info)
    {
        jackpotTitle.SpriteName = TitleOf(info.starCount);
        foreach (var view in Node.FindAll<InView>(includeInactive: true))
            view.jackpot = JackpotOf(info.starCount);
        base.SetJackpotInfo(info);
    }

    /// <summary>It keeps the size that the scene gives it, whatever the screen.</summary>
    protected override void OnWake()
    {
    }
}
