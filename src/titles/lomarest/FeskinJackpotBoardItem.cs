namespace Talvoro.Titles.Lomarest;

/// <summary>The common board's one entry, which the level's jackpots for four to nine feskins take in turn.</summary>
public sealed class FeskinJackpotBoardItem : CommonJackpotBoardItem
{
    public static string TitleOf(int count) => $"jackpot_board_text_{count}";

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
