/*
 * Routes each spin to the main board or to the lock boards and moves the screen between paid, free
 * and lock play. StartReelSpin looks at the last result's nextSpinMode to choose which boards
 * turn; ShowSpinResultInSlot then checks the reply's own mode against IsLockSpin before handing it
 * over. Lock boards report one by one, and when all are at rest the first of them presents the
 * respin. IsFreeSpin and IsLockSpin are separate flags, so a lock spin can run inside a free
 * series and return to it. The boards call back here to enter and leave these modes.
 */
using static com.talvoro.protocal.slot.HordavinResult;
using static com.talvoro.protocal.slot.HordavinTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;
using static Talvoro.Titles.Hordavin.HordavinEffectManager;

namespace Talvoro.Titles.Hordavin;

/// <summary>Decides from a reply's modes whether the main board plays it or the fifteen lock boards.</summary>
public sealed partial class HordavinGame : HGameBase<HordavinResult>
{
    public const float WinChipDuration = 1;
    public const float FinishDelay = 0.3f;

    public required HordavinPopup popup;

    /// <summary>Their reel objects show while the lock boards do.</summary>
    public required HSlotBackground[] lockSlotBackgrounds;

    const float lockSlotDefaultDelay = 0.5f;
    const float lockSlotStartDelay = 0.1f;

    /// <summary>
    /// Normal and fast-play seconds. With WinChipDuration, the main board holds a win for 1.8 s, or
    /// 1.4 s in full fast play.
    /// </summary>
    static readonly Times winChipDelayForHide = new(0.8f, 0.4f);

    public float WinChipDelayForHide => winChipDelayForHide.GetValue(IsFullFastSpin);

    public HordavinSlot MainBoard => (HordavinSlot)SlotBaseDefault;

    static HSoundController Sounds => HSoundController.Instance;

    IEnumerable<HordavinLockSlot> LockBoards => lockSlotBases.Cast<HordavinLockSlot>();

    /// <summary>It presents the respin for all of them.</summary>
    HordavinLockSlot FirstLockBoard => (HordavinLockSlot)lockSlotBases[0];

    /// <summary>
    /// FreeNLockSpin counts as a lock spin here, although the restart code also treats it as part
    /// of a free series.
    /// </summary>
    public static bool IsLock(SpinMode mode) => mode is SpinMode.LockSpin or SpinMode.FreeNLockSpin;

    public void ShowInfoPanel(int playState, int count, bool respin)
    {
        infoPanel.SetSlotPlayState(playState, respin);
        infoPanel.SetRemainFreeSpinCount(count);
    }

    /// <summary>
    /// Used both on winning a lock spin and on restoring one, so it sets everything itself: flag,
    /// panel, boards, held cells and music.
    /// </summary>
    public void ChangeToLockSpin()
    {
        IsLockSpin = true;
        ShowInfoPanel(SlotPlayState.BONUSSPIN, spinResult.lockSpinCount, respin: true);
        ShowLockReels(true);
        foreach (var board in LockBoards)
            board.SetLockSymbol(LatestReels());
        // The chain at entry counts as already presented. A respin plays the chain's growth only
        // when its result has more entries than this, for example 3 against 2.
        FirstLockBoard.prevLockSymbolInfo = spinResult.lockSymbolInfo;
        Sounds.PlayBGMSound(HordavinSound.BGM_LOCK_SPIN);
    }

    /// <summary>
    /// IsFreeSpin is left alone, so it decides whether play goes back to the free series or to paid
    /// spins. SetSpinMode comes last and replaces the lock spin's music and background.
    /// </summary>
    public void ReturnFromLockSpin()
    {
        IsLockSpin = false;
        ShowLockReels(false);
        MainBoard.RemoveEffectSymbolInReelAndDimOff();
        if (IsFreeSpin)
            ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount, respin: true);
        else
            infoPanel.SetSlotPlayState(SlotPlayState.READY, true);
        MainBoard.SetSpinMode(IsFreeSpin, keepResult: true);
    }

    /// <summary>The free spins' total, and the way back to paid play.</summary>
    public Steps EndFreeSpins()
    {
        // Reached after the last free spin, or after a lock spin won on it. The flag and the board
        // change only once the result popup has closed.
        infoPanel.SetFreeSpinUI(false);
        yield return Wait.For(popup.popupFreeSpinResult.ShowCoroutine(spinResult.freespinWinChip));
        SetFreeSpin(false);
        MainBoard.SetSpinMode(free: false, keepResult: true);
        MainBoard.Effects.SetSkullAnim(SkullAnim.idle);
    }

    protected override void OnWake()
    {
        SetTables(LineCount, WayPays.Select(entry => entry.Symbol));
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowLockReels(false);
        UseCurrentPanels();
    }

    protected override void Init()
    {
        base.Init();
        infoPanel.SetPaylineSubText(Ways);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void SetPayTableData()
    {
        base.SetPayTableData();
        HordavinSymbolInfo.Instance.SetSymbolPayInfo(this, symbolPayInfoList);
    }

    protected override void ResetBeforeStartSpinCall() => MainBoard.RemoveEffectSymbolInReelAndDimOff();

    /// <summary>A series keeps its win on the panel.</summary>
    protected override void ResetBeforeStartReelSpin()
    {
        if (!IsInSeries)
        {
            infoPanel.UpdateWinChip(0, 1, false);
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        }

        spinResultReelList = IsFastSpin = false;
    }

    protected override void StartReelSpin()
    {
        // The stored result is still the previous spin's here, so its nextSpinMode tells what kind
        // of spin is starting.
        if (!IsLock(spinResult.nextSpinMode))
        {
            base.StartReelSpin();
            return;
        }

        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        ClearLockSpinFinished();
        // Held coins become board numbers: reel 2, row 1 is board 7. Those boards do not turn and
        // will not report, so they are marked finished in advance; otherwise the respin would wait
        // for them without end.
        var held = spinResult.totalLockSymbolList.ConvertAll(coin => HordavinLockSlot.Grid.IndexOf(coin.reel, coin.row));
        held.ForEach(number => SetLockSpinFinishedState(number, true));

        Sounds.PlayLoopSound(HordavinSound.REEL_SPIN);
        // Except keeps the shuffled order, and the delay follows the place in it, not the board
        // number. With 12 boards turning, they stop from 0.5 s to 1.6 s.
        foreach (var (order, number) in HSlotUtil.GetRandomList(lockSlotBases.Length).Except(held).Index())
            ((HordavinLockSlot)lockSlotBases[number]).StartReelSpin(lockSlotDefaultDelay + order * lockSlotStartDelay);
    }

    protected override void ShowSpinResultInSlot(HordavinResult spin)
    {
        // A re-sent spin can be answered from one step further on. No turning board would stop for that; entering anew restores it.
        if (IsLock(spin.spinMode) != IsLockSpin)
            throw new ArgumentOutOfRangeException(nameof(spin), $"A reply of mode {spin.spinMode} is not for the boards that turn.");

        // The effects need the reply's lock data in both branches, since a spin on the main board
        // can win the lock spin.
        MainBoard.Effects.SetLockData(spin);
        if (!IsLock(spin.spinMode))
        {
            MainBoard.ApplyAndShowSpinResult(spin, 0, OnSlotShowFinished);
            return;
        }

        foreach (var board in LockBoards)
            board.ApplyAndShowSpinResult(spin, 0, OnLockReelFinished);

        // With every cell held, no board turns that could report.
        ShowRespinWhenAllRest();
    }

    void OnLockReelFinished(int boardNumber)
    {
        SetLockSpinFinishedState(boardNumber, true);
        ShowRespinWhenAllRest();
    }

    /// <summary>
    /// Called after each board's report and once more after all results are handed out; it does
    /// nothing until the last board is finished.
    /// </summary>
    void ShowRespinWhenAllRest()
    {
        if (!IsAllLockSpinFinished())
            return;

        Sounds.StopLoopSound(HordavinSound.REEL_SPIN);
        FirstLockBoard.ShowSpinResult(OnSlotShowFinished);
    }

    /// <summary>
    /// Main reels and lock cells share the same place, so exactly one set is shown.
    /// </summary>
    void ShowLockReels(bool shown)
    {
        if (shown)
            MainBoard.SetInactiveReels();
        else
            MainBoard.SetActiveReels();

        foreach (var board in LockBoards)
            board.SetShown(shown);
        foreach (var background in lockSlotBackgrounds)
            background.SetReelObjectActive(shown);
    }

    /// <summary>
    /// Takes the newest reels there are: the current spin's, else the last lock spin's, else the
    /// last normal ones. A restored result may carry only the later two.
    /// </summary>
    List<SpinResultReel> LatestReels() =>
        spinResult.reels.Count > 0 ? spinResult.reels
        : spinResult.lastLockSpinReels.Count > 0 ? spinResult.lastLockSpinReels
        : spinResult.lastNormalReels;
}
