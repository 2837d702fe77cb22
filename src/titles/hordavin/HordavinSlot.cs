/*
 * Plays paid and free spins on the main board and leads into free spins and the lock spin. A
 * result sets the reels and their stop delays; each stopping reel updates the landed symbols and
 * expectation effects. When all are at rest, AllReelSpinStopComplete queues the presentation on
 * one coroutine runner, and Finish reports to the game after the last step. Changes of mode go
 * through Owner, which holds the flags and the panel, while this board changes its own strips,
 * music and background.
 */
using static com.talvoro.protocal.slot.HordavinResult;
using static com.talvoro.protocal.slot.HordavinTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;
using static Talvoro.Titles.Hordavin.HordavinEffectManager;

namespace Talvoro.Titles.Hordavin;

/// <summary>The main board: paid and free spins, and the way into the lock spin.</summary>
public sealed class HordavinSlot : HSlotBase<HordavinResult>
{
    public required HSlotBackground[] slotBackgrounds;

    const float beforeWinEffectDelay = 0.5f;
    const float beforeNoWinEffectDelay = 0.3f;
    const float paylineEachShowTime = 4;
    const float powerDimValue = 0.2f;

    static readonly Times reelStopDelay = new(0.22f, 0.08f);
    /// <summary>
    /// An expectation reel is held back for suspense: 1.3 s against 0.22 s, or 0.7 s against 0.08 s
    /// in fast play.
    /// </summary>
    static readonly Times reelEffectStopDelay = new(1.3f, 0.7f);

    readonly HCoroutineRunner hCoroutineRunner = new();

    public HordavinEffectManager Effects => (HordavinEffectManager)effectManager;

    static HSoundController Sounds => HSoundController.Instance;

    HordavinGame Owner => (HordavinGame)GameBase;

    public override void SlotStart()
    {
        base.SlotStart();
        reelDatabase.SetStrips(ReelType.NORMAL, HordavinStrips.Normal(), FirstRows);
        reelDatabase.SetStrips(ReelType.FREESPIN, HordavinStrips.Free(), FirstRows);
        BindReels();
        BindEffects();
        Effects.SetWildSymbolListForPayline([Wild, LongWild]);
        Effects.SetScatterList([Scatter]);
    }

    /// <summary>
    /// A null game leaves the spin state as it is; only a real one makes the board ready.
    /// </summary>
    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        if (game is not null)
            slotSpinState = SlotSpinState.READY;
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff();
    }

    protected override void ApplyAndShowSpinResult(HordavinResult result)
    {
        SetSpinResult(spinResult.reels, spinResult.paylines);
        // One delay per reel, in reel order. If only the last reel is an expectation reel, it
        // alone gets the long pause.
        ApplyReelStopDelay(reelArray.Select(reel => Paced(Effects.IsExpectationReel(reel.reelIndex) ? reelEffectStopDelay : reelStopDelay)));
        if (spinResult.isNowFreeSpin)
            Owner.infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    /// <summary>The music, strips and background of paid or of free spins.</summary>
    public void SetSpinMode(bool free, bool keepResult)
    {
        var mode = free ? ReelType.FREESPIN : ReelType.NORMAL;
        Sounds.PlayBGMSound(free ? HordavinSound.BGM_FREE_SPIN : HordavinSound.BGM_NORMAL_SPIN);
        ChangeSpinMode(mode, keepResult);
        SetGameBackground(mode);
    }

    public void RemoveEffectSymbolInReelAndDimOff()
    {
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
        SetReelDim(false);
    }

    /// <summary>
    /// A restored lock spin has not passed through a spin's presentation, so reels and lock data
    /// are handed to the effects before coins and chain are made. The chain appears at once instead
    /// of being played in.
    /// </summary>
    public void ShowRestartLockCoin(HordavinResult result, List<SpinResultReel> reels)
    {
        Effects.SetResultReels(reels);
        Effects.SetLockData(result);
        Effects.ShowRestartCoinOnEffect();
        Effects.CreateChainEffect();
        Effects.lockChain.ShowChainEffectNow();
        SetGameBackground(ReelType.LOCK);
    }

    void SetGameBackground(ReelType mode) => HSlotBackground.Switch(slotBackgrounds, mode);

    protected override void OnReelSpinFirstStopComplete(int reel)
    {
        Effects.ShowLandedSymbols(reel);
        // The spinning sound belongs to the whole board, so it runs until the last reel stops.
        if (reel == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);

        if (GameBase.IsFastSpin)
            Effects.HideExpectationEffect(reel);
        else
            Effects.HideCurrentAndShowNextExpectation(reel);
    }

    /// <summary>
    /// The order of the Add calls is the order on screen. The Steps methods are iterators, so their
    /// bodies run only when the runner gets to them. A paid spin that wins on ways and starts free
    /// spins shows the ways, then the scatters, then the start popup, and finishes 0.3 s later.
    /// </summary>
    protected override void AllReelSpinStopComplete()
    {
        var hasWon = spinResult.paylines.Count > 0;
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(spinResult.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        if (hasWon)
            hCoroutineRunner.Add(ShowWays());
        // Cycling is only for a manual paid spin that leads nowhere else. It is started, not
        // waited for, so the spin finishes while the ways go on showing; ResetBeforeStartReelSpin
        // stops them.
        if (hasWon && !GameBase.IsAutoSpin && spinResult is { isNowFreeSpin: false, isStartFreeSpin: false, isStartLockSpin: false })
            hCoroutineRunner.Add(CycleWays);

        if (spinResult is { spinMode: SpinMode.NormalSpin, nextSpinMode: SpinMode.FreeSpin })
            hCoroutineRunner.Add(ShowScatters());
        // If the last free spin wins a lock spin, the next mode is not NormalSpin and this is
        // passed over; the lock spin's end closes the series instead.
        if (spinResult is { spinMode: SpinMode.FreeSpin, nextSpinMode: SpinMode.NormalSpin })
            hCoroutineRunner.Add(Owner.EndFreeSpins());
        if (spinResult.isStartLockSpin)
            hCoroutineRunner.Add(ShowFirstCoins());
        if (spinResult.isStartFreeSpin)
            hCoroutineRunner.Add(StartFreeSpins());

        hCoroutineRunner.Add(HordavinGame.FinishDelay);
        // Entry comes after the pause but before Finish, so the game is not told that the spin is
        // over until the lock boards are in place.
        if (spinResult.isStartLockSpin)
            hCoroutineRunner.Add(EnterLockSpin());
        hCoroutineRunner.StartCoroutine(Finish);
    }

    Steps ShowWays()
    {
        var (win, isFree) = (spinResult.paylineWinChip, spinResult.isNowFreeSpin);
        if (!GameBase.IsFreeSpin)
            GameBase.ShowNumberOfKind(spinResult.paylines, ReelCount);
        Effects.HideEffectsAndShowDefaultSymbol();
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound(HordavinSound.PAYLINE);
        // A free spin passes the series' running total as the first figure, with this spin's own
        // win beside it. The big-win check below uses the spin's win alone.
        GameBase.ShowWinChipAll(
            isFree ? spinResult.freespinWinChip : win, 0, win, HordavinGame.WinChipDuration, Owner.WinChipDelayForHide, coinEffect: true, totalText: isFree);

        // Waits as long as the win count and its hiding take, so these must use the same durations
        // as the call above.
        yield return Wait.Seconds(HordavinGame.WinChipDuration + Owner.WinChipDelayForHide);
        yield return Wait.For(GameBase.ShowBigWinChip(win));
        SetReelDim(false);
        Effects.HideEffectsAndShowDefaultSymbol();
    }

    /// <summary>The long wilds have grown once; their idle twins take over.</summary>
    void CycleWays()
    {
        SetReelDim(true);
        Effects.GetEffectGroup(HEffectManager.PayLineGroup).RemoveEffect(GrowingWild);
        Effects.PlayPayLineSequential(paylineEachShowTime);
    }

    Steps ShowScatters()
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        Sounds.PlaySound(HordavinSound.SCATTER_ON);
        yield return Wait.For(Effects.PlayScatterOnEffectCoroutine());
    }

    Steps StartFreeSpins()
    {
        yield return Wait.For(Owner.popup.popupFreeSpinStart.ShowCoroutine(spinResult.freeSpinCount));
        GameBase.SetFreeSpin(true);
        Owner.ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount, respin: false);
        SetSpinMode(free: true, keepResult: true);
        Effects.SetSkullAnim(SkullAnim.action01);
    }

    Steps ShowFirstCoins()
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        // Only the reels' own symbols are dimmed; the coins shown next are effects and stand out
        // against them.
        foreach (var reel in reelArray)
            reel.symbolContainer!.Alpha = powerDimValue;
        Owner.infoPanel.UpdateWinChip(0, 1, true);
        Effects.SetSkullAnim(SkullAnim.smoke);
        yield return Wait.For(Effects.ShowFirstLockCoinOnEffectCoroutine());
    }

    Steps EnterLockSpin()
    {
        // This records the present chain as already shown, so the chain must be played in here;
        // the first respin will only show its growth.
        Owner.ChangeToLockSpin();
        SetGameBackground(ReelType.LOCK);
        Effects.CreateChainEffect();
        yield return Wait.For(Effects.lockChain.ShowChainEffectCoroutine());
    }
}
