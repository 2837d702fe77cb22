/*
 * Sets up the slot's tables, reels and popups and moves the game between normal play and free
 * spins, also when a saved game is resumed. OnWake hands over the tables; OnStart collects the
 * reels, hides the popups and shows normal mode, which clears isFreeSpin. SetRestartInfo therefore
 * has to come later: it fills spinResult and sets that flag, and Init reads it to let
 * SetFreeSpinRestartMode rebuild the screen from spinResult.
 */
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// Three reels of 25 lines in the mascot's sweet factory. Feskins pay by their count and win the bet level's jackpots; three
/// scatters start free spins, for which the bonus wheel shows the sticky wild jackpot that moves over the reels spin by spin.
/// </summary>
public sealed partial class Lomarest2Game : SlotBase
{
    const float ReelStopDelay = 0.3f;

    public required Lomarest2Popup freeSpinStartPopup;
    public required Lomarest2Popup extraSpinPopup;
    public required Lomarest2FreeSpinResultPopup freeSpinResultPopup;
    public required Lomarest2JackpotPopup jackpotPopup;
    public required Lomarest2Wheel freeSpinWheel;
    public required Lomarest2FreeSpinBoard freeSpinBoard;
    public required Lomarest2JackpotBoard jackpotBoard;
    public required Node goReelExpectation;
    public required Node goFreeSpinReelEffect;
    public required Lomarest2Sound sounds;

    public List<Lomarest2Reel> reels = [];
    public readonly Feskin2SpinResult spinResult = Reuse.Create<Feskin2SpinResult>();

    /// <summary>The wins of the running free spins.</summary>
    public double freeSpinWinChip;

    protected override void OnWake()
    {
        // The symbols go over in the order of LinePays, the same order in which Lomarest2PayPages
        // builds its pay labels.
        SetTables(Lomarest2Strips.Reels, Lomarest2Tables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = ReelStopDelay;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Filled before SetNormalSpinMode below, which walks this list to put each reel in its
        // normal column.
        reels = [.. reelArray.OfType<Lomarest2Reel>()];
        Array.ForEach([freeSpinStartPopup.Node, extraSpinPopup.Node, freeSpinResultPopup.Node, jackpotPopup.Node, freeSpinWheel.Node, goReelExpectation, goFreeSpinReelEffect],
            node => node.SetActive(false));
        HidePayTable();
        SetNormalSpinMode();
    }

    /// <summary>Free spins resume at their bet; any other unfinished game cannot, and sends the player back to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // A bet of NaN or a result without reels means that there is nothing to resume, so only
        // the base handling runs.
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            isFreeSpin = spinResult.isFreeSpin;
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    protected override void Init()
    {
        base.Init();
        if (isFreeSpin)
            SetFreeSpinRestartMode();
        jackpotBoard.betInfos = betLevelInfos;
        if (!jackpotBoard.isJackpotInfoUpdated)
            jackpotBoard.OnChangeBetLevel(infoPanel.curBetLevel);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The title's own board follows the bet; the common board is not used.</summary>
    protected override void UpdateJackpotInfo(int betLevel)
    {
        jackpotBoard.betInfos = betLevelInfos;
        // The level alone does not decide: the board starts at level 1, so a first call for level
        // 1 would draw nothing without the second test. The flag stays false until the board has
        // found jackpots for its level.
        if (betLevel != jackpotBoard.currentBetLevel || !jackpotBoard.isJackpotInfoUpdated)
            jackpotBoard.OnChangeBetLevel(betLevel);
    }

    void SetFreeSpinRestartMode()
    {
        isFreeSpin = true;
        // A resumed run goes on from the saved pot, where SetFreeSpinMode starts from zero.
        freeSpinWinChip = spinResult.freeSpinBonusPot;
        foreach (var (index, reel) in reels.Index())
        {
            // A result with fewer columns than reels leaves the remaining reels as they stand.
            if (spinResult.reels.ElementAtOrDefault(index) is { } restored)
                reel.SetRestartReel(restored);
        }

        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        // The sticky wild comes back on the middle cell; a result without one leaves the board
        // alone.
        if (spinResult.freeSpinWildJackpot is { } sticky)
            freeSpinBoard.StartSequence(freeSpinBoard.SetFreeSpinMode(sticky.symbolIndex, MiddleCell));
        goFreeSpinReelEffect.SetActive(true);
        sounds.StartFreeSpin();
    }

    void SetFreeSpinMode()
    {
        isFreeSpin = true;
        freeSpinWinChip = 0;
        reels.ForEach(reel => reel.ChangeFreeSpinMode());
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        goFreeSpinReelEffect.SetActive(true);
    }

    void SetNormalSpinMode()
    {
        isFreeSpin = false;
        reels.ForEach(reel => reel.ChangeNormalMode());
        goFreeSpinReelEffect.SetActive(false);
        freeSpinBoard.SetNormalSpinMode();
    }

    /// <summary>
    /// Integer division finds the middle, counted from zero: 3 / 2 gives reel 1 and row 1.
    /// </summary>
    Vector2 MiddleCell => CellPosition(reelCount / 2, rowCount / 2);

    /// <summary>
    /// Indexes out of range are pulled to the nearest cell, so reel 5 of three becomes reel 2. The
    /// reels must be collected first, as Math.Clamp throws when its upper bound is -1.
    /// </summary>
    Vector2 CellPosition(int reel, int row) => reels[Math.Clamp(reel, 0, reels.Count - 1)].GetRowPosition(Math.Clamp(row, 0, rowCount - 1));

    void RemoveAllSymbolEffect() => reels.ForEach(reel => reel.RemoveAllSymbolEffect());
}
