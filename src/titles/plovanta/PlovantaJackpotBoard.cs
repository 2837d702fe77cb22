using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Plovanta;

/// <summary>
/// The five jackpots that five to nine mini-slot tortoises win. At a level that can win them they climb from the lower half
/// of their range; at one that cannot, they show what the lowest level that can would win.
/// </summary>
public sealed class PlovantaJackpotBoard : CountJackpotBoard
{
    public PlovantaJackpotBoard() => (start, lockedShowsLowestOpen, keepsClimbPerLevel) = (JackpotStart.LowerHalf, true, false);
}
