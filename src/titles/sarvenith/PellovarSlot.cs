using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.SarvenithResult;
using static com.talvoro.protocal.slot.SarvenithTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Sarvenith;

/// <summary>
/// The one reel board: five reels of three rows on twenty lines. It stops the reels from the left, the last one slowly when the
/// four before it each show a scatter, lights scatters and wilds as they land, switches between the normal reels and the free
/// spins' two sets, and presents each spin as one queue of steps.
/// </summary>
public sealed partial class PellovarSlot : HSlotBase<SarvenithResult>, IEngineTitleBoard
{
    public required HSlotBackground[] slotBackgrounds;

    public Times reelStopDelay = new(0.2f, 0.08f);

    /// <summary>The longer wait of a teasing reel.</summary>
    public Times reelEffectStopDelay = new(2.4f, 1.2f);

    public int[][] reelInitDatas = [];
    public int[] reelDatas = [], freeDatas = [], scatterDatas = [];

    readonly HCoroutineRunner hCoroutineRunner = new();

    public PellovarEffectManager Effects => (PellovarEffectManager)effectManager;

    /// <summary>The record being shown.</summary>
    public SarvenithResult Result => spinResult;

    PellovarGame Owner => (PellovarGame)GameBase;

    static HSoundController Sounds => HSoundController.Instance;

    public override void SlotStart()
    {
        base.SlotStart();
        MakeDefaultData();
        reelDatabase.SetStrips(ReelType.NORMAL, reelDatas, reelInitDatas);
        reelDatabase.SetStrips(ReelType.FREESPIN, freeDatas, reelInitDatas);
        reelDatabase.SetStrips(ReelType.POT1, scatterDatas, reelInitDatas);
        BindReels();
        BindEffects();
        Effects.SetWildSymbolListForPayline([Wild]);
        Effects.SetScatterList([Scatter]);
        Effects.SetPotionList([Wild]);
        foreach (var group in new[] { HEffectManager.ScatterGroup, HEffectManager.PayLineGroup, HEffectManager.DefaultGroup })
            Effects.ClearEffectGroup(group);
        SetReelDim(false);
    }

    public void MakeDefaultData()
    {
        (reelInitDatas, reelDatas, freeDatas, scatterDatas) = (PellovarStrips.InitRows, PellovarStrips.Normal, PellovarStrips.Free, PellovarStrips.Scatters);
        payLines = Client.Paylines.FromRows(SarvenithTables.Paylines);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff(deleteAll: false);
        Effects.ClearEffectGroup(HEffectManager.PayLineDrawGroup);
        Effects.ClearEffectGroup(PellovarEffectManager.ReelDecoGroup);
    }

    public void RemoveEffectSymbolInReelAndDimOff(bool deleteAll)
    {
        Effects.RemoveEffectSymbolInReel(deleteAll);
        SetReelDim(false);
    }

    public void SetNormalSpinMode(bool remainResult)
    {
        Sounds.PlayBGMSound(PellovarSound.BGM_NORMAL_SPIN);
        ChangeSpinMode(ReelType.NORMAL, remainResult);
        SetGameBackground(ReelType.NORMAL);
    }

    /// <summary>Placed wilds play on the free strips; walking ones, and a series of unknown start, on the other set.</summary>
    public void SetFreeSpinMode(bool remainResult)
    {
        Sounds.PlayBGMSound(PellovarSound.BGM_FREE_SPIN);
        ChangeSpinMode(spinResult.NextSpinMode == SpinMode.FreeSpinWild ? ReelType.FREESPIN : ReelType.POT1, remainResult);
        SetGameBackground(ReelType.FREESPIN);
    }

    public void SetGameBackground(ReelType type) => HSlotBackground.Switch(slotBackgrounds, type);

    /// <summary>A teasing reel waits the longer delay.</summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        foreach (var reel in reelArray)
            reel.SetReelStopDelay(Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public void SetExpectationReelDim(int reelIndex)
    {
        for (var reel = 0; reel < reelIndex; reel++)
            reelArray[reel].SetDim(true);
    }

    /// <summary>Draws an unfinished game's reels, on the free spins' reels or the normal ones.</summary>
    public void ShowRestartReels(List<SpinResultReel> reels, bool free) => SetRestartReel(free ? ReelType.FREESPIN : ReelType.NORMAL, reels);

    /// <summary>The box pick's reply, when the pick followed a spin: the series starts with its one long wild.</summary>
    public void ProcessFreeSpinModeResult(string res)
    {
        CommonUtil.FromJson<CommonFreeSpinModeResult>(res);
        GameBase.SetFreeSpin(true);
        Owner.ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount, respin: false);
        SetFreeSpinMode(remainResult: false);
        Owner.CreateChosenWistrum(Effects);
    }

    protected override void ApplyAndShowSpinResult(SarvenithResult result)
    {
        Effects.SetWistrumData(result.longwildInfo, create: false);
        SetSpinResult(result.reels, result.paylines);
        ApplyReelStopDelay(Paced(reelStopDelay), Paced(reelEffectStopDelay));
        if (result.isNowFreeSpin)
            Owner.SetRemainFreeSpinCount(result.freeSpinCount);
        StartShowSpinResultCoroutine(waitBeforeStopReel + (result.isNowFreeSpin ? 1 : 0));
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (reelIndex >= spinResult.reels.Count)
            return;

        foreach (var (row, symbol) in spinResult.reels[reelIndex].symbolIndexArray.Index())
        {
            if (symbol is not (Scatter or Wild))
                continue;

            Effects.CreateAndShowSymbolShowEffect(reelIndex, row, HEffectManager.ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
            Sounds.PlaySound(symbol == Scatter ? PellovarSound.SCATTER_SHOW : PellovarSound.WILD_SHOW);
        }

        if (reelIndex == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);
        if (GameBase.IsFastSpin)
        {
            Effects.HideExpectationEffect(reelIndex);
            return;
        }

        if (reelIndex + 1 < ReelCount && Effects.IsExpectationReel(reelIndex + 1))
            SetExpectationReelDim(reelIndex + 1);
        Effects.HideCurrentAndShowNextExpectation(reelIndex);
    }

    protected override void AllReelSpinStopComplete()
    {
        Sounds.StopLoopSound(reelSound);
        ShowWinEffect();
    }
}
