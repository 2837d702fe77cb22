namespace Talvoro.Client;

/// <summary>An engine title's climbing jackpots, the board that <see cref="HGameBase"/> tells of the levels.</summary>
public class HJackpotBoard : ClimbingJackpotBoard
{
    /// <summary>The effect group in which boards keep their jackpot marks.</summary>
    public const string JackpotGroup = "JPG";
}
