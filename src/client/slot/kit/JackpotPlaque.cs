namespace Talvoro.Client;

/// <summary>One jackpot on a board: its creeping amount, its lock and its winning flash.</summary>
public sealed class JackpotPlaque : JackpotCounter
{
    public required Node lockIcon;
    public required Animator animator;

    /// <summary>Rolls an open jackpot. One that the bet does not open is locked, and shows the amount given.</summary>
    public void Show(BetLevelInfo? jackpot, double lockedChips)
    {
        lockIcon.SetActive(jackpot is not { isAbleTOJackpot: true });
        if (jackpot is { isAbleTOJackpot: true })
            Roll(jackpot);
        else
            Hold(lockedChips);
    }
}
