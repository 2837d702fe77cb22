using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.MarrowickTables;
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

/// <summary>
/// The three bonus reels with their count of spins left and the multiplier ladder. It lands the reels on the server's
/// symbols, the third slowly when the first two show the bonus symbol across the middle, and tells the game when all rest.
/// </summary>
public sealed class BonusSpinController : Component
{
    public const int REEL_EFFECT_NONE = 0, REEL_EFFECT_SHOW = 1;
    public const string StepOn = "on", StepOff = "off", StepWin = "win";

    const float ReelStopDelay = 0.4f;
    const float ReelStopDelayInEffect = 4;

    public required Node uiPanel;
    public required BonusSpinReel[] reelArray;
    public required MarrowickSound sound;
    public required Label remainBonusSpinCountLabel;

    /// <summary>The run's total beside the count, counted on as each spin's win is shown, so that the closing total is the one the player watched.</summary>
    public required Label totalWinChipLabel;
    public required Node remainBonusSpinEffect;
    public required Animator[] multiplierAnimatorArray;
    public required Node reelExpectationEffect;

    /// <summary>Blank, symbol, blank on every reel.</summary>
    readonly int[] restingColumn = [SYMBOL_BONUS_SPIN_BLANK, SYMBOL_BONUS_SPIN, SYMBOL_BONUS_SPIN_BLANK];

    readonly int[] reelDatas = BonusStrip();
    int[] reelEffectList = [];
    MarrowickResult? spinResult;
    List<SpinResultReel> spinResultReelList = [];
    bool bInit;
    int reelStopCount;

    /// <summary>Raised once a bonus spin's three reels rest.</summary>
    public event Action? AllReelSpinStopComplete;

    public int currentMultiplyStep { get; private set; }

    /// <summary>What the bonus spins of this run have won.</summary>
    public double bonusSpinTotalWinChip { get; set; }

    public int RemainingCount { get; private set; }

    const float TotalRollTime = 0.6f;
    double shownTotal;
    Sequence? totalRolling;

    public void Init(int bonusSpinStep)
    {
        bInit = false;
        UpdateBonusSpinCount(0, bInit: true);
        bonusSpinTotalWinChip = 0;
        totalRolling?.Stop();
        ShowTotal(shownTotal = 0);
        currentMultiplyStep = bonusSpinStep;
        LightStep(currentMultiplyStep, StepOn);
        bInit = true;
    }

    public void UpdateBonusSpinCount(int bonusSpinCount, bool bInit)
    {
        remainBonusSpinEffect.SetActive(false);
        remainBonusSpinEffect.SetActive(true);
        RemainingCount = bonusSpinCount;
        remainBonusSpinCountLabel.SetNumber(bonusSpinCount, "0");
        if (!bInit)
            sound.PlaySound(FREESPIN_COUNT);
    }

    /// <summary>The lit step only climbs, and never at the first spin after <see cref="Init"/>.</summary>
    public void UpdateNextBonusSpinInfo(int remainSpinCount)
    {
        UpdateBonusSpinCount(remainSpinCount, bInit: false);
        if (bInit)
        {
            bInit = false;
            return;
        }

        if (spinResult is { } held && held.bonusSpinNextStep > currentMultiplyStep)
        {
            currentMultiplyStep = held.bonusSpinNextStep;
            LightStep(currentMultiplyStep, StepOn);
        }
    }

    public void ShowBonusSpinReel() => uiPanel.Alpha = 1;

    public void HideBonusSpinReel() => uiPanel.Alpha = 0;

    public void ChangeDefaultReel() => Array.ForEach(reelArray, reel => reel.ChangeNormalMode());

    /// <summary>A restored run shows the reels of its last bonus spin, where the reply has all three.</summary>
    public void ChangeRestartReel(MarrowickResult result)
    {
        spinResult = result;
        spinResultReelList = result.bonusSpinResultReel;
        if (!HasWholeReels(spinResultReelList))
            return;

        foreach (var (index, reel) in reelArray.Index())
            reel.SetRestartReel(spinResultReelList[index]);
    }

    public void ResetBeforeStartReelSpin()
    {
        reelStopCount = 0;
        RemoveAllSymbolEffect();
        Array.Fill(reelEffectList, REEL_EFFECT_NONE);
    }

    public void StartReelSpin()
    {
        foreach (var reel in reelArray)
            reel.StartReelSpin();
        sound.PlaySound(FX_SPIN, 1, isLoop: true);
    }

    /// <summary>Returns false, and stops nothing, for a reply without three whole bonus reels.</summary>
    public bool SetSpinResult(MarrowickResult result)
    {
        if (!HasWholeReels(result.bonusSpinResultReel))
            return false;

        spinResult = result;
        spinResultReelList = result.bonusSpinResultReel;
        bonusSpinTotalWinChip += result.bonusSpinWinChip;
        var shown = 0;
        for (var index = 0; index < reelArray.Length - 1; index++)
            shown += MiddleOf(index) == SYMBOL_BONUS_SPIN ? 1 : 0;
        if (shown == reelArray.Length - 1)
            reelEffectList[^1] = REEL_EFFECT_SHOW;

        StartSequence(StopReels());
        return true;
    }

    /// <summary>Counts the total on to what the run has won, once a spin's win is on show.</summary>
    public void CountOnTotal()
    {
        totalRolling?.Stop();
        var from = shownTotal;
        shownTotal = bonusSpinTotalWinChip;
        totalRolling = RollingInt.StartRolling(this, from, shownTotal, TotalRollTime, ShowTotal);
    }

    void ShowTotal(double total) => totalWinChipLabel.SetNumber(total);

    public void ShowWinMultiplyEffect(int bonusSpinStep) => LightStep(bonusSpinStep, StepWin);

    public void PlayWinSymbolEffect()
    {
        foreach (var reel in reelArray)
            reel.ShowWinSymbolEffect(BonusPayRow, true, true);
    }

    public void RemoveAllSymbolEffect()
    {
        foreach (var reel in reelArray)
            reel.RemoveAllSymbolEffect();
    }

    /// <summary>Pauses the reels under a shop or level-up popup, as the game does its own.</summary>
    public void SetPaused(bool paused) => Array.ForEach(reelArray, reel => reel.bPaused = paused);

    protected override void OnWake() => HideBonusSpinReel();

    protected override void OnStart()
    {
        reelEffectList = new int[reelArray.Length];
        foreach (var (index, reel) in reelArray.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(SymbolInfoBase.Instance);
            reel.SetReelInitDatas(restingColumn, restingColumn);
            reel.SetNormalReelDatas(reelDatas);
            reel.ChangeNormalMode();
            reel.ReelSpinFirstStopComplete += OnReelSpinFirstStopComplete;
            reel.ReelSpinStopComplete += OnReelSpinStopComplete;
        }
    }

    Steps StopReels()
    {
        for (var index = 0; index < reelArray.Length; index++)
        {
            yield return Wait.Seconds(reelEffectList[index] == REEL_EFFECT_SHOW ? ReelStopDelayInEffect : ReelStopDelay);
            reelArray[index].StartReelSpinStop(spinResultReelList[index]);
        }
    }

    void OnReelSpinFirstStopComplete(int reelIndex)
    {
        reelExpectationEffect.SetActive(false);
        sound.StopLoopSound(REEL_EXPECTATION);
        sound.PlaySound(FX_SPIN_COMPLETE);
        if (reelIndex + 1 < reelArray.Length && reelEffectList[reelIndex + 1] == REEL_EFFECT_SHOW)
        {
            reelExpectationEffect.SetActive(true);
            sound.PlaySound(REEL_EXPECTATION, 1, isLoop: true);
        }
    }

    void OnReelSpinStopComplete(int reelIndex)
    {
        if (++reelStopCount < reelArray.Length)
            return;

        sound.StopLoopSound(FX_SPIN);
        reelExpectationEffect.SetActive(false);
        sound.StopLoopSound(REEL_EXPECTATION);
        AllReelSpinStopComplete?.Invoke();
    }

    int MiddleOf(int reel) => spinResultReelList[reel].symbolIndexArray[BonusPayRow];

    void LightStep(int step, string lit)
    {
        foreach (var (index, animator) in multiplierAnimatorArray.Index())
            animator.Play(index == step ? lit : StepOff);
    }

    bool HasWholeReels(List<SpinResultReel> reels) =>
        reels.Count >= reelArray.Length && reels.Take(reelArray.Length).All(reel => reel.symbolIndexArray.Count >= RowCount);

    /// <summary>120 places: blank and symbol by turns, with the order swapped at places 40 and 80, so that two alike meet twice.</summary>
    static int[] BonusStrip() =>
    [
        .. Enumerable.Range(0, 120).Select(place => (place / 40 % 2 == 1) == (place % 2 == 0) ? SYMBOL_BONUS_SPIN : SYMBOL_BONUS_SPIN_BLANK),
    ];
}
