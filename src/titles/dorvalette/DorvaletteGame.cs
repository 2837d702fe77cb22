/*
 * Holds the game's parts and state, and sets them up for a fresh start or a return to an
 * unfinished feature. OnWake gives the base its tables, OnStart loads both sets of strips into the
 * reels and connects the wheel's callbacks, and Init starts RestartProcess, which brings up the
 * normal game, the free spins or the wheels. SetRestartInfo fills spinResult, on which that choice
 * rests. The small helpers at the end switch reels, counters and animators between modes and are
 * shared with the spin, wheel and win steps.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;
using static Talvoro.Titles.Dorvalette.DorvaletteSound;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// Three reels of 25 lines on the Riviera. Diamonds add up stars towards the jackpots of five to nine; a wheel symbol on
/// each reel opens the chain of wheels, which ends in a jackpot, coins or free spins with wild reels that stand still.
/// </summary>
public sealed partial class DorvaletteGame : SlotBase
{
    public required Toggle freeSpinToggle;
    /// <summary>The spins left, on the free spins kiosk.</summary>
    public required Label freeSpinsLeft;
    public required Animator normalSpinReelEffectAni;
    public required Animator freeSpinReelEffectAni;
    public required DorvaletteJackpotBoard jackpotBoard;
    public required DorvaletteWheelCtrl wheel;
    public required Node sideEffectSpin;
    public required Node sideEffectJackpot;
    public required Node sideEffectScatter;
    public required DorvaletteJackpotPopup popupJackpot;
    public required DorvalettePopup popupFreeSpinResult;
    public required DorvalettePopup popupWheelCoinResult;
    public required DorvaletteSound sounds;

    public List<DorvaletteReel> reels = [];
    /// <summary>
    /// One object for the whole game: each reply is read into it, so anything needed from the last
    /// result must be used before the next arrives.
    /// </summary>
    public readonly DorvaletteResult spinResult = Reuse.Create<DorvaletteResult>();

    /// <summary>
    /// The animator of the present mode, one of the two above. Spin and pay flags go through this
    /// field, so it has to change along with the mode.
    /// </summary>
    Animator currentReelEffectAni = null!;
    int lastSpinReelIndex;

    /// <summary>The rows of the reel that stopped last that landed with an effect.</summary>
    readonly List<int> symbolShowRowsBuffer = [];

    static DorvaletteUtil Util => DorvaletteUtil.Instance;

    /// <summary>
    /// Any other mode is a wheel, which moves no reel.
    /// </summary>
    public static bool IsReelSpin(SpinMode mode) => mode is SpinMode.NORMAL_SPIN or SpinMode.FREE_SPIN;

    protected override void OnWake()
    {
        SetTables(DorvaletteStrips.Reels, DorvaletteTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = Util.Timer.WFS_REEL_STOP_DELAY_DEFAULT;
        jackpotTypeList = [JackpotType.JACKPOT_NORMAL];
        // Set this early so that the field is not null when the first spin or mode change uses it.
        currentReelEffectAni = normalSpinReelEffectAni;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Keeps the order of reelArray, and the index in this list is the reel's number in strips,
        // results and stop delays.
        reels = [.. reelArray.OfType<DorvaletteReel>()];
        foreach (var (index, reel) in reels.Index())
        {
            // Both modes are loaded up front under the number of their SpinMode, the same key that
            // ChangeReelMode is given later.
            reel.AddReelMode((int)SpinMode.NORMAL_SPIN, reelInitDatas[index], reelDatabase!.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.NORMAL, index));
            reel.AddReelMode((int)SpinMode.FREE_SPIN, bonusInitDatas[index], reelDatabase.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.BONUS, index));
            reel.ChangeReelMode((int)SpinMode.NORMAL_SPIN);
        }

        wheel.SetActive(false);
        Array.ForEach([sideEffectSpin, sideEffectJackpot, sideEffectScatter, popupJackpot.Node, popupFreeSpinResult.Node, popupWheelCoinResult.Node], node => node.SetActive(false));
        // Set without notifying, so the toggle shows the mode but does not act as if it had been
        // pressed.
        CommonUtil.SetToggle(freeSpinToggle, false, notify: false);
        // The wheel's button takes the same path as the panel's; StartReelSpin tells them apart by
        // the last result's nextSpinMode.
        wheel.onClickSpin = StartReelSpin;
        wheel.onWheelCompleteStart = OnWheelStopStart;
        wheel.onWheelComplete = OnWheelStopComplete;
    }

    protected override void Init()
    {
        base.Init();
        UpdateJackpotInfo(infoPanel.curBetLevel);
        Util.Data.SetSymbolInfo(symbolPayInfoList);
        // Set before RestartProcess, which may wait on an animation, so the state is already right
        // meanwhile. A game left at a wheel gives WHEELSPIN; a fresh one, or one left in free
        // spins, gives READY.
        slotSpinState = !isRestarted || IsReelSpin(spinResult.nextSpinMode) ? SlotSpinState.READY : SlotSpinState.WHEELSPIN;
        StartSequence(RestartProcess());
    }

    /// <summary>
    /// The shared bets are written together with the board, so code that reads them through Util
    /// sees the bet of the jackpots on show.
    /// </summary>
    protected override void UpdateJackpotInfo(int betLevel)
    {
        jackpotBoard.UpdateJackpotInfo(betLevel, betLevelInfos);
        (Util.Shared.TotalBet, Util.Shared.LineBet) = (infoPanel.totalBet, infoPanel.curBet);
    }

    /// <summary>A wheel or free spins go on at their bet; the reply of a finished game restores nothing.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // Only an unfinished feature with a known bet is restored; NaN stands for no bet, and has
        // to be tested with IsNaN because it equals nothing, itself included.
        if (spinResult.nextSpinMode != SpinMode.NORMAL_SPIN && !double.IsNaN(spinResult.lastBettingChip))
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            if (spinResult.nextSpinMode == SpinMode.FREE_SPIN)
                ShowFreeSpinsLeft(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(spinResult.nextSpinMode == SpinMode.FREE_SPIN ? SlotPlayState.FREESPIN : SlotPlayState.EXTRASPIN);
        }

        base.SetRestartInfo(res);
    }

    Steps RestartProcess()
    {
        if (!isRestarted)
        {
            ShowNormalGame(SlotPlayState.READY);
        }
        else if (spinResult.nextSpinMode == SpinMode.FREE_SPIN)
        {
            // The saved screen goes in first; EnterFreeSpins also stands the wild reels, which
            // ShowStackWild needs in order to find them by IsLocked.
            EnterFreeSpins(spinResult.lastFreeSpinReels);
            ShowFreeSpinsLeft(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            sounds.PlayBGM(BGM_FREE_SPIN);
            ShowStackWild();
            yield return Util.Timer.WFS_SYMBOL_STACK_WILD;
        }
        else
        {
            // The wheels open over the normal reels, so the base game is set up behind them first.
            ShowNormalGame(SlotPlayState.EXTRASPIN);
            sounds.PlayBGM(BGM_WHEEL_SPIN);
            wheel.Show(spinResult);
            yield return wheel.WaitForOpenComplete;
        }

        // Set again after the waits and just before CheckNextSpin, which reads it to decide
        // whether to hold for the wheel.
        slotSpinState = !isRestarted || IsReelSpin(spinResult.nextSpinMode) ? SlotSpinState.READY : SlotSpinState.WHEELSPIN;
        CheckNextSpin();
    }

    void ShowNormalGame(int playState)
    {
        isFreeSpin = false;
        CommonUtil.SetToggle(freeSpinToggle, false, notify: false);
        currentReelEffectAni = normalSpinReelEffectAni;
        infoPanel.SetSlotPlayState(playState);
    }

    /// <summary>The spins left, on the control panel and on the kiosk's slate.</summary>
    void ShowFreeSpinsLeft(int count)
    {
        infoPanel.SetRemainFreeSpinCount(count);
        freeSpinsLeft.SetNumber(count, "D");
    }

    /// <summary>The reels take the free-spin strips and the given screen, and the wild reels stand.</summary>
    void EnterFreeSpins(List<SpinResultReel>? screen)
    {
        isFreeSpin = true;
        CommonUtil.SetToggle(freeSpinToggle, true, notify: false);
        SetReelEffect(freeSpinReelEffectAni);
        foreach (var (index, reel) in reels.Index())
        {
            // With no screen, or one that lacks this reel, the symbols are null; the mode changes
            // all the same.
            reel.ChangeReelMode((int)SpinMode.FREE_SPIN, screen?.ElementAtOrDefault(index)?.symbolIndexArray);
            reel.SetStackWild(spinResult.bonusFreespinWildReelInfo);
        }
    }

    void SetReelEffect(Animator animator)
    {
        currentReelEffectAni = animator;
        // Both flags are cleared on the animator taking over, so it does not start with a spin or
        // pay effect left from its last turn.
        currentReelEffectAni.SetBool(DorvaletteReel.PayingParameter, false);
        currentReelEffectAni.SetBool(DorvaletteReel.SpinningParameter, false);
    }

    void RemoveAllSymbolEffect() => reels.ForEach(reel => reel.RemoveAllSymbolEffect());

    /// <summary>The wild reels light up as they stand.</summary>
    void ShowStackWild()
    {
        // Relies on EnterFreeSpins having run, since only locked reels light up.
        foreach (var reel in reels.Where(reel => reel.IsLocked))
        {
            for (var row = 0; row < RowCount; row++)
                reel.PlaySymbolShowEffect(row);
        }

        // Outside the loop, so it plays once however many reels stand.
        sounds.PlaySound(SFX_SYMBOL_WILD_ON);
    }
}
