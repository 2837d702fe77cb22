namespace Talvoro.Titles.Dorvalette;

/// <summary>One jackpot of the board. Its amount keeps its climb for each bet level, and goes on where it was when shown again.</summary>
public sealed class DorvaletteJackpotBoardItem : Component
{
    public const string OnParameter = "on";

    public required JackpotCounter counter;
    public Animator? effectAni;

    BetLevelInfo? betLevelInfo;

    public void UpdateJackpotInfo(BetLevelInfo info)
    {
        betLevelInfo = info;
        if (Node.ActiveInScene)
            counter.Roll(info);
    }

    public void JackpotEffect(bool show) => effectAni?.SetBool(OnParameter, show);

    protected override void OnEnable()
    {
        if (betLevelInfo is { } info)
            counter.Roll(info);
    }
}
