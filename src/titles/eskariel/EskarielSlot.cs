using static com.talvoro.protocal.slot.EskarielSpinResult;
using static com.talvoro.protocal.slot.EskarielTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Eskariel;

/// <summary>
/// The reel board of five reels of four rows on 40 lines. After the stop one queue shows vials, the pot, wild columns, lines and
/// big wins, then the steps of the pair of modes (this spin's, the next one's); the tables of those pairs are in the other part.
/// </summary>
public sealed partial class EskarielSlot : HSlotBase<EskarielSpinResult>
{
    public string bgmNormalSpin = nameof(EskarielSound.BGM_NORMAL_SPIN), bgmFreeSpin = nameof(EskarielSound.BGM_FREE_SPIN);
    public string scatterOnSound = nameof(EskarielSound.SCATTER_ON);
    public Times reelStopDelay = new(0.24f, 0.08f), reelStopEffectDelay = new(2.4f, 1.2f);

    /// <summary>Seconds for which each winning line shows in the cycle after a paid win.</summary>
    public float paylineEachShowTime = 2.5f;

    readonly HCoroutineRunner hCoroutineRunner = new();

    public EskarielEffectManager Effects => (EskarielEffectManager)effectManager;

    EskarielGame Owner => (EskarielGame)GameBase;

    EskarielPopup Popups => Owner.popup;

    static HSoundController Sound => HSoundController.Instance;

    public override void SlotStart()
    {
        base.SlotStart();
        MakeDefaultData();
        SetRestartAction();
        SetSpinAction();
        BindReels();
        BindEffects();
        Effects.SetScatterList([SCATTER]);
        Effects.SetPotionList([BONUS]);
        foreach (var group in new[] { HEffectManager.PayLineGroup, HEffectManager.ExpectationReelGroup, HEffectManager.DefaultGroup })
            Effects.ClearEffectGroup(group);
        Effects.SetPaylineCountGroups([HEffectManager.PayLineGroup]);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The sticky columns stay; the rest of the last presentation goes.</summary>
    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        Effects.ClearAllPaylineSymbolEffectItem();
        RemoveEffectSymbolInReelAndDimOff(deleteAll: false);
    }

    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        foreach (var reel in reelArray)
            reel.SetReelStopDelay(Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public void RemoveEffectSymbolInReelAndDimOff(bool deleteAll)
    {
        Effects.RemoveEffectSymbolInReel(deleteAll);
        SetReelDim(false);
    }

    public void SetNormalSpinReel(bool remainResult) => ChangeSpinMode(ReelType.NORMAL, remainResult);

    public void SetFreeSpinReel(bool remainResult) => ChangeSpinMode(ReelType.FREESPIN, remainResult);

    public void SetNormalSpinMode()
    {
        Owner.SetFreeSpin(false);
        Sound.PlayBGMSound(bgmNormalSpin);
        RemoveEffectSymbolInReelAndDimOff(deleteAll: true);
    }

    public void SetFreeSpinMode(int freeSpinCount)
    {
        Owner.ShowInfoPanel(SlotPlayState.FREESPIN, freeSpinCount);
        Owner.SetFreeSpin(true);
        Sound.PlayBGMSound(bgmFreeSpin);
        RemoveEffectSymbolInReelAndDimOff(deleteAll: true);
    }

    protected override void ApplyAndShowSpinResult(EskarielSpinResult result)
    {
        SetSpinResult(result.reels, result.paylines);
        ApplyReelStopDelay(Paced(reelStopDelay), Paced(reelStopEffectDelay));
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    void MakeDefaultData()
    {
        EskarielStrips.Fill(reelDatabase);
        payLines = Client.Paylines.FromRows(EskarielTables.Paylines);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (IsAllReelComplete() || reelIndex >= spinResult.reels.Count)
            return;

        if (Effects.IsValidExpectationState(reelIndex) && spinResult.reels[reelIndex].symbolIndexArray.Contains(SCATTER))
            Effects.PlayScatterShowEffect(reelIndex);
        if (reelIndex == ReelCount - 1)
            Sound.StopLoopSound(reelSound);
        if (GameBase.IsFastSpin)
            Effects.HideExpectationEffect(reelIndex);
        else
            Effects.HideCurrentAndShowNextExpectation(reelIndex);
    }

    /// <summary>After a hurried stop the last reel can be at rest before one that had already begun to slow down.</summary>
    protected override void AllReelSpinStopComplete()
    {
        Sound.StopLoopSound(reelSound);
        Effects.HideExpectationEffect(EskarielEffectManager.ExpectationReel);
        ShowWinEffect();
    }

    /// <summary>Built whole, then run; steps that a choice or a lottery adds while it waits run before its finish.</summary>
    void ShowWinEffect()
    {
        var result = spinResult;
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(Effects.PlayPotionItems());
        var (pot, potMax, flight) = (result.potCount, result.maxPotCount, Effects.PotionMoveTime);
        hCoroutineRunner.Add(() => Owner.ChangePotState(pot, potMax, sliderAniFlag: true, flight));
        hCoroutineRunner.Add(Effects.ShowStackWild([.. result.stackWildIndexList], bWithHitmap: !result.isFreeSpin));
        hCoroutineRunner.Add(ShowPayLIneEffect([.. result.paylines], result.totalWinChip));
        hCoroutineRunner.Add(GameBase.ShowBigWinChip(result.totalWinChip));
        if (!ApplySpinModeAction(dicSpinModeAction, result.spinMode, result.nextSpinMode))
            return;

        hCoroutineRunner.StartCoroutine(Finish);
    }

    Steps ShowPayLIneEffect(List<WinPayline> paylines, double winChip)
    {
        if (paylines.Count == 0)
            yield break;

        GameBase.ShowNumberOfKind(paylines, ReelCount);
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sound.PlaySound(EskarielSound.PAY_LINE);
        yield return Wait.For(Owner.ShowWinChipCoroutine(winChip));
    }
}
