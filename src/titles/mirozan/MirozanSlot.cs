/*
 * Runs the three-reel board of Mirozan from a spin's result to the moment the game may go on. A
 * result sets the reels and their stop delays; when all have stopped, AllReelSpinStopComplete
 * queues the win, the scatters or the line display on one coroutine runner and ends with Finish. A
 * restart refills the same runner, but ends by calling MirozanGame.OnSlotShowFinished itself. The
 * runner is cleared before each refill, and nothing queued plays until StartCoroutine.
 */
using static com.talvoro.protocal.slot.MirozanResult;
using static com.talvoro.protocal.slot.MirozanTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Mirozan;

/// <summary>The reel board.</summary>
public sealed class MirozanSlot : HSlotBase<MirozanResult>
{
    const float PauseAfterStop = 0.3f;
    const float winChipDelayForFinish = 0.3f;

    static readonly Times reelStopDelay = new(0.35f, 0.12f);
    static readonly Times winChipDuration = new(1, 0.5f);
    static readonly Times winChipDelayForHide = new(0.8f, 0.4f);
    static readonly Times playPaylineDuration = new(1.8f, 0.9f);

    readonly HCoroutineRunner hCoroutineRunner = new();

    /// <summary>
    /// Each written row of 24 alternates symbols and blanks and also closes on itself: the second
    /// starts with B0 and ends with SC. Keep both kinds in a strip, since
    /// MirozanReel.GetNextSymbolData draws again until a blank follows a symbol or the reverse. The
    /// array is built anew at each read.
    /// </summary>
    static int[] reelDatas =>
    [
        SC, B0, WW, B0, M1, B0, L1, B0, L2, B0, L3, B0, SC, B0, WW, B0, M1, B0, L1, B0, L2, B0, L3, B0,
        B0, WW, B0, M1, B0, L1, B0, L2, B0, L3, B0, SC, B0, WW, B0, M1, B0, L1, B0, L2, B0, L3, B0, SC,
        WW, B0, M1, B0, L1, B0, L2, B0, L3, B0, SC, B0, WW, B0, M1, B0, L1, B0, L2, B0, L3, B0, SC, B0,
    ];

    public override void SlotStart()
    {
        base.SlotStart();
        payLines = Client.Paylines.FromRows(MirozanTables.Paylines);
        reelDatabase.SetStrips(ReelType.NORMAL, reelDatas, FirstRows);
        BindReels();
        BindEffects();
        effectManager.SetScatterList([SC]);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Takes a frame even with nothing to restore: the game and the bingo board are not restored yet.</summary>
    public override void SetRestartInfo(int slotNo, string res)
    {
        base.SetRestartInfo(slotNo, res);
        spinResult = CommonUtil.FromJson<MirozanResult>(res)!;
        effectManager.SetResultReels(spinResult.lastNormalReels);
        hCoroutineRunner.Clear();
        // The last reels are put back only when a bingo is pending; otherwise the board keeps the
        // reels it started with.
        if (spinResult.nextSpinMode == SpinMode.Bingo)
            SetRestartReel(ReelType.NORMAL, spinResult.lastNormalReels);
        hCoroutineRunner.Add(Wait.Frame);
        // The scatters play again only if the bingo was just won by a normal spin. With any other
        // spinMode the bingo opens without them.
        if (spinResult is { nextSpinMode: SpinMode.Bingo, spinMode: SpinMode.NormalSpin })
            QueueScatters();
        // The game's SetRestartInfo leaves it in the bingo state, and this call settles it: ready
        // for a spin, or on to the bingo.
        hCoroutineRunner.StartCoroutine(() => ((MirozanGame)GameBase).OnSlotShowFinished(slotNo));
    }

    public override void ResetBeforeStartReelSpin()
    {
        // The line display may still be cycling from the last win, so it is stopped before its
        // effects are taken off the reels.
        effectManager.StopPayLineSequential();
        effectManager.RemoveEffectSymbolInReel(deleteAll: false);
    }

    protected override void ApplyAndShowSpinResult(MirozanResult result)
    {
        SetSpinResult(spinResult.reels, spinResult.paylines);
        ApplyReelStopDelay(Paced(reelStopDelay), 0);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    protected override void AllReelSpinStopComplete()
    {
        var hasWon = spinResult.paylines.Count > 0;
        HSoundController.Instance.StopLoopSound(reelSound);
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(PauseAfterStop);
        hCoroutineRunner.Add(effectManager.HideEffectsAndShowDefaultSymbol);
        if (hasWon)
            hCoroutineRunner.Add(ShowWinPaylineWin());

        // A bingo takes the place of the line display, even after a line win, so that the scatters
        // come last before Finish opens it.
        if (spinResult.nextSpinMode == SpinMode.Bingo)
            QueueScatters();
        else if (hasWon)
            hCoroutineRunner.Add(() => effectManager.PlayPayLineSequential(Paced(playPaylineDuration)));
        hCoroutineRunner.StartCoroutine(Finish);
    }

    /// <summary>
    /// Only adds steps; the caller must have cleared the runner and must start it afterwards.
    /// </summary>
    void QueueScatters()
    {
        hCoroutineRunner.Add(effectManager.PlayScatterOnEffectCoroutine());
        hCoroutineRunner.Add(effectManager.HideEffectsAndShowDefaultSymbol);
    }

    /// <summary>
    /// An iterator, so its body runs when the runner reaches it, after the pause and the hiding of
    /// effects, and not when it is queued.
    /// </summary>
    Steps ShowWinPaylineWin()
    {
        var win = spinResult.paylineWinChip;
        GameBase.ShowNumberOfKind(spinResult.paylines, ReelCount);
        effectManager.ShowAllPaylineSymbolEffectItem();
        yield return Wait.For(GameBase.ShowWinChipCoroutine(
            win, 0, win, Paced(winChipDuration), Paced(winChipDelayForHide), winChipDelayForFinish, coinEffect: true));
        effectManager.HideEffectsAndShowDefaultSymbol();
    }
}
