using static com.talvoro.protocal.slot.MirozanResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Mirozan;

/// <summary>Three reels of five lines, whose scatters hand the game over to a bingo.</summary>
public sealed class MirozanGame : HGameBase<MirozanResult>
{
    const int BallSelect = 1;

    /// <summary>Also the second of the game's boards.</summary>
    public required MirozanBingo bingo;

    BingoGameResult bingoResult = null!;

    /// <summary>The reel board has shown a spin, or a restored game.</summary>
    public override void OnSlotShowFinished(int boardNumber)
    {
        if (spinResult.nextSpinMode == SpinMode.NormalSpin)
        {
            ChangeSlotStateForNextSpin();
            return;
        }

        ChangeSlotStateForBingoGame();
        bingo.StartGame(OnBingoBallFinished, OnBingoGameFinished);
    }

    protected override void OnWake()
    {
        SetTables(MirozanTables.Paylines.Length, MirozanTables.LinePays.Select(entry => entry.Symbol));
    }

    protected override void OnStart()
    {
        base.OnStart();
        UseCurrentPanels();
    }

    protected override void CreateSpinResult()
    {
        base.CreateSpinResult();
        bingoResult = Reuse.Create<BingoGameResult>();
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
        HSoundController.Instance.PlayBGMSound(HSoundController.DefaultSound.BGM_NORMAL_SPIN);
    }

    /// <summary>The game waits as if in a bingo until the reel board has been restored, which settles what comes next.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip))
        {
            MarkRestarted();
            if (spinResult.nextSpinMode != SpinMode.NormalSpin && !TryRestoreBet(spinResult.lastBettingChip))
                return;
        }

        base.SetRestartInfo(res);
        ChangeSlotStateForBingoGame();
    }

    protected override void ShowSpinResultInSlot(MirozanResult spin)
    {
        foreach (var board in slotBases)
            board.ApplyAndShowSpinResult(spin, 0, OnSlotShowFinished);
    }

    void OnBingoBallFinished(int boardNumber) => RequestBingoGame();

    void OnBingoGameFinished(int boardNumber) => ChangeSlotStateForNextSpin();

    void RequestBingoGame() => SlotRequests.SendWithRetries(this, SendBallRequest, _ => bingo.ApplyAndShowBingoResult(bingoResult, OnBingoBallFinished));

    /// <summary>A reply without a board counts as a failure; shown, it would ask for balls for ever.</summary>
    void SendBallRequest(NetworkManager.OnResponse onBall, NetworkManager.OnError onError)
    {
        var request = new CommonBingoGameRequest { slotNo = slotNo, select = BallSelect, lineBet = infoPanel.curBet, enterSync = slotEnter.syncKey };
        NetworkManager.Instance.RequestBingoGamePlay(request, OnReply, onError, NetworkManager.CommonErrorHandle.None);

        void OnReply(string res)
        {
            if (CommonUtil.TryFromJson(res, bingoResult) && bingoResult.bingoBoardInfo.Count > 0)
                onBall(res);
            else
                onError(new NetworkError(200, res));
        }
    }

    void ChangeSlotStateForNextSpin()
    {
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    void ChangeSlotStateForBingoGame()
    {
        infoPanel.SetSlotPlayState(SlotPlayState.BONUSSPIN);
        infoPanel.SetFreeSpinUI(false);
        slotSpinState = SlotSpinState.BONUSSPIN;
    }
}
