using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

/// <summary>The jackpots for five to nine symbols at the chosen bet.</summary>
public sealed class Tazzerin2JackpotBoard : Component
{
    public const string WinState = "jackpot_board";

    /// <summary>The smallest jackpot first.</summary>
    public required JackpotPlaque[] plaques;

    BetLevelInfos? betInfos;

    public void SetBetLevelInfos(BetLevelInfos infos) => betInfos = infos;

    public void OnChangeBetLevel(int level)
    {
        if (betInfos is null)
            return;

        var records = betInfos.GetInfosByLevel(Math.Max(level, 1));
        foreach (var (index, plaque) in plaques.Index())
        {
            var starCount = MinJackpotCount + index;
            var record = records.Find(info => info.starCount == starCount);

            // A locked jackpot shows what the lowest bet that opens it would win.
            var lowestOpen = betInfos.infos.Where(info => info.starCount == starCount && info.isAbleTOJackpot).MinBy(info => info.betLevel);
            plaque.startRange = (0, 0.5f);
            plaque.Show(record, (lowestOpen ?? record)?.jackpotChip ?? 0);
        }
    }

    public void ShowWinAnim(int count) => plaques[Math.Min(count, MaxJackpotCount) - MinJackpotCount].animator.Play(WinState);
}
