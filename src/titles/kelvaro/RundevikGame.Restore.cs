using static com.talvoro.protocal.slot.RundevikSpinResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kelvaro;

public sealed partial class RundevikGame
{
    /// <summary>
    /// Resumes free spins or a respin at the bet that started them. The boards read their own record before anything asks them
    /// which reels a respin holds, and the last reels are drawn before a due respin can start.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        spinResult = CommonUtil.FromJson<RundevikSpinResult>(res) ?? new();
        var pending = !double.IsNaN(spinResult.lastBettingChip) && spinResult.lastNormalReels.Count > 0;
        if (pending && !ResumeAtItsBet())
            return;

        ForBoards(board => board.SetRestartInfo(board.SlotNo, res));
        if (IsFreeSpin)
        {
            ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount, respin: false);
            SetFreeSpinMode();
        }
        else
        {
            SetNormalSpinMode();
        }

        DrawLastReels();
        base.SetRestartInfo(res);
    }

    bool ResumeAtItsBet()
    {
        MarkRestarted();
        var next = spinResult.NextSpinMode;
        IsFreeSpin = next is SpinMode.FreeSpin or SpinMode.RespinFree && spinResult.freeSpinCount > 0;
        var resumes = IsFreeSpin || IsLockSpin || next is SpinMode.FreeSpin or SpinMode.RespinNormal or SpinMode.RespinFree;
        return !resumes || TryRestoreBet(spinResult.lastBettingChip);
    }

    void DrawLastReels()
    {
        var last = new[] { spinResult.lastFreeSpinReels, spinResult.lastNormalReels, spinResult.reels }.FirstOrDefault(reels => reels.Count > 0);
        if (last is not null)
            ForBoards(board => board.DrawRestoredReels(IsFreeSpin, last));
    }
}
