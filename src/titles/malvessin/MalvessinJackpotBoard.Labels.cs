using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinSound;

namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinJackpotBoard
{
    /// <summary>Events of the free-spin start state: each label in turn takes its free-spin value.</summary>
    public void OnChangeLabel3Text() => ChangeToFreeSpinValue(3);

    public void OnChangeLabel4Text() => ChangeToFreeSpinValue(4);

    public void OnChangeLabel5Text() => ChangeToFreeSpinValue(5);

    public void OnChangeLabel6Text() => ChangeToFreeSpinValue(6);

    public void OnChangeLabel7Text() => ChangeToFreeSpinValue(7);

    public void OnChangeLabel8Text() => ChangeToFreeSpinValue(8);

    void ChangeToFreeSpinValue(int step)
    {
        if (step < FirstJackpotStep)
            jackpotLabels[step]?.SetNumber(currentBetChip * freeSpinModeRewardList[step], "#,##0");
        else
            StartRoll(step);
        sound.Play(JACKPOT_BOARD_CHANGE);
        crossAnimator.Play(CrossStep + step);
    }

    /// <summary>
    /// Step 7 shows the level's first jackpot, step 8 its second, or in free spins its third. Each climbs from a random
    /// tenth to third of the way, over the hour, and starts afresh when it gets there.
    /// </summary>
    void StartRoll(int step)
    {
        var slot = step - FirstJackpotStep;
        rolls[slot]?.Stop();
        if (betLevelInfos is null || jackpotLabels[step] is not { } label)
            return;

        var entries = betLevelInfos.GetInfosByLevel(currentBetLevel);
        var entry = entries.ElementAtOrDefault(slot == 0 ? 0 : isFreeSpin ? 2 : 1);
        if (entry is null)
            return;

        var (chip, max) = (entry.jackpotChip, entry.maxJackpotChip);
        var start = chip + Math.Round((max - chip) * Rand.Range(LeastStart, MostStart));
        label.SetNumber(start, "#,##0");
        rolls[slot] = RollingInt.StartRolling2(
            label, RollTick, start, max, Constant.JACKPOT_UPDATE_TIME, value => label.SetNumber(value, "#,##0"), UpdateJackpotInfo);
    }
}
