/*
 * Runs the reel board from the landing of the reels to the point where the next spin may start.
 * Once the reels have stopped, the steps to show are queued on one runner: potions, pot state,
 * winning lines, then whatever the mode table adds for the pair of spinMode and nextSpinMode. A
 * restore uses the same table and queue, but enters through SetRestartInfo and then
 * SetRestartComplete. The restarted flag tells the shared handlers which of the two paths they
 * serve, and spinResult holds the record they read.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Brunnelis;

/// <summary>The reel board: the presentation after a spin, chosen by the pair of the spin's mode and the next one's.</summary>
public sealed class OkkamorSlot : HSlotBase<OkkamorSpinResult>
{
    public required HSlotBackground[] slotBackgrounds;

    public float paylineEachShowTime = 3;
    /// <summary>
    /// Pause before the scatters light up when a spin has no winning lines; with lines, their own
    /// show fills that time.
    /// </summary>
    public float paylineOnEffectDelay = 0.6f;

    static readonly Times reelStopDelay = new(0.2f, 0.06f);

    /// <summary>
    /// Steps run in the order they were added. It is cleared before a new presentation or restore
    /// is queued, while ApplyFreeSpinMode adds to it as it runs.
    /// </summary>
    readonly HCoroutineRunner hCoroutineRunner = new();
    HSpinModeTable<SpinMode>? modeTable;

    /// <summary>True while a restore's steps run, false after a spin.</summary>
    bool restarted;

    public OkkamorEffectManager Effects => (OkkamorEffectManager)effectManager;

    /// <summary>The record shown last, or the restored one.</summary>
    public OkkamorSpinResult Shown => spinResult;

    static HSoundController Sounds => HSoundController.Instance;

    OkkamorGame Owner => (OkkamorGame)GameBase;

    public override void SlotStart()
    {
        base.SlotStart();
        payLines = Client.Paylines.FromRows(BrunnelisTables.Paylines);
        reelDatabase.SetStrips(ReelType.NORMAL, OkkamorStrips.Normal(), FirstRows);
        // Each creature's free strips start from rows filled with that creature alone, so the
        // reels match the columns that have just pushed over them.
        foreach (var creature in Choices)
            reelDatabase.SetStrips(OkkamorStrips.TypeOf(creature), OkkamorStrips.Free(creature), [.. FirstRows.Select(_ => Enumerable.Repeat(creature, RowCount).ToArray())]);
        BindReels();
        BindEffects();
        Effects.SetScatterList([SCATTER]);
        // The wild symbol has three roles here: it substitutes on lines, gets a show effect on
        // landing, and is the potion that flies to the pot.
        Effects.SetWildSymbolListForPayline([WILD]);
        Effects.SetWildList([WILD]);
        Effects.SetPotionList([WILD]);
        SetNormalSpinMode(remainResult: false);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    public override void ResetBeforeStartReelSpin()
    {
        // The line cycle started after the last win may still be running, so it is stopped before
        // its effects are removed.
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff(all: false);
        // StopReel skips reels flagged complete, so flags left from the last spin would keep those
        // reels from being stopped.
        ClearReelCompleteFlag();
    }

    protected override void ApplyAndShowSpinResult(OkkamorSpinResult result)
    {
        restarted = false;
        SetSpinResult(result.reels, result.paylines);
        // StopReel reads these delays reel by reel, so they are set before the show begins.
        ApplyReelStopDelay(Paced(reelStopDelay), 0);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    /// <summary>From the left, each reel after its delay; after a second press of spin every reel not yet told stops in the same frame.</summary>
    protected override Steps StopReel(float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        foreach (var (index, reel) in reelArray.Index())
        {
            if (IsReelComplete(index))
                continue;
            // Read anew for each reel, so a press midway drops the delays still to come, though a
            // wait already begun runs out.
            if (GameBase is not { IsFastSpin: true })
                yield return Wait.Seconds(reel.reelStopDelay);
            reel.StartReelSpinStop();
        }
    }

    /// <summary>Parses the unfinished game into a record of the board's own, and queues its pair's steps with the pot's state.</summary>
    public override void SetRestartInfo(int slotNo, string res)
    {
        base.SetRestartInfo(slotNo, res);
        // An unreadable reply becomes an empty record, which has no reels to set.
        spinResult = CommonUtil.FromJson<OkkamorSpinResult>(res) ?? new();
        restarted = true;
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(() => Owner.ChangePotState(spinResult));
        // While a creature choice is pending, the reels to show are those of the normal spin that
        // led to it. Free spin reels are set again later, by ContinueFreeSpin, on the creature's
        // strips.
        if (spinResult.reels.Count > 0)
            SetRestartReel(ReelType.NORMAL, spinResult.nextSpinMode == SpinMode.SelectFreeSpin ? spinResult.lastNormalReels : spinResult.reels);
    }

    /// <summary>The restore's steps run with the game's own finish, which makes the slot READY only when they end.</summary>
    public void SetRestartComplete(Action<int> done)
    {
        // The finish action is set before the queue starts, since the queue's last step calls it.
        // The pot state queued by SetRestartInfo runs ahead of the steps added here.
        SetFinishAction(done);
        if (ApplySpinModeAction(ModeTable, spinResult.spinMode, spinResult.nextSpinMode))
            hCoroutineRunner.StartCoroutine();
    }

    public void RemoveEffectSymbolInReelAndDimOff(bool all)
    {
        Effects.RemoveEffectSymbolInReel(all);
        SetReelDim(false);
    }

    public void SetNormalSpinMode(bool remainResult)
    {
        Sounds.StopBGMSound();
        Sounds.PlayBGMSound(OkkamorSoundType.BGM_NORMAL_SPIN);
        ChangeSpinMode(ReelType.NORMAL, remainResult);
        HSlotBackground.Switch(slotBackgrounds, ReelType.NORMAL);
        RemoveEffectSymbolInReelAndDimOff(all: true);
    }

    public void SetFreeSpinMode(int creature, bool remainResult)
    {
        Sounds.StopBGMSound();
        Sounds.PlayBGMSound(OkkamorSoundType.BGM_FREE_SPIN);
        ChangeSpinMode(OkkamorStrips.TypeOf(creature), remainResult);
        // The strips depend on the creature, but all free spins share one background.
        HSlotBackground.Switch(slotBackgrounds, ReelType.FREESPIN);
        RemoveEffectSymbolInReelAndDimOff(all: true);
    }

    /// <summary>
    /// The server's answer to the creature choice: its push, intro and reels go on the running queue, after the choice step,
    /// which ends when the game hides the choice.
    /// </summary>
    public void ApplyFreeSpinMode(FreeSpinModeResult? answer)
    {
        if (answer is null)
            return;

        RemoveEffectSymbolInReelAndDimOff(all: true);
        // The order matters: the columns cover the reels while the intro shows and the strips
        // change beneath them, and are cleared last. Cleared earlier, they would uncover the old
        // symbols.
        hCoroutineRunner.Add(Effects.CreateAndShowFreeSpinReelEffect(answer.symbolIndex));
        hCoroutineRunner.Add(Owner.ShowStartFreeSpinPopup(answer.symbolIndex));
        hCoroutineRunner.Add(() => SetFreeSpinMode(answer.symbolIndex, remainResult: false));
        hCoroutineRunner.Add(Effects.ClearFreeSpinReelEffect);
        ContinueSpin();
    }

    protected override void OnReelSpinStopComplete(int reel)
    {
        SetReelCompleteFlag(reel);
        if (Effects.IsValidExpectationState(reel))
        {
            Effects.PlayScatterShowEffect(reel);
            Sounds.PlaySound(OkkamorSoundType.SCATTER_SHOW);
        }

        // The sound plays once for a reel, however many wilds it holds.
        if (Effects.PlayWildShowEffect(reel) > 0)
            Sounds.PlaySound(OkkamorSoundType.WILD_SHOW);
        // Reels are stopped from left to right, so the loop ends with the last index.
        if (reel == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);
    }

    protected override void AllReelSpinStopComplete()
    {
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(Effects.PlayPotionItems());
        if (Effects.IsExistPotionItems())
            hCoroutineRunner.Add(PotionFlight());
        // Queued after the potions' flight, so the pot changes only once they have arrived.
        hCoroutineRunner.Add(() => Owner.ChangePotState(spinResult));
        if (spinResult.paylines.Count > 0)
            hCoroutineRunner.Add(ShowLines());
        if (ApplySpinModeAction(ModeTable, spinResult.spinMode, spinResult.nextSpinMode))
            hCoroutineRunner.StartCoroutine();
    }

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to instance methods. For
    /// example, NormalSpin followed by PotGame runs StartPotGame, while PotGame followed by
    /// NormalSpin only finishes.
    /// </summary>
    HSpinModeTable<SpinMode> ModeTable => modeTable ??= new HSpinModeTable<SpinMode>()
        .Add(SpinMode.NormalSpin, SpinMode.NormalSpin, ContinueNormalSpin)
        .Add(SpinMode.NormalSpin, SpinMode.PotGame, StartPotGame)
        .Add(SpinMode.NormalSpin, SpinMode.SelectFreeSpin, SelectFreeSpin)
        .Add(SpinMode.FreeSpin, SpinMode.NormalSpin, EndFreeSpin)
        .Add(SpinMode.FreeSpin, SpinMode.FreeSpin, ContinueFreeSpin)
        .Add(SpinMode.PotGame, SpinMode.NormalSpin, ContinueSpin)
        .Add(SpinMode.PotGame, SpinMode.PotGame, ContinuePotGame)
        .Add(SpinMode.SelectFreeSpin, SpinMode.FreeSpin, ContinueFreeSpin);

    Steps PotionFlight()
    {
        Sounds.PlaySound(OkkamorSoundType.POTION_SHOW);
        Sounds.PlaySound(OkkamorSoundType.POTION_MOVE);
        yield return Wait.Seconds(OkkamorPotion.PlayTime);
        Effects.ClearPotionItem();
    }

    Steps ShowLines()
    {
        GameBase.ShowNumberOfKind(spinResult.paylines, ReelCount);
        Effects.HideEffectsAndShowDefaultSymbol();
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound(OkkamorSoundType.PAYLINE);
        yield return Wait.For(Owner.ShowWinChipCoroutine(spinResult.totalWinChip));
        // The line effects are taken away before the big win show, which may have nothing to show
        // but is still waited for.
        Effects.HideEffectsAndShowDefaultSymbol();
        yield return Wait.For(GameBase.ShowBigWinChip(spinResult.totalWinChip));
    }

    /// <summary>
    /// READY comes before Finish, because after a spin the finish action checks for the next spin
    /// at once.
    /// </summary>
    void ContinueSpin()
    {
        hCoroutineRunner.Add(() => slotSpinState = SlotSpinState.READY);
        hCoroutineRunner.Add(Finish);
    }

    void ContinueNormalSpin()
    {
        // A restore only resets the board to normal mode. After a live win the lines are shown in
        // turn, except in auto spin, where the next spin follows.
        if (restarted)
            hCoroutineRunner.Add(() => SetNormalSpinMode(remainResult: false));
        else if (spinResult.paylines.Count > 0 && !GameBase.IsAutoSpin)
            hCoroutineRunner.Add(() => Effects.PlayPayLineSequential(paylineEachShowTime));
        ContinueSpin();
    }

    void StartPotGame()
    {
        // A restored pot game carries its tiles inside its own result, or none if the list is
        // null; a live one takes them from the spin's record.
        var (tiles, start) = restarted
            ? (spinResult.potGameResult.tileList ?? [], spinResult.potGameResult)
            : (spinResult.tileList, spinResult.potGameResult);
        hCoroutineRunner.Add(() => RemoveEffectSymbolInReelAndDimOff(all: true));
        hCoroutineRunner.Add(Owner.ShowPotGame(tiles, start, restarted));
        ContinueSpin();
    }

    /// <summary>Only a restore goes on with a pot game; after a spin the pair is a fault.</summary>
    void ContinuePotGame()
    {
        if (!restarted)
            throw new SpinModeException(spinResult.spinMode, spinResult.nextSpinMode);
        StartPotGame();
    }

    /// <summary>Finished by the server's answer to the choice (<see cref="ApplyFreeSpinMode"/>).</summary>
    void SelectFreeSpin()
    {
        // Runs at once rather than from the queue, so the scatters are on the reels before the
        // queued effects light them.
        if (restarted)
            SetRestartReel(ReelType.NORMAL, spinResult.lastNormalReels);
        if (spinResult.paylines.Count == 0)
            hCoroutineRunner.Add(paylineOnEffectDelay);
        hCoroutineRunner.Add(() =>
        {
            Effects.HideEffectsAndShowDefaultSymbol();
            SetReelDim(true);
            Sounds.PlaySound(OkkamorSoundType.SCATTER_ON);
        });
        hCoroutineRunner.Add(Effects.PlayScatterOnEffectCoroutine());
        // ContinueSpin is not called here: its steps would stand ahead of those that
        // ApplyFreeSpinMode adds, and finish the spin before the creature's push.
        hCoroutineRunner.Add(Owner.ShowSelectFreeSpin());
    }

    void ContinueFreeSpin()
    {
        if (restarted)
        {
            // The mode change comes first, so that the saved reels are then set on the creature's
            // strips.
            hCoroutineRunner.Add(() => SetFreeSpinMode(spinResult.symbolIndex, remainResult: false));
            hCoroutineRunner.Add(() => SetRestartReel(OkkamorStrips.TypeOf(spinResult.symbolIndex), spinResult.reels));
        }

        ContinueSpin();
    }

    /// <summary>The result popup follows a live series only, not a restore.</summary>
    void EndFreeSpin()
    {
        // The popup's steps also turn the game's free spin state off. On a restore the game has
        // already set that state from nextSpinMode.
        if (!restarted)
            hCoroutineRunner.Add(Owner.ShowFreeSpinResult(spinResult.freespinWinChip, spinResult.totalFreeSpinCount));
        hCoroutineRunner.Add(() => SetNormalSpinMode(remainResult: true));
        ContinueSpin();
    }
}
