/*
 * Sets the slot up and resumes a stored session. OnWake supplies the reel, line and symbol tables,
 * Init readies the jackpot board, and SetRestartInfo rebuilds free spins from a saved reply.
 * Restart and spins fill the same spinResult object in place, so a reading taken from it holds
 * only until the next reply.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

/// <summary>Thirty lines of sevens, bars and fruit, five jackpots by symbol count, and free spins with extra spins.</summary>
public sealed partial class Tazzerin2Game : SlotBase
{
    public required FreeSpinBoard freeSpinBoard;
    public required EffectPopup effPop;
    public required CountJackpotBoard jackpotBoard;
    public required Tazzerin2Sounds sounds;

    readonly Tazzerin2SpinResult spinResult = Reuse.Create<Tazzerin2SpinResult>();

    protected override void OnWake()
    {
        SetTables(Tazzerin2Strips.Reels, Tazzerin2Tables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void Init()
    {
        base.Init();
        jackpotBoard.SetBetLevelInfos(betLevelInfos);
        UpdateJackpotInfo(infoPanel.curBetLevel);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.reels.Count > 0)
        {
            // A refusal ends the whole method, skipping the base restart too; with no stored reels
            // the base still runs.
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            freeSpinBoard.ToBoard();
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
            // Ten spins in total with four left gives six played.
            EnterFreeSpins(played: spinResult.totalFreeSpinCount - spinResult.freeSpinCount, won: spinResult.freeSpinBonusPot);
        }

        base.SetRestartInfo(res);
    }
}
