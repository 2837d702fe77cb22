using Talvoro.Titles.Shared;
using static Talvoro.Titles.Cindrabel.CindrabelConstant;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// The jackpots for token sums of 5 to 9 at the chosen bet. Each keeps its climb for every bet level and resumes it there;
/// one that the bet does not open is locked and shows its own base.
/// </summary>
public sealed class CindrabelJackpotBoard : CountJackpotBoard
{
    public int currentBetLevel = 1;
    public bool isJackpotInfoUpdated;

    BetLevelInfos? betInfos;

    public CindrabelJackpotBoard() =>
        (firstCount, lockedShowsLowestOpen, keepsClimbPerLevel, start, stepInterval) = (JACKPOT_MIN_COUNT, false, true, JackpotStart.LowerHalf, UPDATE_WIN_CHIP_DELAY);

    /// <summary>Fills the board the first time the levels arrive.</summary>
    public void SetLevels(BetLevelInfos infos, int level)
    {
        betInfos = infos;
        SetBetLevelInfos(infos);
        currentBetLevel = Math.Max(level, 1);
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    /// <summary>The same level changes nothing.</summary>
    public void ChangeLevel(int level)
    {
        if (level == currentBetLevel)
            return;

        currentBetLevel = level;
        UpdateJackpotInfo();
    }

    public void UpdateJackpotInfo()
    {
        if (betInfos is null)
            return;

        OnChangeBetLevel(currentBetLevel);
        isJackpotInfoUpdated = true;
    }

    /// <summary>A sum that no plaque stands for lights none.</summary>
    public void JackpotWinEffect(int jackpotCount, bool show)
    {
        var index = jackpotCount - firstCount;
        if (index >= 0 && index < plaques.Length)
            plaques[index].animator.Play(show ? WinState : IdleState);
    }
}
