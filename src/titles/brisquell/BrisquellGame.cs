/*
 * Sets the game up, restores an interrupted one and switches between normal play and free spins.
 * SetRestartInfo parses a saved result into spinResult and sets isFreeSpin; Init reads that flag
 * to choose between ResumeFreeSpins and SetNormalSpinMode, so a restore takes effect only if it
 * comes before Init. Later switches come from the free spin popups, which are given the two mode
 * methods as callbacks.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

/// <summary>Thirty lines of sevens over five blank-spaced reels, seven multiplied free spins, and a jackpot for five x3 wilds.</summary>
public sealed partial class BrisquellGame : SlotBase
{
    const int FREESPIN_COUNT = FreeSpinsAwarded;
    const float REEL_STOP_DELAY = 0.3f;

    public required BrisquellJackpotBoard jackpotBoard;
    public required BrisquellFreeSpinBoard freeSpinBoard;
    public required BrisquellSound sounds;
    public required BrisquellEffect effect;

    /// <summary>
    /// One object filled again by the restart data and by each spin, so its readers see the latest
    /// result.
    /// </summary>
    readonly BrisquellSpinResult spinResult = Reuse.Create<BrisquellSpinResult>();

    protected override void OnWake()
    {
        SetTables(BrisquellStrips.Reels, BrisquellTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        payTableController?.Node.SetActive(false);
    }

    protected override void ApplySymbolDataItemDictionary()
    {
        base.ApplySymbolDataItemDictionary();
        ObjectPoolController.StartPreLoading();
    }

    protected override void Init()
    {
        base.Init();
        infoPanel.UpdateWinChip(0, 1);
        freeSpinBoard.Init();
        HideWinChip();
        if (isFreeSpin)
            ResumeFreeSpins();
        else
            SetNormalSpinMode();

        jackpotBoard.SetBetLevelInfos(betLevelInfos);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    /// <summary>Only a game in free spins is picked up; any other goes back to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.reels.Count > 0)
        {
            // A refused restore leaves before isFreeSpin is set and before the base sees the data.
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isNowFreeSpin))
                return;

            isFreeSpin = true;
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    void ResumeFreeSpins()
    {
        // The mode comes first because it writes the full FREESPIN_COUNT and a multiplier of 0.
        // The saved values then replace them: with three spins left, the panel must end on 3.
        SetFreeSpinMode();
        freeSpinBoard.UpdateTotalWinChip(spinResult.freeSpinBonusPot, 1);
        freeSpinBoard.SetInfo(spinResult.freeSpinCount, spinResult.winMultiply);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    /// <summary>Runs as the start popup finishes opening, and for a restored game.</summary>
    public void SetFreeSpinMode()
    {
        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(FREESPIN_COUNT);
        effect.SetFreeSpin();
        freeSpinBoard.SetFreeSpinMode();
        freeSpinBoard.SetInfo(FREESPIN_COUNT, 0);
        RemoveAllSymbolEffects();
        // After the start popup of a game that was not restored, the reels keep the columns they
        // landed on.
        if (!isRestarted)
            return;

        foreach (var (index, reel) in reelArray.Index())
        {
            // A reel with no saved column is left as it is.
            if (spinResult.reels.ElementAtOrDefault(index) is { } column)
                reel.SetRestartReel(column);
        }
    }

    /// <summary>Runs as the result popup finishes opening, and when a fresh game starts.</summary>
    public void SetNormalSpinMode()
    {
        isFreeSpin = false;
        // Auto spin goes straight on, so the panel shows SPIN and not READY.
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        effect.EndFreeSpin();
        freeSpinBoard.SetNormalSpinMode();
        foreach (var reel in reelArray)
            reel.ChangeNormalMode();
        RemoveAllSymbolEffects();
    }
}
