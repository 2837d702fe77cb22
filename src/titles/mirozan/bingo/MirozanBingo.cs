namespace Talvoro.Titles.Mirozan;

/// <summary>The bingo: a board of the game without reels, which shows the server's balls one at a time.</summary>
public sealed class MirozanBingo : HSlotBase<MirozanResult>
{
    const float startDelay = 1.4f;
    const float ShortestDrawDelay = 0.25f, LongestDrawDelay = 0.6f;
    const float PauseBetweenBalls = 0.15f, PauseAtTheEnd = 1.5f;

    public required MirozanBingoBallMachine ball;
    public required MirozanBingoBoard board;

    /// <summary>The frame that holds the machine, the board and the pay rows.</summary>
    public required HSlotPopup bingoPopup;

    public required MirozanBingoResultPopup resultPopup;
    public required Label remainCount;

    /// <summary>From the fewest lines.</summary>
    public required BingoPaySet[] paySetList;

    readonly HCoroutineRunner hCoroutineRunner = new();
    Action<int>? onBingoFinished;

    public override void SlotStart() => board.Create();

    public override void Init(int slotNo, HGameBase? game) => (SlotNo, GameBase) = (slotNo, game ?? GameBase);

    public override void SetRestartInfo(int slotNo, string res)
    {
        base.SetRestartInfo(slotNo, res);
        CommonUtil.FromJson(res, spinResult);
    }

    /// <summary>Only keeps the record: the bingo opens when the game says.</summary>
    protected override void ApplyAndShowSpinResult(MirozanResult result) { }

    /// <summary>Opens the bingo of the last spin or restart; <paramref name="onReady"/> asks for the first ball.</summary>
    public void StartGame(Action<int> onReady, Action<int> onEnd)
    {
        SetFinishAction(onReady);
        onBingoFinished = onEnd;
        SetPayInfo(spinResult.bingoPayInfo);
        UpdateRemainCount(spinResult.bingoBallCount);
        board.SetBoardInfo(spinResult.bingoBoardInfo);
        UpdateBingoLine(spinResult.bingoLines);

        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(bingoPopup.Show);
        RollAfter(startDelay);
    }

    /// <summary>Shows one ball; <paramref name="onShown"/> asks for the next, unless this one ends the bingo.</summary>
    public void ApplyAndShowBingoResult(BingoGameResult result, Action<int> onShown)
    {
        ball.SetResult(result.bingoBall);
        SetFinishAction(onShown);
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(Rand.Range(ShortestDrawDelay, LongestDrawDelay));
        hCoroutineRunner.Add(ball.Draw());
        hCoroutineRunner.Add(() => UpdateRemainCount(result.bingoBallCount));
        hCoroutineRunner.Add(board.Pick(result.bingoBoardInfo, result.bingoBall));
        hCoroutineRunner.Add(() => UpdateBingoLine(result.bingoLines));
        if (!result.isFinish)
        {
            RollAfter(PauseBetweenBalls);
            return;
        }

        hCoroutineRunner.Add(PauseAtTheEnd);
        hCoroutineRunner.Add(bingoPopup.OnOkPressed);
        hCoroutineRunner.Add(resultPopup.ShowCoroutine(result.bingoBonusChip, result.bingoWinChip - result.bingoBonusChip, result.totalWinChip));
        hCoroutineRunner.StartCoroutine(() => onBingoFinished?.Invoke(SlotNo));
    }

    void RollAfter(float pause)
    {
        hCoroutineRunner.Add(pause);
        hCoroutineRunner.Add(ball.Roll);
        hCoroutineRunner.StartCoroutine(Finish);
    }

    void SetPayInfo(List<BoardInfo> pays)
    {
        var sorted = pays.OrderBy(pay => pay.order).ToList();
        foreach (var (index, row) in paySetList.Index())
            row.SetPayInfo(sorted.ElementAtOrDefault(index)?.order ?? 0, sorted.ElementAtOrDefault(index)?.chip ?? 0);
    }

    void UpdateRemainCount(int count)
    {
        remainCount.SetNumber(count);
        ball.ShowLeft(count);
    }

    void UpdateBingoLine(int count) => Array.ForEach(paySetList, row => row.SetOn(count));
}
