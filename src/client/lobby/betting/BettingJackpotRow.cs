namespace Talvoro.Client;

/// <summary>A jackpot row of the betting panel, with the star count whose jackpot it is.</summary>
public sealed class BettingJackpotRow : JackpotCounter
{
    public required Label stars;
}
