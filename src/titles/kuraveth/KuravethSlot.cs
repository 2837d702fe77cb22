using static com.talvoro.protocal.slot.KuravethResult;
using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The reel board, and the presentation after a spin.</summary>
public sealed class KuravethSlot : HSlotBase<KuravethResult>
{
    public required HSlotBackground[] slotBackgrounds;

    const int ScatterTeaseReel = 2, BonusTeaseReel = 3;
    const float expectationRate = 0.3f;
    const float reelEffectStopDelay = 4;
    const float beforeWinEffectDelay = 0.5f;
    const float beforeNoWinEffectDelay = 0.3f;
    const float paylineEachShowTime = 4;

    static readonly Times reelStopDelay = new(0.2f, 0.08f);

    readonly HCoroutineRunner hCoroutineRunner = new();

    public KuravethEffectManager Effects => (KuravethEffectManager)effectManager;

    static HSoundController Sounds => HSoundController.Instance;

    KuravethGame Owner => (KuravethGame)GameBase;

    public override void SlotStart()
    {
        base.SlotStart();
        reelDatabase.SetStrips(ReelType.NORMAL, KuravethStrips.Normal(), FirstRows);
        foreach (var picture in Pictures)
            reelDatabase.SetStrips(KuravethStrips.TypeOf(picture), KuravethStrips.Free(picture), FirstRows);
        BindReels();
        BindEffects();
        Effects.SetWildSymbolListForPayline([Wild]);
        Effects.SetScatterList([Scatter]);
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff(deleteAll: false);
        Effects.ClearEffectGroup(KuravethEffectManager.BadgeGroup);
    }

    protected override void ApplyAndShowSpinResult(KuravethResult result)
    {
        SetSpinResult(spinResult.reels, spinResult.paylines);
        if (spinResult.badgeList is { Count: > 0 } badges)
            Effects.CreateBadgeShowObject(Owner.ReplaceBadgeList(badges));
        ApplyReelStopDelay(reelArray.Select(reel => reel.IsExpectationReel ? reelEffectStopDelay : Paced(reelStopDelay)));
        if (spinResult.isNowFreeSpin)
        {
            Effects.SetStickyWild(spinResult.stickySymbolList);
            Owner.infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }

        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    public override void SetSpinResult(List<SpinResultReel> reels, List<WinPayline> paylines)
    {
        base.SetSpinResult(reels, paylines);
        reelArray[ScatterTeaseReel].SetExpectation(Shows(0, Scatter) && (Shows(1, Scatter) || Shows(1, Wild)), Scatter, expectationRate);
        reelArray[BonusTeaseReel].SetExpectation(Shows(1, JackpotSymbol) && Shows(2, JackpotSymbol), JackpotSymbol, expectationRate);

        bool Shows(int reel, int symbol) => reelArray[reel].IsContainInResult(symbol);
    }

    public void SetNormalSpinMode(bool remainResult)
    {
        Sounds.PlayBGMSound(KuravethSound.BGM_NORMAL_SPIN);
        ChangeSpinMode(ReelType.NORMAL, remainResult);
        SetGameBackground(ReelType.NORMAL);
    }

    public void SetFreeSpinMode(int symbolIndex, bool remainResult)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(symbolIndex, Geisha);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(symbolIndex, Coin);
        Sounds.PlayBGMSound(KuravethSound.BGM_FREE_SPIN);
        ChangeSpinMode(KuravethStrips.TypeOf(symbolIndex), remainResult);
        SetGameBackground(ReelType.FREESPIN);
    }

    public void ShowRestartReels(List<SpinResultReel> reels) => SetRestartReel(reelArray[0].currentSpinMode, reels);

    public void RemoveEffectSymbolInReelAndDimOff(bool deleteAll)
    {
        Effects.RemoveEffectSymbolInReel(deleteAll);
        SetReelDim(false);
    }

    void SetGameBackground(ReelType mode) => HSlotBackground.Switch(slotBackgrounds, mode);

    protected override void OnReelSpinFirstStopComplete(int reel)
    {
        Effects.ShowLandedSymbols(reel);
        if (reel == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);
    }

    protected override void AllReelSpinStopComplete()
    {
        var hasWon = spinResult.paylines.Count > 0;
        var startsFreeSpins = spinResult.nextSpinMode == SpinMode.SelectFreeSpin;
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(spinResult.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        if (hasWon)
            hCoroutineRunner.Add(ShowWays());
        hCoroutineRunner.Add(Effects.ShowBadgeObjectCoroutine());
        hCoroutineRunner.Add(Owner.UpdateBadgeState);
        if (hasWon && !GameBase.IsAutoSpin && !startsFreeSpins && spinResult is { isNowFreeSpin: false, isStartBonusGame: false })
            hCoroutineRunner.Add(CycleWays);
        if (startsFreeSpins)
            hCoroutineRunner.Add(ShowChoice());
        if (spinResult.isStartBonusGame)
            hCoroutineRunner.Add(ShowBonusGame());
        if (spinResult.isNowFreeSpin)
            hCoroutineRunner.Add(spinResult.nextSpinMode == SpinMode.NormalSpin ? EndFreeSpins() : ShowStickySymbols());
        if (startsFreeSpins)
            hCoroutineRunner.Add(() => Owner.ChangeToFreeSpin(remainResult: true));
        hCoroutineRunner.Add(KuravethGame.FinishDelay);
        hCoroutineRunner.StartCoroutine(Finish);
    }

    Steps ShowWays()
    {
        var (win, isFree, hideDelay) = (spinResult.paylineWinChip, spinResult.isNowFreeSpin, Owner.WinChipDelayForHide);
        if (!isFree)
            GameBase.ShowNumberOfKind(spinResult.paylines, ReelCount);
        Effects.HideEffectsAndShowDefaultSymbol();
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound(KuravethSound.PAYLINE);
        GameBase.ShowWinChipAll(
            isFree ? spinResult.freespinWinChip : win, 0, win, KuravethGame.WinChipDuration, hideDelay, coinEffect: true, totalText: isFree);
        yield return Wait.Seconds(KuravethGame.WinChipDuration + hideDelay);
        yield return Wait.For(GameBase.ShowBigWinChip(win));
        SetReelDim(false);
        Effects.HideEffectsAndShowDefaultSymbol();
    }

    void CycleWays()
    {
        SetReelDim(true);
        Effects.PlayPayLineSequential(paylineEachShowTime);
    }

    Steps ShowChoice()
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        Sounds.PlaySound(KuravethSound.SCATTER_SHOW);
        yield return Wait.For(Effects.PlayScatterWildOnEffectCoroutine());
        Owner.popup.popupFreeSpins.SetOkAction(null);
        yield return Wait.For(Owner.popup.popupFreeSpins.ShowPopupCoroutine(Owner));
    }

    Steps ShowBonusGame()
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        Sounds.PlaySound(KuravethSound.SCATTER_SHOW);
        yield return Wait.For(Effects.PlayBonusOnEffectCoroutine());
        Effects.HideEffectsAndShowDefaultSymbol();
        var price = spinResult.slotSpinResult.jackpotResult is { chip: > 0 } jackpot ? jackpot.chip : spinResult.bonusGameWinChip;
        yield return Wait.For(Owner.popup.popupBonusGame.ShowPopupCoroutine(Owner, spinResult.jackpotList, price));
        GameBase.ShowJackpotCongrats();
    }

    Steps ShowStickySymbols()
    {
        Effects.ShowStickyWildList();
        yield return Wait.Frame;
    }

    Steps EndFreeSpins()
    {
        yield return Wait.For(Owner.popup.popupFreeSpinResult.ShowCoroutine(spinResult.freespinWinChip));
        GameBase.SetFreeSpin(false);
        SetNormalSpinMode(remainResult: true);
        Effects.ClearEffectGroup(KuravethEffectManager.StickyWildGroup);
        Effects.ShowReelDefaultSymbolItem();
    }
}
