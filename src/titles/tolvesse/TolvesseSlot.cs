using static com.talvoro.protocal.slot.TolvesseSpinResult;
using static com.talvoro.protocal.slot.TolvesseTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// The three main reels on one line, and the extra reel of multipliers beside them. Every spin of a reply's sequence passes through
/// here: the paid spin, then respins that hold the third reel. The extra reel turns only on the spin that wins.
/// </summary>
public sealed partial class TolvesseSlot : HSlotBase<TolvesseSpinResult>
{
    /// <summary>A high symbol: the wild or a seven.</summary>
    const int FirstHigh = Wild, LastHigh = BlueSeven;

    public required HSlotBackground[] slotBackgrounds;
    public required TolvesseReel extraReelArray;

    /// <summary>Dims the extra reel while it waits.</summary>
    public required Node extraDim;

    /// <summary>Spin sounds, one chosen at random for each paid spin.</summary>
    public TolvesseSound[] reelSounds = [];

    public TolvesseSound reelBonusSound = TolvesseSound.REEL_ROTATION_1;
    public TolvesseSound winSound = TolvesseSound.NORMAL_WIN;

    public Times reelStopDelay = new(0.3f, 0.12f);

    /// <summary>The longer wait of a reel in a respin that lands a symbol worth watching.</summary>
    public Times reelBonusStopDelay = new(0.9f, 0.45f);

    public float reelEffectStopDelay = 4;
    public Times extraReelWaitTime = new(1.2f, 0.6f);

    /// <summary>Tells what the star is; it opens by itself at the start, and while the pointer is over the star's badge.</summary>
    public Node? helpStarWindow;

    public float helpStarWindowStartViewTime = 5;

    int order;
    bool isFirstSymbolHigh, isSecondSymbolHigh, isFirstSymbolLow, isSecondSymbolLow;

    /// <summary>The stop delays of the first two reels in a respin.</summary>
    readonly List<float> slotWaitTime = [];

    int reelSoundSelect;

    public TolvesseEffectManager Effects => (TolvesseEffectManager)effectManager;

    TolvesseGame Owner => (TolvesseGame)GameBase;

    TolvesseEachSpin Current => spinResult.eachSpin[order];

    static HSoundController Sounds => HSoundController.Instance;

    public void SetSpinOrder(int spinOrder) => order = spinOrder;

    public override void SlotStart()
    {
        base.SlotStart();
        MakeDefaultData();
        BindReels();
        BindEffects();
        BindExtraReel();
        extraDim.SetActive(true);
        Effects.SetExtraReelBases(extraReelArray);
        Effects.SetScatterList([Wild]);
        foreach (var group in new[] { HEffectManager.PayLineGroup, HEffectManager.ExpectationReelGroup, HEffectManager.DefaultGroup })
            Effects.ClearEffectGroup(group);
        SetReelDim(false);
        SetNormalSpinMode(remainResult: false);
        OnTutorialStartShow();
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    public override void SetRestartInfo(int slotNo, string res)
    {
        SetNormalSpinMode(remainResult: false);
        base.SetRestartInfo(slotNo, res);
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff(deleteAll: false);
        Effects.ClearEffectGroup(HEffectManager.PayLineDrawGroup);
        extraDim.SetActive(true);
        if (order == 0)
        {
            Effects.ClearEffectGroup(TolvesseEffectManager.ReelDecoGroup);
            return;
        }

        Effects.ShowEachLineGreenLightEffect(0);
        Effects.ShowEachLineGreenLightEffect(1);
    }

    /// <summary>A paid spin plays one of its spin sounds; a respin, which leaves the third reel standing, its own.</summary>
    public override void StartReelSpin()
    {
        base.StartReelSpin();
        if (order > 0)
        {
            Sounds.PlaySound(TolvesseSound.MULTI_REEL_SOUND);
            return;
        }

        if (GameBase.IsFullFastSpin || reelSounds.Length == 0)
            return;

        reelSoundSelect = Rand.Range(0, reelSounds.Length);
        Sounds.PlayLoopSound(reelSounds[reelSoundSelect]);
    }

    /// <summary>A reel of the main three reported as teasing waits the longer delay; this title names none.</summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        foreach (var reel in reelArray)
            reel.SetReelStopDelay(Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public override void SetReelDim(bool value)
    {
        base.SetReelDim(value);
        extraReelArray.SetDim(value);
    }

    public override void PauseGame()
    {
        base.PauseGame();
        extraReelArray.PauseSpin();
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        extraReelArray.ResumeSpin();
    }

    public void RemoveEffectSymbolInReelAndDimOff(bool deleteAll)
    {
        Effects.RemoveEffectSymbolInReel(deleteAll);
        SetReelDim(false);
    }

    public void SetNormalSpinMode(bool remainResult)
    {
        Sounds.StopBGMSound();
        Sounds.PlayBGMSound(nameof(HSoundController.DefaultSound.BGM_NORMAL_SPIN));
        ChangeSpinMode(ReelType.NORMAL, remainResult);
        HSlotBackground.Switch(slotBackgrounds, ReelType.NORMAL);
    }

    public void OnTutorialStartShow()
    {
        if (helpStarWindow is not { } window)
            return;

        window.SetActive(true);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(helpStarWindowStartViewTime, () => window.IfAlive()?.SetActive(false));
    }

    public void OnTutorialMouseOver() => helpStarWindow?.SetActive(true);

    public void OnTutorialMouseOut() => helpStarWindow?.SetActive(false);

    /// <summary>The third reel stands still in a respin.</summary>
    protected override bool IsHeldReel(int reelIndex) => order > 0 && reelIndex == ReelCount - 1;

    protected override void ApplyAndShowSpinResult(TolvesseSpinResult result)
    {
        CheckStartHighSymbol();
        if (order == 0)
        {
            Effects.CreateEachSpinEffect();
            if (result.nowPotGame)
                Effects.CreateStarBoxEffect();
        }

        var spin = Current;
        if (spin.paylines.Count > 0)
            Effects.CreateWinFx();
        if (spin.hasExtraReelSpin)
            Effects.CreateExtraExpectEffect();

        SetSpinResult(spin.reels, spin.paylines);
        SetSpinExtraResult(spin.extraReel);
        if (ExtraMiddle(spin) is not Blank and var multiplier)
            Effects.CreateExtraSymbol(multiplier);

        if (order > 0)
            ApplyReelStopDelay(slotWaitTime);
        else
            ApplyReelStopDelay(Paced(reelStopDelay), reelEffectStopDelay);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (reelIndex == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);
    }

    /// <summary>In a respin, a symbol worth watching on the first two reels is called out as it lands.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        Sounds.StopSound(TolvesseSound.MULTI_REEL_SOUND);
        if (order == 0)
            return;

        if (reelIndex == 1 && isSecondSymbolHigh)
        {
            Sounds.PlaySound(TolvesseSound.RESPIN_VOICE_TWO);
            HCoroutineRunnerBehaviour.Instance.DelayedCall(Paced(reelBonusStopDelay), () => Sounds.PlaySound(TolvesseSound.TOLVESSE_WILD));
        }
        else if (reelIndex == 1 && isSecondSymbolLow)
        {
            Sounds.PlaySound(TolvesseSound.RESPIN_SYMBOL);
        }
        else if (reelIndex == 0)
        {
            if (isFirstSymbolHigh)
                Sounds.PlaySound(TolvesseSound.RESPIN_VOICE_ONE);
            else if (isFirstSymbolLow)
                Sounds.PlaySound(TolvesseSound.RESPIN_SYMBOL);
        }
    }

    protected override void AllReelSpinStopComplete()
    {
        if (Current.hasExtraReelSpin)
        {
            extraDim.SetActive(false);
            Effects.ShowExtraGreenLightEffect();
            StartSequence(StartExtraReelCoroutine());
        }
        else
        {
            ShowWinEffect();
        }

        Sounds.StopLoopSound(reelSound);
        if (order == 0 && reelSounds.Length > 0)
            Sounds.StopLoopSound(reelSounds[reelSoundSelect]);
    }

    static bool IsHigh(int symbol) => symbol is >= FirstHigh and <= LastHigh;

    static int ExtraMiddle(TolvesseEachSpin spin) =>
        spin.hasExtraReelSpin && spin.extraReel is [{ symbolIndexArray.Count: > LineRow } reel, ..] ? reel.symbolIndexArray[LineRow] : Blank;

    /// <summary>The middle rows of the first two reels decide their stop delays in a respin and what is called out as they land.</summary>
    void CheckStartHighSymbol()
    {
        var (a, b) = (Current.reels[0].symbolIndexArray[LineRow], Current.reels[1].symbolIndexArray[LineRow]);
        isFirstSymbolHigh = IsHigh(a);
        isFirstSymbolLow = a != Blank && !isFirstSymbolHigh;
        isSecondSymbolHigh = isFirstSymbolHigh && IsHigh(b);
        isSecondSymbolLow = b != Blank && !isSecondSymbolHigh;
        slotWaitTime.Clear();
        slotWaitTime.Add(Paced(a != Blank ? reelBonusStopDelay : reelStopDelay));
        slotWaitTime.Add(Paced(isSecondSymbolHigh ? reelBonusStopDelay : reelStopDelay));
    }

    void SetSpinExtraResult(List<SpinResultReel> extra)
    {
        if (extra is [{ symbolIndexArray.Count: > 0 } first, ..])
            extraReelArray.ApplyReelResult(first);
        else
            extraReelArray.ApplyEmptyResult();
    }

    Steps StartExtraReelCoroutine()
    {
        Sounds.PlaySound(TolvesseSound.MULTI_REEL_SOUND_4);
        extraReelArray.StartReelSpin();
        SetSpinExtraResult(Current.extraReel);
        yield return Wait.Seconds(Paced(extraReelWaitTime));
        extraReelArray.StartReelSpinStop();
    }

    void OnExtraReelSpinStopComplete(int reelIndex)
    {
        Sounds.StopSound(TolvesseSound.MULTI_REEL_SOUND_4);
        ShowWinEffect();
    }

    /// <summary>The extra reel has its own strip and rows, as reel 3 of the board, and reports only its rest.</summary>
    void BindExtraReel()
    {
        var reel = extraReelArray;
        reel.Init(this, effectManager, ReelCount);
        reel.SetSymbolInfo(HSymbolInfoBase.Instance);
        reel.CreateReelDatas(ExtraReelType);
        reel.SetReelInitDatas(ExtraReelType, bonusInitDatas);
        reel.SetReelDatas(ExtraReelType, reelDatabase.GetAllReelDatasAtReelIdx(ExtraReelType, 0));
        reel.ChangeSpinMode(ExtraReelType, false);
        reel.ReelSpinStopComplete += OnExtraReelSpinStopComplete;
    }
}
