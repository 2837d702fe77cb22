using static com.talvoro.protocal.slot.SarvenithResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Sarvenith;

public sealed partial class PellovarGame
{
    /// <summary>
    /// Resumes free spins or the box pick at the bet that won them. The restored reels are drawn before anything can spin, and
    /// the long wilds come as the reply last showed them.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        var saved = CommonUtil.FromJson(res, spinResult);
        var isChoosing = false;
        if (double.IsNaN(saved.lastBettingChip) || saved.lastBettingChip <= 0 || saved.lastNormalReels is not { Count: > 0 })
        {
            SetNormalSpinMode();
        }
        else
        {
            MarkRestarted();
            SetFreeSpin(saved.NextSpinMode is SpinMode.FreeSpin or SpinMode.FreeSpinWild && saved.freeSpinCount > 0);
            isChoosing = !IsFreeSpin && saved.NextSpinMode == SpinMode.SelectFreeSpin;
            if ((IsFreeSpin || IsLockSpin || isChoosing) && !TryRestoreBet(saved.lastBettingChip))
                return;

            if (IsFreeSpin)
            {
                ShowInfoPanel(SlotPlayState.FREESPIN, saved.freeSpinCount, respin: false);
                SetFreeSpinMode();
                if (saved.longwildInfo is { Count: > 0 } wilds)
                    Board.Effects.SetWistrumData(wilds, create: true);
            }
            else
            {
                SetNormalSpinMode();
            }
        }

        DrawRestartReels(saved);
        base.SetRestartInfo(res);
        if (isChoosing)
            Host.StartSequence(popup.popupFreeSpinStart.ShowCoroutine(this, saved.freeSpinCount, ProcessFreeSpinModeResult));
    }

    /// <summary>The box pick's reply after a restore: the series starts with its one long wild, and its first spin follows.</summary>
    protected override void ProcessFreeSpinModeResult(string res)
    {
        var answer = CommonUtil.FromJson<CommonFreeSpinModeResult>(res) ?? new();
        SetFreeSpin(true);
        ShowInfoPanel(SlotPlayState.FREESPIN, answer.freeSpinCount, respin: false);
        SetFreeSpinMode();
        CreateChosenWistrum(Board.Effects);
        CheckNextSpin();
    }

    void DrawRestartReels(SarvenithResult saved)
    {
        var last = new[] { saved.lastFreeSpinReels, saved.lastNormalReels, saved.reels }.FirstOrDefault(reels => reels is { Count: > 0 });
        if (last is not null)
            ForBoards(board => board.ShowRestartReels(last, IsFreeSpin));
    }
}
