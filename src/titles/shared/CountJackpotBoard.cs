namespace Talvoro.Titles.Shared;

/// <summary>
/// The jackpots that five, six and more jackpot symbols pay, at the chosen bet, the smallest first. A jackpot that the
/// bet does not open is locked and shows a fixed amount: what the lowest bet that opens it would win, or, for titles
/// that say so, its own base at this bet.
/// </summary>
public class CountJackpotBoard : Component
{
    public const string WinState = "jackpot_board";
    public const string IdleState = "idle";

    public required JackpotPlaque[] plaques;

    /// <summary>The count that the first plaque pays for.</summary>
    public int firstCount = 5;
    public bool lockedShowsLowestOpen = true;

    /// <summary>A locked jackpot that no bet opens shows no amount, where otherwise it shows its own base at this bet.</summary>
    public bool lockedWithoutOpenerIsBlank;
    public bool keepsClimbPerLevel;
    public JackpotStart start = JackpotStart.LowerHalf;

    /// <summary>Seconds between two writings of an amount.</summary>
    public float stepInterval = 0.1f;

    BetLevelInfos? betInfos;

    public void SetBetLevelInfos(BetLevelInfos infos) => betInfos = infos;

    /// <summary>A level below 1 counts as 1. Until the bet levels are in, nothing changes.</summary>
    public void OnChangeBetLevel(int level)
    {
        if (betInfos is null)
            return;

        var records = betInfos.GetInfosByLevel(Math.Max(level, 1));
        foreach (var (index, plaque) in plaques.Index())
        {
            var count = firstCount + index;
            var record = records.Find(info => info.starCount == count);
            (plaque.start, plaque.keepsClimbPerLevel, plaque.stepInterval) = (start, keepsClimbPerLevel, stepInterval);
            plaque.Show(record, LockedChips(count, record));
            if (plaque.lockIcon.Active && lockedWithoutOpenerIsBlank && LowestOpen(count) is null)
                plaque.label.Text = "";
        }
    }

    /// <summary>A count past the last plaque lights the last.</summary>
    public void ShowWinAnim(int count) => plaques[Math.Clamp(count - firstCount, 0, plaques.Length - 1)].animator.Play(WinState);

    double LockedChips(int count, BetLevelInfo? record) => ((lockedShowsLowestOpen ? LowestOpen(count) : null) ?? record)?.jackpotChip ?? 0;

    BetLevelInfo? LowestOpen(int count) =>
        betInfos!.infos.Where(info => info.starCount == count && info.isAbleTOJackpot).MinBy(info => info.betLevel);
}
