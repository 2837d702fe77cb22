using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// Five drums of four rows on fifty lines, with a strip and a resting layout for each of the five reel modes. After the last reel
/// has stopped, the pair of this spin's mode and the next one's chooses what the board presents, queued on its own runner.
/// </summary>
public sealed partial class KetteralSlot : HSlotBase<IlvenmoorResult>
{
    public required KetteralPopup popup;
    public required HSlotBackground[] slotBackgrounds;

    /// <summary>With the states "on" and "off": the board shakes.</summary>
    public Animator? reelAnimator;

    public Times winChipDelayForHide = new(0.8f, 0.4f), winChipDuration = new(1.2f, 0.6f);
    public float winChipDelayForFinish = 0.2f;
    public Times reelStopDelay = new(0.22f, 0.08f), reelEffectStopDelay = new(1.6f, 0.8f);
    public float paylineEachShowTime = 2;
    public float fullWildChangeStopDelay = 0.5f;
    public float minEffectDelay = 0.25f;

    readonly HCoroutineRunner hCoroutineRunner = new();
    HSpinModeTable<SpinMode>? dicSpinModeAction;

    /// <summary>What the landings of the reel that stopped last take.</summary>
    float effectWait;

    Action<int>? onRestored;

    public KetteralEffectManager Effects => (KetteralEffectManager)effectManager;

    public IlvenmoorResult SpinResult => spinResult;

    KetteralGame Game => (KetteralGame)GameBase;

    IEnumerable<KetteralReel> Drums => reelArray.Cast<KetteralReel>();

    static HSoundController Sounds => HSoundController.Instance;

    public override void SlotStart()
    {
        base.SlotStart();
        MakeDefaultData();
        BindReels();
        BindEffects();
        Effects.SetScatterList([SC]);
        Effects.SetWildList([LW, LW0, LW1, LW2, LW3, LW4]);
        foreach (var group in new[] { HEffectManager.ScatterGroup, HEffectManager.PayLineGroup, HEffectManager.DefaultGroup })
            Effects.ClearEffectGroup(group);
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        Effects.RemoveEffectSymbolInReel(deleteAll: true);
    }

    public override void StartReelSpin()
    {
        base.StartReelSpin();
        Effects.ShowReelSpinEffect();
        ReelVibration(true);
    }

    /// <summary>Blue and yellow free spins never tease.</summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        var teases = spinResult.spinMode is not (SpinMode.FreeSpinBlue or SpinMode.FreeSpinYellow);
        foreach (var reel in reelArray)
            reel.SetReelStopDelay(teases && Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public void ReelVibration(bool on) => reelAnimator?.Play(on ? "on" : "off");

    /// <summary>The long wild of this board: four parts, the last of which stands at the top of a whole wild reel.</summary>
    public List<int>? GetFullWildReel(LongSymbol? tall) =>
        tall is null ? null : [tall.LastPartSymbolNum, .. Enumerable.Repeat(tall.emptySymbolNum, tall.SymbolLength - 1)];

    protected override void ApplyAndShowSpinResult(IlvenmoorResult result)
    {
        ChangeReelDataToLongWild(result.reels);
        ChangeReelDataToLongWild(result.lastNormalReels);
        ChangeReelDataToLongWild(result.lastFreeSpinReels);
        SetSpinResult(result.reels, result.paylines);
        ApplyReelStopDelay(Paced(reelStopDelay), Paced(reelEffectStopDelay));
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (GameBase.IsFastSpin)
            Effects.HideExpectationEffect(reelIndex);
        else if (spinResult.spinMode is not (SpinMode.FreeSpinBlue or SpinMode.FreeSpinYellow))
            Effects.HideCurrentAndShowNextExpectation(reelIndex);
    }

    /// <summary>Lands the roses and wilds of a reel, and notes how long they take.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        effectWait = 0;
        if (reelIndex >= spinResult.reels.Count)
            return;

        var mode = spinResult.spinMode;
        var showsRose = spinResult.reels[reelIndex].symbolIndexArray.Contains(SC);
        if (mode != SpinMode.FreeSpinBlue && (Effects.IsValidExpectationState(reelIndex) || (showsRose && mode == SpinMode.FreeSpinYellow)))
        {
            Effects.PlayScatterShowEffect(reelIndex);
            effectWait = Math.Max(0, Effects.ScatterShowEffectTime);
        }

        if (Effects.PlayWildShowEffect(reelIndex))
            effectWait = Math.Max(effectWait, Effects.WildShowEffectTime);
    }

    protected override void AllReelSpinStopComplete()
    {
        Sounds.StopLoopSound(reelSound);
        ReelVibration(false);
        Effects.HideReelSpinEffect();
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(effectWait + minEffectDelay);
        if (ApplySpinModeAction(dicSpinModeAction ??= SetSpinModeAction(), spinResult.spinMode, spinResult.nextSpinMode))
            hCoroutineRunner.StartCoroutine(Finish);
    }

    void MakeDefaultData()
    {
        payLines = Client.Paylines.FromRows(IlvenmoorTables.Paylines);
        for (var mode = 0; mode < KetteralStrips.Strips.Length; mode++)
            reelDatabase.SetStrips((ReelType)mode, KetteralStrips.Strips[mode], KetteralStrips.InitRows[mode]);
    }
}
