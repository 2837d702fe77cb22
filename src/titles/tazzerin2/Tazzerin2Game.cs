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
        (reelInitDatas, bonusInitDatas) = (Tazzerin2Strips.NormalRest, Tazzerin2Strips.FreeSpinRest);
        (reelDatas, bonusReelDatas) = (Tazzerin2Strips.Normal, Tazzerin2Strips.FreeSpin);
        payLines = Client.Paylines.FromRows(Tazzerin2Tables.Paylines);
        payTableMultiplyDataDic = ServerPays.For(LinePays.Select(entry => entry.Symbol));
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        BindReels(RowCount);
        foreach (var reel in reelArray)
        {
            reel.ReelSpinStopStart += OnReelSpinStopStart;
            reel.ReelSpinStopComplete += OnReelRollComplete;
        }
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
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            freeSpinBoard.ToBoard();
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
            EnterFreeSpins(played: spinResult.totalFreeSpinCount - spinResult.freeSpinCount, won: spinResult.freeSpinBonusPot);
        }

        base.SetRestartInfo(res);
    }
}
