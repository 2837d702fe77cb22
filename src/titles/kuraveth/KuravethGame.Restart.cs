/*
 * Brings a returning player back to the saved state: bet, board, badges, play type and any free
 * spins. SetRestartInfo reads the save into spinResult, which RestoreBoard then draws from. It
 * ends in one of three ways: the free-spin choice is offered again, a running series stands ready,
 * or the betting popup opens.
 */
using static com.talvoro.protocal.slot.KuravethResult;

namespace Talvoro.Titles.Kuraveth;

public sealed partial class KuravethGame
{
    List<SpinResultReel> RestartReels => spinResult.reels.Count > 0 ? spinResult.reels : spinResult.lastNormalReels;

    protected override void SetRestartInfo(string res)
    {
        var saved = CommonUtil.FromJson(res, spinResult);
        var isChoosing = saved.nextSpinMode == SpinMode.SelectFreeSpin;
        if (!double.IsNaN(saved.lastBettingChip) && RestartReels.Count > 0)
        {
            MarkRestarted();
            IsFreeSpin = saved.freeSpinCount > 0;
            // Free spins and a pending choice belong to the bet they were won with, so when it
            // cannot be restored nothing below runs.
            if ((IsFreeSpin || isChoosing) && !TryRestoreBet(saved.lastBettingChip))
                return;
        }

        RestoreBoard();
        FreeSpinCount =
        [
            saved.bonus5FreespinCount, saved.bonus4FreespinCount, saved.bonus3FreespinCount,
            saved.bonus2FreespinCount, saved.bonusFreespinCount,
        ];
        BadgeLists = saved.badgeList ?? [];
        UpdateBadgeState();
        // Must precede SetPlayType below, because GetBetType compares the bet with the levels
        // stored here.
        CheckMinBetLevel(saved.minBetFree5, saved.minBetFree4, saved.minBetFree3, saved.minBetFree2);
        base.SetRestartInfo(res);

        // The saved bet is per line, hence the multiplication: 100 on 50 lines counts as 5,000.
        SetPlayType(GetBetType(IsFreeSpin ? saved.lastBettingChip * payLineCount : infoPanel.totalBet), betPriceChange: false);
        if (IsFreeSpin)
            infoPanel.UpdateWinChip(saved.freespinWinChip, 0, true);
        if (isChoosing)
            StartSequence(ShowPopupSpins());
        else if (!IsFreeSpin)
            popup.popupBetting.Show(this);
    }

    void RestoreBoard()
    {
        if (IsFreeSpin)
        {
            ShowFreeSpinsLeft(spinResult.freeSpinCount);
            Board.SetFreeSpinMode(spinResult.symbolIndex, remainResult: false);
            Board.Effects.SetStickyWild(spinResult.stickySymbolList);
            Board.Effects.ShowStickyWildList();
        }
        else
        {
            Board.SetNormalSpinMode(remainResult: false);
        }

        Board.ShowRestartReels(RestartReels);
    }

    Steps ShowPopupSpins()
    {
        // Set before the popup is shown, so the action is in place when the player confirms.
        popup.popupFreeSpins.SetOkAction(() =>
        {
            ChangeToFreeSpin(remainResult: false);
            Board.ShowRestartReels(RestartReels);
        });
        yield return Wait.For(popup.popupFreeSpins.ShowPopupCoroutine(this));
        CheckNextSpin();
    }
}
