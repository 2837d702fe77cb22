using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

/// <summary>The five star jackpots at the chosen bet; one that the bet does not open shows the amount of the lowest bet that does.</summary>
public sealed class VoskarinJackpotBoard : CountJackpotBoard
{
    public VoskarinJackpotBoard() => lockedWithoutOpenerIsBlank = true;

    /// <summary>Only a count that a jackpot pays lights its entry.</summary>
    public void PlayJackpot(int starCount)
    {
        if (starCount is >= MinJackpotStars and <= MaxJackpotStars)
            plaques[starCount - firstCount].animator.Play(WinState);
    }

    public void StopJackpotAnim()
    {
        foreach (var plaque in plaques)
            plaque.animator.Play(IdleState);
    }
}
